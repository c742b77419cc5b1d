namespace Fivefold.Widgets.Media;

/// <summary>
/// A film of our own: painted shots, each seen through a view that glides and zooms across it and cross-fades into
/// the next, over one soundtrack. It is baked like any asset and played by a <see cref="FilmPlayer"/>.
/// </summary>
public sealed class MovieClip : Asset
{
    public List<MovieShot> shots = [];
    public SoundClip? soundtrack;
    public float soundVolume = 1;

    public float Length => shots.Sum(shot => shot.seconds);

    /// <summary>The shot that shows at a time from the start, and how far into it that time is.</summary>
    public (int Index, float Into) ShotAt(float time)
    {
        for (var i = 0; i < shots.Count; i++)
        {
            if (time < shots[i].seconds || i == shots.Count - 1)
                return (i, MathF.Min(time, shots[i].seconds));
            time -= shots[i].seconds;
        }
        return (-1, 0);
    }
}
