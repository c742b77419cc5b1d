/*
 * Draws a filled sliced sprite as a grid of three columns by three rows. Fill hands other modes to
 * the base class and draws nothing without an atlas or entry. SlicedFill turns the filled width
 * into one share for each column, derives matching x and u edges from the shares, and emits a quad
 * for each visible cell.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>A bar that fills from left to right while its two caps keep their shape.</summary>
public class UISpriteSlicedFill : Sprite
{
    public override void Fill(Geometry geometry)
    {
        if (Mode != SpriteMode.Filled)
            base.Fill(geometry);
        else if (Atlas != null && Entry is { } entry)
        {
            geometry.Texture = Atlas.Texture;
            SlicedFill(geometry, entry, Atlas.UvOf(entry), Atlas.UvOf(entry, entry.Border));
        }
    }

    /// <summary>
    /// A border of zero width yields 0 instead of dividing by zero, so its column is skipped.
    /// </summary>
    static float Share(float filled, float whole) => whole > 0 ? Maths.Clamp01(filled / whole) : 0;

    /// <summary>The caps are cropped as they grow; the middle is always whole, squeezed into the width filled so far.</summary>
    void SlicedFill(Geometry geometry, AtlasEntry entry, Area outer, Area inner)
    {
        var (area, border) = (DrawingArea, Border);
        var filled = FillAmount * Width;
        // The columns fill in turn. With a width of 100 and caps of 10, a fill of 0.5 gives shares
        // 1, 40/80 = 0.5 and 0; a fill of 0.05 gives 0.5, 0 and 0.
        ReadOnlySpan<float> fills =
        [
            Share(filled, border.Left),
            Share(filled - border.Left, Width - border.Size.X),
            Share(filled - Width + border.Right, border.Right),
        ];

        var middleStart = area.Min.X + border.Left * fills[0];
        ReadOnlySpan<float> x =
        [
            area.Min.X,
            middleStart,
            middleStart + (area.Size.X - border.Size.X) * fills[1],
            area.Max.X - border.Right * (1 - fills[2]),
        ];
        // The caps move their texture edge by the same share as their x edge, so they are cropped,
        // not squeezed. The middle keeps its full texture range whatever its width.
        ReadOnlySpan<float> u =
        [
            outer.Min.X,
            Maths.Lerp(outer.Min.X, inner.Min.X, fills[0]),
            inner.Max.X,
            Maths.Lerp(inner.Max.X, outer.Max.X, fills[2]),
        ];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + border.Bottom, area.Max.Y - border.Top, area.Max.Y];
        ReadOnlySpan<float> v = [outer.Min.Y, inner.Min.Y, inner.Max.Y, outer.Max.Y];

        for (var column = 0; column < 3; column++)
        {
            // A column with no share is skipped whole; its x edges need not describe a drawable
            // cell.
            for (var row = 0; row < 3 && fills[column] > 0; row++)
            {
                if (HollowCenter && (column, row) == (1, 1))
                    continue;
                AddShownQuad(
                    geometry,
                    entry,
                    new Area(new(x[column], y[row]), new(x[column + 1], y[row + 1])),
                    new Area(new(u[column], v[row]), new(u[column + 1], v[row + 1]))
                );
            }
        }
    }
}
