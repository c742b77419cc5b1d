/*
 * Recomputes the widget's size, pivot and place each time the grid reports that it has
 * repositioned, from the subscription in OnStart until OnDestroy.
 */
namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Resizes its widget to the shown children of a grid.</summary>
public class UIGridFollowsResize : Component
{
    public Grid uiGrid = null!;
    public int top_padding;

    public void updateGrid()
    {
        var widget = Node.Require<Widget>();
        var count = uiGrid.Node.Children.Count(child => child.ActiveSelf);
        var perLine = uiGrid.MaxPerLine;
        // Counts cells along a line and the lines beside each other: six shown children at three
        // per line give 3 and 2. A limit below 1 means a single line, which also avoids dividing
        // by zero.
        var (along, across) = perLine >= 1 ? (Math.Min(count, perLine), (float)count / perLine) : (count, 1);

        if (uiGrid.Arrangement == Axis.Vertical)
        {
            widget.Pivot = Pivot.Top;
            widget.SetSize((int)(uiGrid.CellWidth * across), (int)(uiGrid.CellHeight * along));
            Node.LocalPosition = new Vector3(0, uiGrid.Node.LocalPosition.Y + top_padding, 0);
        }
        else
        {
            widget.Pivot = Pivot.Left;
            widget.SetSize((int)(uiGrid.CellWidth * along), (int)(uiGrid.CellHeight * across));
            Node.LocalPosition = new Vector3(uiGrid.CellWidth * along / 2 + top_padding, 0, 0);
        }
    }

    protected override void OnStart() => uiGrid.Repositioned += updateGrid;

    protected override void OnDestroy() => uiGrid.Repositioned -= updateGrid;
}
