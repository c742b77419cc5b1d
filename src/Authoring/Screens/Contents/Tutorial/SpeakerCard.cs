using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Tutorial;

/// <summary>
/// A guide's bust in a lacquer frame of its own. The bust is cut at the waist, so the frame shows it from the head down to the chest
/// and its cut edge lies on the frame's lower border, as the lobby's cards hold their figures.
/// </summary>
public static class SpeakerCard
{
    /// <summary>The frame's lacquer border, inside which the picture fills the card.</summary>
    public const int Border = 8;

    /// <summary>How much of the bust's height shows: down to the chest, above the cut at the waist.</summary>
    const float Shown = 0.8f;

    /// <param name="picture">The bust's picture, whose texture the client may set later; it must be square.</param>
    public static Sprite Build(int width, int height, out Picture picture, Texture? bust = null)
    {
        var (innerWidth, innerHeight) = (width - 2 * Border, height - 2 * Border);
        picture = Photo(innerWidth, innerHeight, bust, PictureFit.Stretch);
        picture.UvRect = Crop(innerWidth / (float)innerHeight);
        return Surface(Skin.PaperPanel, Border, picture).AsSurface(light: true).Sized(width, height).Named("Speaker");
    }

    public static Sprite Build(int width, int height, Texture? bust = null) => Build(width, height, out _, bust);

    /// <summary>The top of a square bust at the given width to height, about its middle so that the face shows whole.</summary>
    static Rect Crop(float aspect)
    {
        var shownWidth = MathF.Min(1, Shown * aspect);
        var shownHeight = shownWidth / aspect;
        return new Rect((1 - shownWidth) / 2, 0, shownWidth, shownHeight);
    }
}
