namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>How a <see cref="RecycleScroll"/> lays out its items.</summary>
[Baked]
public class InternalGrid
{
    /// <summary>The direction in which lines advance, which must be the scroll view's.</summary>
    public Arrangement arrangement;
    public Pivot pivot = Pivot.TopLeft;
    public float cellWidth = 200;

    /// <summary>Negative, for lines that go down.</summary>
    public float cellHeight = -200;

    [Baked]
    int lineMAX = 1;

    public enum Arrangement
    {
        Horizontal,
        Vertical,
    }

    public int maxPerLine
    {
        get => lineMAX;
        set => lineMAX = Math.Max(value, 1);
    }

    public void resetPosition(IReadOnlyList<Node> items)
    {
        var extent = CellOffset(Math.Min(items.Count, lineMAX) - 1, (items.Count - 1) / lineMAX);
        var shift = extent * new Vector2(pivot.Offset().X, 1 - pivot.Offset().Y);
        for (var i = 0; i < items.Count; i++)
            items[i].MoveTo(CellOffset(i % lineMAX, i / lineMAX) - shift);
    }

    Vector2 CellOffset(int place, int line) =>
        arrangement == Arrangement.Vertical
            ? new(cellWidth * place, cellHeight * line)
            : new(cellWidth * line, cellHeight * place);
}
