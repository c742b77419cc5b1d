namespace Fivefold.Widgets.Layout;

/// <summary>Puts its children's origins on a lattice of equal cells that runs right and down.</summary>
public class Grid : Arranger
{
    [field: Baked]
    public float CellWidth { get; set; } = 200;

    [field: Baked]
    public float CellHeight { get; set; } = 200;

    protected override void Arrange(List<Node> children)
    {
        var (columns, rows) = CountCells(children.Count);
        var corner = CornerOf(new Vector2((columns - 1) * CellWidth, (rows - 1) * CellHeight));
        for (var i = 0; i < children.Count; i++)
        {
            var (column, row) = CellOf(i);
            children[i].MoveTo(corner + new Vector2(column * CellWidth, -row * CellHeight));
        }
    }
}
