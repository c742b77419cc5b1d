namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Spreads the children of its horizontal grid over the width of a widget.</summary>
public class GridAnchor : Component
{
    public Widget widget = null!;

    public void apply()
    {
        var grid = Node.Require<Grid>();
        if (grid.Arrangement != Axis.Horizontal)
            return;

        grid.CellWidth = (float)widget.Width / Math.Max(Node.Children.Count - 1, 1);
        grid.Reposition();
    }

    protected override void OnEnable()
    {
        apply();
        widget.SizeChanged += apply;
    }

    protected override void OnDisable() => widget.SizeChanged -= apply;
}
