/*
 * Wraps a stage in a dome of two bands with painted textures: a quarter turn ahead that has the
 * sun or moon, and three quarters round that repeat a picture without it. Surround calls Band for
 * each; Band builds the mesh and has a new Panorama paint its texture, from the sky to the nearest
 * peaks. The two pictures must agree where the bands meet, so both start from the same seed and
 * draw the same random numbers for clouds and peaks. Clouds and peaks can cross a side edge, so
 * they go through Tiled.
 */
using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Stages.Building;

/// <summary>The painted sky and mountains all round a stage: one tiling picture, with the sun or moon in front.</summary>
internal sealed class Panorama(Daylight light, Painter painter)
{
    private const int Width = 2048;
    private const int Height = 768;
    private const float Horizon = 560;
    private const float Radius = 70;
    private const float Quarter = 90;
    /// <summary>
    /// One picture spans a quarter of the circle: 70 × π / 2 is about 110 metres over 2048 pixels,
    /// or .054 each. The horizon row lies at height 0, so the picture reaches about 30 metres up
    /// and 11 down.
    /// </summary>
    private const float MetresPerPixel = Radius * MathF.PI / 2 / Width;
    private const float OrbX = 1110;
    private const float OrbY = 385;

    private readonly Dice dice = new(12);

    public static void Surround(Node parent, Daylight light)
    {
        parent.CreateChild("Sky ahead").Add(Band(light, from: -Quarter / 2, quarters: 1, hasOrb: true));
        parent.CreateChild("Sky around").Add(Band(light, from: Quarter / 2, quarters: 3, hasOrb: false));
    }

    private static MeshRenderer Band(Daylight light, float from, int quarters, bool hasOrb)
    {
        // The first and last rows close the dome, in the colours of the picture's edges.
        (float Y, float Reach, float V)[] rows =
        [
            (Radius, 0, .004f),
            (Horizon * MetresPerPixel, 1, .004f),
            ((Horizon - Height) * MetresPerPixel, 1, .996f),
            (-Radius, 0, .996f),
        ];
        // On an unlit mesh the channel that holds gloss is the opacity.
        var shapes = new MeshBuilder { Outline = 0, Gloss = 1 };
        var grid = new VertexGrid(0, quarters * 12, rows.Length - 1);
        foreach (var (y, reach, v) in rows)
            for (var column = 0; column <= grid.Columns; column++)
            {
                var u = (float)column / grid.Columns * quarters;
                var (sin, cos) = MathF.SinCos((from + u * Quarter) * Degrees);
                shapes.Add(V(sin * Radius * reach, y, cos * Radius * reach), Vector3.UnitY, new Vector2(u, v));
            }
        shapes.Join(grid);

        var texture = Painter.Texture(Width, Height, painter => new Panorama(light, painter).Paint(hasOrb));
        // The three-quarter band needs this, as its u runs to 3. Vertically, v stops at .004 and
        // .996, about three pixels in, so that filtering does not bring in the opposite edge.
        texture.Repeat = true;
        return new MeshRenderer
        {
            Mesh = new Mesh { Vertices = [.. shapes.Vertices], Indices = [.. shapes.Indices] },
            Material = new Material { Texture = texture, DoubleSided = true },
        };
    }

    private void Paint(bool hasOrb)
    {
        painter.Fill(painter.All, Painter.Ramp(110, Horizon, light.Sky));
        // Stars keep 4 pixels from the sides, more than their largest radius, so they need no
        // Tiled.
        for (var i = 0; light.IsDark && i < 420; i++)
            painter.Fill(
                Svg.Disc(dice.Range(4f, Width - 4), dice.Range(30f, 470), dice.Range(.5f, 1.5f)),
                0xF0F0FF,
                dice.Range(.3f, 1)
            );
        if (hasOrb)
            PaintOrb();
        for (var i = 0; i < (light.IsDark ? 12 : 24); i++)
            PaintCloud(dice.Range(0f, Width), dice.Range(130f, 400));
        for (var layer = 0; layer < light.Peaks.Length; layer++)
        for (var x = dice.Range(0f, 60); x < Width; x += dice.Range(65f, 165))
            PaintPeak(layer, x);
        // Birds come last because they use the dice. Drawn earlier, they would shift the numbers
        // for the picture with the orb alone, and its peaks would no longer match its neighbour's.
        for (var i = 0; hasOrb && !light.IsDark && i < 7; i++)
            painter.Line(
                $"M{800 + i * 22 + dice.Range(0, 14)} {dice.Range(300, 350)}q4 -3 7 2q3 -6 8 -5",
                0x3A2A40,
                1.3f,
                .7f
            );
    }

