namespace Fivefold.Widgets.Media;

/// <summary>
/// One shot of a <see cref="MovieClip"/>: a picture, and the view of it at the start and at the end of the shot. A
/// view is the centre of what shows, in fractions of the picture from its top left, and the share of the picture's
/// width that shows; the view glides between the two, eased at both ends.
/// </summary>
[Baked]
public sealed class MovieShot
{
    public Texture? picture;
    public float seconds = 3;

    /// <summary>How long this shot takes to fade in over the one before.</summary>
    public float crossFade = 0.6f;

    public Vector2 centreFrom = new(0.5f, 0.5f);
    public Vector2 centreTo = new(0.5f, 0.5f);
    public float zoomFrom = 1;
    public float zoomTo = 1;

    /// <summary>The part of the picture that shows at that fraction of the shot, for a screen of that aspect.</summary>
    public Rect ViewAt(float progress, float screenAspect)
    {
        var eased = progress * progress * (3 - 2 * progress);
        var width = float.Lerp(zoomFrom, zoomTo, eased);
        var pictureAspect = picture is { Height: > 0 } ? (float)picture.Width / picture.Height : screenAspect;
        var height = MathF.Min(1, width * pictureAspect / screenAspect);
        width = height * screenAspect / pictureAspect;
        var centre = Vector2.Lerp(centreFrom, centreTo, eased);
        var x = Math.Clamp(centre.X - width / 2, 0, 1 - width);
        var y = Math.Clamp(centre.Y - height / 2, 0, 1 - height);
        return new Rect(x, y, width, height);
    }
}
