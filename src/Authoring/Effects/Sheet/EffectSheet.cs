/*
 * Packs the cells of EffectArt.All into one texture. Shelve gives each cell a corner in pixels,
 * Height follows from the lowest cell, Paint draws each cell at its corner, and UvOf divides the
 * same corners by the sheet's size, so what is drawn and what is looked up agree.
 */
namespace Fivefold.Authoring.Effects.Sheet;

/// <summary>The one texture that all effects are drawn from.</summary>
public static class EffectSheet
{
    public const string Path = "Effect/sheet";

    private const int Width = 2048;

    /// <summary>Keeps neighbours out of each other's smaller mipmaps.</summary>
    private const int Gutter = 8;

    /// <summary>
    /// Static fields initialise in the order they are written, so this must stay above Height,
    /// which reads it. UvOf throws for a cell that is not in EffectArt.All.
    /// </summary>
    private static readonly Dictionary<EffectCell, Vector2> Corners = Shelve(EffectArt.All);
    private static readonly int Height = (int)Corners.Max(cell => cell.Value.Y + cell.Key.Height) + Gutter;

    public static Rect UvOf(EffectCell cell)
    {
        var size = new Vector2(Width, Height);
        return Rect.Between(Corners[cell] / size, (Corners[cell] + new Vector2(cell.Width, cell.Height)) / size);
    }

    /// <param name="order">Among blended things, the lower order is drawn first.</param>
    public static Material Material(int order = 0) =>
        new()
        {
            Texture = Link.ToBuiltIn<Texture>(Path),
            Blend = Blend.Alpha,
            SortOrder = order,
        };

    public static Texture Paint()
    {
        var sheet = Painter.Texture(
            Width,
            Height,
            painter =>
            {
                foreach (var (cell, corner) in Corners)
                    painter.Moved(
                        corner.X,
                        corner.Y,
                        1,
                        () => painter.Inside(Svg.Box(0, 0, cell.Width, cell.Height), () => cell.Paint(painter))
                    );
            }
        );
        sheet.Mipmaps = true;
        return sheet;
    }

    private static Dictionary<EffectCell, Vector2> Shelve(IEnumerable<EffectCell> cells)
    {
        Dictionary<EffectCell, Vector2> corners = [];
        var (x, y, shelf) = (Gutter, Gutter, 0);
        foreach (var cell in cells.OrderByDescending(cell => cell.Height))
        {
            // A cell 2032 wide still fits a fresh row, as 8 + 2032 + 8 is exactly 2048. With cells
            // sorted by falling height, a row's first cell sets how far down the next row starts.
            if (x + cell.Width + Gutter > Width)
                (x, y, shelf) = (Gutter, y + shelf + Gutter, 0);
            corners[cell] = new Vector2(x, y);
            (x, shelf) = (x + cell.Width + Gutter, Math.Max(shelf, cell.Height));
        }
        return corners;
    }
}
