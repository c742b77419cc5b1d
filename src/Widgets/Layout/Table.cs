namespace Fivefold.Widgets.Layout;

/// <summary>Packs children of differing sizes into columns and rows, each as large as its largest member.</summary>
public class Table : Arranger
{
    /// <summary>The clear space on each side of a cell.</summary>
    [field: Baked]
    public Vector2 Padding { get; set; }

    /// <summary>Where a child sits in a cell that is larger than it.</summary>
    [field: Baked]
    public Pivot CellAlignment { get; set; }

    protected override void Arrange(List<Node> children)
    {
        var (columns, rows) = CountCells(children.Count);
        var (widths, heights) = (new float[columns], new float[rows]);
        var areas = children.ConvertAll(child => child.WidgetArea(relativeTo: Node));
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = CellOf(i);
            var size = areas[i].Size + 2 * Padding;
            widths[column] = MathF.Max(widths[column], size.X);
            heights[row] = MathF.Max(heights[row], size.Y);
        }

        var corner = CornerOf(new Vector2(widths.Sum(), heights.Sum()));
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = CellOf(i);
            var min = corner + new Vector2(widths.Take(column).Sum(), -heights.Take(row + 1).Sum());
            var cell = new Area(min + Padding, min + new Vector2(widths[column], heights[row]) - Padding);
            children[i].MoveBy(cell.At(CellAlignment) - areas[i].At(CellAlignment));
        }
    }
}
