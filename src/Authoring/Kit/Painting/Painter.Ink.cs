using SkiaSharp;

namespace Fivefold.Authoring.Kit.Painting;

public sealed partial class Painter
{
    const float OutlineWidth = 4.4f;
    const int BristleSteps = 48;

    /// <summary>An icon's solid part: outlined in ink and lit from above. Icons are drawn on a 48 × 48 square.</summary>
    public void Shape(string svg, Dye color)
    {
        Line(svg, Palette.Ink, OutlineWidth);
        Fill(svg, Ramp(6, 44, Mix(color, Dye.White, 0.3f), color, Shade(color, 0xD8B8B0)));
    }

    /// <summary>An icon's thick line, outlined in ink.</summary>
    public void Rod(string svg, Dye color, float width = 4)
    {
        Line(svg, Palette.Ink, width + OutlineWidth);
        Line(svg, color, width);
    }

    /// <summary>An icon's fine detail, in ink unless told otherwise.</summary>
    public void Mark(string svg, Dye? color = null) => Line(svg, color ?? Palette.Ink, 2.2f);

    /// <summary>A dry-brush stroke: many bristles that start together and run out at different lengths.</summary>
    public void Brush(string svg, Dye color, float width, int seed = 1, float dry = 0.3f)
    {
        var random = new Random(seed);
        using var spine = SKPath.ParseSvgPathData(svg);
        using var measure = new SKPathMeasure(spine);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        var bristles = (int)Math.Clamp(width * 0.8f, 10, 60);
        for (var bristle = 0; bristle <= bristles; bristle++)
        {
            var across = (float)bristle / bristles * 2 - 1;
            var rim = MathF.Pow(MathF.Abs(across), 3);
            var from = rim * 0.05f + random.NextSingle() * 0.025f;
            var to =
                1
                - dry * (MathF.Pow(random.NextSingle(), 1.4f) * 0.7f + rim * float.Lerp(0.2f, 1, random.NextSingle()));
            var outline = new SKPoint[2 * (BristleSteps + 1)];
            for (var step = 0; step <= BristleSteps; step++)
            {
                var along = float.Lerp(from, to, (float)step / BristleSteps);
                var taper = Easing.EaseInOut.Apply((BristleSteps - step) / 12f) * (step == 0 ? 0.5f : 1);
                var half = width / bristles * 1.25f * taper;
                var offset = across * width / 2 * (1 - 0.2f * along + 0.04f * MathF.Sin(along * 9 + seed));
                measure.GetPositionAndTangent(measure.Length * along, out var at, out var tangent);
                outline[step] = new(at.X - tangent.Y * (offset + half), at.Y + tangent.X * (offset + half));
                outline[^(step + 1)] = new(at.X - tangent.Y * (offset - half), at.Y + tangent.X * (offset - half));
            }
            using var path = new SKPath();
            path.AddPoly(outline);
            Canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A gold-rimmed disc on a 100 × 100 square.</summary>
    public void Medal(Dye color)
    {
        Fill(Svg.Disc(50, 50, 49.5f), Palette.Ink);
        Fill(Svg.Disc(50, 50, 45), Ramp(0, 100, Palette.PaleGold, Palette.Gold, Palette.Bronze));
        Fill(Svg.Disc(50, 50, 40), Ramp(0, 100, Shade(color, 0x9080A0), color));
        Line(Svg.Disc(50, 50, 40), Palette.Ink, 2.5f);
    }

    /// <summary>Fills the picture with a colour that glows and throws rays from a point: the ground of card art.</summary>
    public void Sunburst(Dye color, float x, float y)
    {
        var reach = MathF.Max(Width, Height);
        Fill(
            All,
            Radial(x, y, reach * 0.62f, Clear(Mix(color, 0xFFE8A0, 0.7f)), Clear(color), Clear(Shade(color, 0x705070)))
        );
        Fill(Svg.Polar(x, y, 44, i => reach * (i % 2 == 0 ? 1 : 0.1f + i * 37 % 40 / 280f)), Palette.Paper, 0.16f);
    }
}