    private void PaintOrb()
    {
        var (dye, radius) = light.IsDark ? ((Dye)0xF4F0DC, 58) : (0xFFF8DC, 86);
        var strength = light.IsDark ? .35f : .75f;
        painter.Fill(
            painter.All,
            Painter.Radial(
                OrbX,
                OrbY,
                400,
                Painter.Clear(dye, strength),
                Painter.Clear(dye, strength / 4),
                Painter.Clear(dye, 0)
            )
        );
        painter.Fill(Svg.Disc(OrbX, OrbY, radius * 1.18f), dye, .3f);
        painter.Fill(Svg.Disc(OrbX, OrbY, radius), dye);
        if (light.IsDark)
            painter.Fill(
                Svg.Disc(OrbX - 18, OrbY - 14, 15)
                    + Svg.Disc(OrbX + 20, OrbY + 16, 11)
                    + Svg.Disc(OrbX - 8, OrbY + 28, 7),
                0xD4D0CC,
                .7f
            );
    }

    private void PaintCloud(float x, float y)
    {
        var length = dice.Range(80f, 190);
        var strokes = string.Concat(
            Enumerable
                .Range(0, 3)
                .Select(row => $"M{x + dice.Range(-60, 60)} {y + row * 7.5f}h{length * dice.Range(.5f, 1)}")
        );
        Tiled(() => painter.Line(strokes, light.Sky[2].Towards(light.Clouds, .45f + .55f * Smooth(100, 350, y)), 9));
    }

    private void PaintPeak(int layer, float x)
    {
        var foot = Horizon + layer * 22;
        // Peaks around x 1070 are kept low so that they hide less of the orb, and in the picture
        // without it too, as both need the same ridges.
        var height = dice.Range(100f, 240 - layer * 22) * (1 - .55f * Bump(x, OrbX - 40, 210));
        var half = dice.Range(46f, 84);
        // t runs from -1.6 to 1.6, where the bell has sunk to under 1% of the height, so the
        // outline runs out level with its foot; the closing H returns to the same -1.6.
        var ridge = Enumerable
            .Range(-16, 33)
            .Select(step => step / 10f)
            .Select(t =>
                $"{x + t * half + dice.Range(-2f, 2)} {foot - height * MathF.Exp(-MathF.Pow(MathF.Abs(t * 1.35f), 2.1f)) * (1 + .07f * MathF.Sin(t * 8 + x)) + dice.Range(-3f, 3)}"
            );
        var peak = $"M{string.Join('L', ridge)}V{Height}H{x - 1.6f * half}z";
        // Points towards the orb, so the paler slope is the one that faces it. The zigzag's nine
        // steps of an eighth overrun the height, and Inside trims the rest.
        var side = x < OrbX ? 1 : -1;
        var zigzag = string.Concat(
            Enumerable
                .Range(0, 9)
                .Select(k => $"l{side * (k % 2 == 0 ? dice.Range(7, 18) : dice.Range(-10, -2))} {height / 8}")
        );
        var cracks = string.Concat(
            Enumerable
                .Range(0, 6)
                .Select(_ =>
                    $"M{x + dice.Range(-.6f, .5f) * half} {foot - height * dice.Range(.5f, .9f)}l-4 13l2 10l-5 16"
                )
        );
        Tiled(() =>
        {
            painter.Fill(peak, Misty(light.Peaks[layer], 1));
            painter.Inside(
                peak,
                () =>
                {
                    painter.Fill($"M{x} {foot - height - 20}{zigzag}h{side * 200}V0z", Misty(light.Clouds, .26f));
                    painter.Line(cracks, 0x3A2A40, 1.4f, .04f + layer * .03f);
                }
            );
        });

        SKShader Misty(Dye top, float alpha) =>
            Painter.Ramp(
                new SKPoint(0, foot - height * .8f),
                new SKPoint(0, foot),
                top.ToSkia(alpha),
                top.Towards(light.Mist, .4f).ToSkia(alpha),
                light.Mist.ToSkia(alpha)
            );
    }

    /// <summary>
    /// The action runs three times, so random numbers must be drawn before it, or the copies would
    /// differ and the edges not meet. A peak at 2000 that reaches 128 further ends at 2128; the
    /// copy moved by -2048 paints the missing 80 pixels at the left.
    /// </summary>
    private void Tiled(Action paint)
    {
        foreach (var shift in (int[])[-Width, 0, Width])
            painter.Moved(shift, 0, 1, paint);
    }
}
