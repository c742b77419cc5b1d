namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// A window that opens over the screen: a popup, a message box, or a window of the title screen. Of those on the
/// screen, only the one drawn in front shows its banners, wherever each of them is stacked.
/// </summary>
public sealed class StackedWindow : Component
{
    static readonly List<StackedWindow> Shown = [];
    static bool restack;
    static int lookedAt = -1;

    protected override void OnEnable()
    {
        Shown.Add(this);
        restack = true;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        restack = true;
    }

    // The draw order of panels that were shown in the same frame is known once they have all woken. A window that
    // comes in over others covers their banners once it is drawn whole: until then they show through it.
    protected override void OnLateUpdate()
    {
        if (!restack || lookedAt == Clock.Frame)
            return;
        lookedAt = Clock.Frame;
        StackedWindow? front = null;
        foreach (var window in Shown)
        {
            if (!front.Exists() || DrawOrder.IsInFront(window.Node, front.Node))
                front = window;
        }
        if (front.Exists() && front.Node.InheritedAlpha() < 1)
            return;
        restack = false;
        foreach (var window in Shown)
        {
            foreach (var banner in window.Node.GetAllInChildren<PopupBanner>(includeInactive: true))
                banner.Covered = !front.Exists() || !banner.Node.IsWithin(front.Node);
        }
    }
}
