namespace Fivefold.Authoring.Films;

/// <summary>A film as it is written: its name in the movie bundles, its shots and its music.</summary>
public sealed record Film(string Name, Tune Score, params Shot[] Shots)
{
    public const string Folder = "movies/";

    public string Address => Folder + Name;

    public MovieClip Make() =>
        new()
        {
            Name = Name,
            shots = [.. Shots.Select(shot => shot.Make())],
            soundtrack = Score.Render(),
            soundVolume = .8f,
        };
}

/// <summary>One painted shot and the way the view moves over it; centres are fractions of the picture.</summary>
public sealed record Shot(
    Func<Texture> Paint,
    float Seconds,
    Vector2 From,
    Vector2 To,
    float ZoomFrom = 1,
    float ZoomTo = .82f
)
{
    public MovieShot Make() =>
        new()
        {
            picture = Paint(),
            seconds = Seconds,
            centreFrom = From,
            centreTo = To,
            zoomFrom = ZoomFrom,
            zoomTo = ZoomTo,
        };
}
