namespace Fivefold.Client.Contents.Tutorial.Cinema;

/// <summary>Knows whether a cinematic is on screen, so that nothing opens a second one over it.</summary>
public static class CinemaWatch
{
    static readonly List<Component> shown = [];

    public static bool AnyShown
    {
        get
        {
            shown.RemoveAll(viewer => !viewer.Exists() || !viewer.Node.IsActive);
            return shown.Count > 0;
        }
    }

    public static void Shows(Component viewer)
    {
        if (!shown.Contains(viewer))
            shown.Add(viewer);
    }
}
