namespace Fivefold.Widgets.Drawing;

/// <summary>How an image is mirrored.</summary>
[Flags]
public enum Flip
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Applies a <see cref="Flip"/>.</summary>
static class FlipExtensions
{
    /// <summary>Swaps the area's least and greatest coordinates along the mirrored axes.</summary>
    public static Area Apply(this Flip flip, Area area)
    {
        var swap = new Vector2((flip & Flip.Horizontal) != 0 ? 1 : 0, (flip & Flip.Vertical) != 0 ? 1 : 0);
        return new Area(area.At(swap), area.At(Vector2.One - swap));
    }
}
