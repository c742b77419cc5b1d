using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Paintings;

/// <summary>Posed fighters, photographed together and pasted into a painting.</summary>
/// <param name="Focus">The point of their world that the camera looks at.</param>
sealed record Tableau(Vector3 Focus, params Sitter[] Sitters)
{
    /// <summary>The metres that the photograph takes in, across and down.</summary>
    const float Span = 2.9f;

    /// <summary>Degrees round from the first sitter's front towards its right, and up from the level.</summary>
    public (float Round, float Up) From { get; init; } = (35, -6);

    public float Distance { get; init; } = 4.5f;

    /// <summary>Turns the picture over, so that the sitters face left.</summary>
    public bool IsReversed { get; init; }

    /// <summary>A colour of the air that stands between them and the viewer; its alpha is its strength.</summary>
    public Color Veil { get; init; }

    /// <summary>The way that a blow has come, ending where it lands.</summary>
    public Vector3[] Swing { get; init; } = [];

    public static Tableau Of(FighterLook look, BodyPose pose, FaceMood mood = FaceMood.Calm) =>
        Of(look, new Posture(pose, mood));

    public static Tableau Of(FighterLook look, Posture posture) =>
        new(posture.Joint(Bone.Neck), new Sitter(look, posture));

    /// <summary>The last blow of a skill, as it lands.</summary>
    public static Tableau Striking(string skillName, FighterLook attacker, FighterLook defender)
    {
        var performance = Repertoire.Skills.Single(skill => skill.Name == skillName).Performance;
        var (blow, frame, point, _) = performance.Landings[^1];
        var struck = new Posture(Reactions.Struck(blow.Position, blow.Direction, 1), FaceMood.Hurt);
        var place = OpposingTake.PlacementAt(point.Z + HitZones.Spot(struck, blow.Position, blow.Direction).Z + .06f);
        return new(
            point with
            {
                Y = 1.45f,
                Z = point.Z - .3f,
            },
            new(attacker, performance.Lead[frame]),
            new(defender, struck) { Place = place }
        )
        {
            From = (90, -5),
            Swing =
            [
                .. Enumerable
                    .Range(frame - FightEffects.ArcFrames, FightEffects.ArcFrames + 1)
                    .Select(at => blow.Tip(performance.Lead[at])),
            ],
        };
    }

    /// <summary>Pastes the photograph with its focus at a point, at so many units for each metre.</summary>
    public void Paint(Painter p, float x, float y, float scale)
    {
        var density = (float)p.Bitmap.Width / p.Width;
        var (size, pixels) = (Span * scale, (int)(Span * scale * density));
        var back = Vector3.Transform(
            Vector3.UnitZ,
            Quaternion.CreateFromYawPitchRoll(From.Round * Degrees, -From.Up * Degrees, 0)
        );
        var lens = 2 * MathF.Atan(Span / 2 / Distance) / Degrees;
        var photograph = new Photograph(pixels, pixels, new Viewpoint(Focus + back * Distance, Focus, lens))
        {
            InkWidth = density * (1.2f + scale / 380),
        };
        foreach (var sitter in Sitters)
            photograph.Draw(
                sitter.Look.Figure,
                Array.ConvertAll(sitter.Posture.On(sitter.Look.Skeleton), bone => bone.Then(sitter.Place))
            );

        using var picture = photograph.Develop();
        using (var canvas = new SKCanvas(picture))
            canvas.DrawColor(Painter.Clear(Veil, Veil.A), SKBlendMode.SrcATop);

        using var restore = new SKAutoCanvasRestore(p.Canvas);
        p.Canvas.Scale(IsReversed ? -1 : 1, 1, x, 0);
        var corner = new Vector2(x, y) - new Vector2(size / 2);
        Vector2[] way = [.. Swing.Select(point => corner + photograph.Locate(point) / density)];
        if (way.Length > 0)
            PaintImpact(p, way[^1], scale);
        p.Image(picture, corner.X, corner.Y, size, size);
        if (way.Length > 0)
            PaintArc(p, way, scale);
    }

    static void PaintImpact(Painter p, Vector2 at, float scale)
    {
        var dice = new Dice(8);
        for (var line = 0; line < 44; line++)
        {
            var (degrees, half) = (dice.Range(0, 360f), dice.Range(.2f, .8f));
            p.Fill(
                Svg.Polygon([
                    Svg.Around(at.X, at.Y, dice.Range(330f, 560), degrees),
                    Svg.Around(at.X, at.Y, 1100, degrees - half),
                    Svg.Around(at.X, at.Y, 1100, degrees + half),
                ]),
                Palette.Paper,
                .4f
            );
        }

        var (star, size) = (EffectArt.Star[0], 1.15f * scale);
        p.Moved(at.X - size / 2, at.Y - size / 2, size / star.Width, () => star.Paint(p));
    }

    static void PaintArc(Painter p, Vector2[] way, float scale)
    {
        const int Steps = 40;
        using var path = SKPath.ParseSvgPathData(Svg.Polygon(Rounded(Rounded(Rounded(way)))).TrimEnd('z'));
        using var measure = new SKPathMeasure(path);
        foreach (var (color, width) in EffectArt.Jade.Zip([.075f, .058f, .028f]))
        {
            Vector2 Edge(int step, int side)
            {
                var t = (float)step / Steps;
                measure.GetPositionAndTangent((measure.Length - .06f * scale) * t, out var at, out var along);
                return new Vector2(at.X, at.Y)
                    + new Vector2(-along.Y, along.X) * side * width * scale * MathF.Sin(MathF.Pow(t, 2.2f) * 2.9f);
            }

            var steps = Enumerable.Range(0, Steps + 1).ToArray();
            p.Fill(
                Svg.Polygon([.. steps.Select(step => Edge(step, 1)), .. steps.Select(step => Edge(Steps - step, -1))]),
                color
            );
        }
    }

    /// <summary>Cuts every corner of a line.</summary>
    static Vector2[] Rounded(Vector2[] line) =>
        [
            line[0],
            .. line.Zip(line.Skip(1))
                .SelectMany(leg => new[] { .25f, .75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t))),
            line[^1],
        ];
}

/// <summary>One fighter of a tableau.</summary>
sealed record Sitter(FighterLook Look, Posture Posture)
{
    public RigidMotion Place { get; init; } = RigidMotion.None;
}
