using SkiaSharp;
using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Paintings;

/// <summary>A posed fighter, photographed to be pasted into a painting. It faces right unless reversed.</summary>
sealed record Likeness(FighterLook Look, Posture Posture)
{
    /// <summary>What a painting of posed fighters is made from: they, the painter's kit and the effects' sheet.</summary>
    public static readonly string[] Sources =
    [
        .. FighterBook.Folders,
        "src/Authoring/Paintings",
        "src/Authoring/Kit/Painting",
        "src/Widgets/Drawing/Palette.cs",
        "src/Authoring/Effects/Sheet",
    ];

    /// <summary>The metres that the photograph takes in, across and down.</summary>
    const float Span = 3.4f;
    const float Distance = 4.5f;
    const float Elevation = -6;

    public Likeness(FighterLook look, BodyPose pose, FaceMood mood = FaceMood.Calm)
        : this(look, new Posture(pose, mood)) { }

    /// <summary>The point of the body that the camera looks at.</summary>
    public Vector3 Focus { get; init; } = Posture.Joint(Bone.Neck);

    /// <summary>The camera's place, in degrees round from the fighter's front towards its right.</summary>
    public float Angle { get; init; } = 35;

    public bool IsReversed { get; init; }

    /// <summary>The colour of the air between the fighter and the viewer; its alpha is its strength.</summary>
    public Color Veil { get; init; }

    /// <summary>Pastes the photograph with its focus at a point, at so many units for each metre.</summary>
    public void Paint(Painter p, float x, float y, float scale)
    {
        var density = (float)p.Bitmap.Width / p.Width;
        var (size, pixels) = (Span * scale, (int)(Span * scale * density));
        var back = Vector3.Transform(
            Vector3.UnitZ,
            Quaternion.CreateFromYawPitchRoll(Angle * Degrees, -Elevation * Degrees, 0)
        );
        var from = new Viewpoint(Focus + back * Distance, Focus, Lens: 2 * MathF.Atan(Span / 2 / Distance) / Degrees);
        using var picture = new Photograph(pixels, pixels, from) { InkWidth = density * (1.2f + scale / 380) }
            .Draw(Look.Figure, Posture.On(Look.Skeleton))
            .Develop();
        using (var canvas = new SKCanvas(picture))
            canvas.DrawColor(Painter.Clear(Veil, Veil.A), SKBlendMode.SrcATop);

        using var restore = new SKAutoCanvasRestore(p.Canvas);
        p.Canvas.Scale(IsReversed ? -1 : 1, 1, x, 0);
        p.Image(picture, x - size / 2, y - size / 2, size, size);
    }
}
