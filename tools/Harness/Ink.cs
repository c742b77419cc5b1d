namespace Fivefold.Harness;

/// <summary>Where widgets draw, for journeys that check what covers what.</summary>
public static class Ink
{
    /// <summary>The widget's area in the world; a label's letters take only part of its box, on the side it aligns them to.</summary>
    public static Area Of(Widget widget)
    {
        var area = widget.WorldArea;
        if (widget is not Label label)
            return area;
        var width = label.PrintedSize.X * area.Size.X / label.Area.Size.X;
        var side = label.Alignment switch
        {
            TextAlignment.Left => 0,
            TextAlignment.Center => 0.5f,
            TextAlignment.Right => 1,
            _ => label.Pivot.Offset().X,
        };
        var left = area.Min.X + (area.Size.X - width) * side;
        return new(new(left, area.Min.Y), new(left + width, area.Max.Y));
    }
}
