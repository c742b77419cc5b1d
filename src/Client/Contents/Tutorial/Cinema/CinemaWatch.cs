namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>
/// Knows whether a cinematic is on screen, so that nothing opens a second one over it. It holds the viewers weakly: a
/// finished one, with its pictures, goes when its screen lets go of it, not when someone next asks.
/// </summary>
public static class CinemaWatch
{
    static readonly List<WeakReference<Component>> shown = [];

    public static bool AnyShown
    {
        get
        {
            shown.RemoveAll(weak => !weak.TryGetTarget(out var viewer) || !viewer.Exists() || !viewer.Node.IsActive);
            return shown.Count > 0;
        }
    }

    public static void Shows(Component viewer)
    {
        if (!shown.Exists(weak => weak.TryGetTarget(out var known) && known == viewer))
            shown.Add(new WeakReference<Component>(viewer));
    }
}
