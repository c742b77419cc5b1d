/*
 * Fills a nine-slice bar of 100 by 30 with borders of 10 to several amounts, then counts the quads
 * and finds their right edge. The bar spans -50 to 50, so 0.05 ends at -45 inside the left border,
 * with one column of three quads.
 */
namespace Fivefold.Client.Tests.UI;

public class SlicedFillTests
{
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.05f, 3, -45f)]
    [InlineData(0.5f, 6, 0f)]
    [InlineData(1f, 9, 50f)]
    public void ColumnsAppearAsTheFillReachesThem(float amount, int quads, float rightEdge)
    {
        var atlas = new Atlas
        {
            Texture = new Texture(32, 32),
            Entries = { ["bar"] = new AtlasEntry(0, 0, 32, 32, Border: 10) },
        };
        var bar = new Node().Add(
            new UISpriteSlicedFill
            {
                Atlas = atlas,
                SpriteName = "bar",
                Mode = SpriteMode.Filled,
                Width = 100,
                Height = 30,
                FillAmount = amount,
            }
        );
        var geometry = new Geometry();
        bar.Fill(geometry);

        // Each quad has four corners; with no quads the right edge falls back to 0.
        Assert.Equal(quads * 4, geometry.Corners.Count);
        Assert.Equal(
            rightEdge,
            geometry.Corners.Select(corner => corner.Position.X).DefaultIfEmpty().Max(),
            precision: 3
        );
    }
}
