namespace Fivefold.Authoring.Tests;

/// <summary>What of a page stands in the top bar, which stays on screen over it.</summary>
static class TopBar
{
    /// <summary>
    /// The drawn widgets among <paramref name="widgets"/> that reach below the bar's foot, each named with how far it
    /// reaches, measured in <paramref name="page"/>'s plane (a page filling the screen, its middle the screen's).
    /// </summary>
    public static IEnumerable<string> ReachingIntoIt(Node page, IEnumerable<Widget> widgets)
    {
        var barFoot = UiRoot.Height / 2f - Ui.TopBarHeight;
        var shown = widgets
            .Where(widget => widget is Sprite or Label or Picture)
            .Select(widget => (widget.Node.Name, Area: widget.Node.OwnArea().Transformed(widget.Node.PlaneTo(page))))
            .ToList();

        Assert.NotEmpty(shown);
        return shown
            .Where(widget => widget.Area.Max.Y > barFoot)
            .Select(widget => $"{widget.Name} reaches {widget.Area.Max.Y - barFoot:0} into the bar");
    }
}
