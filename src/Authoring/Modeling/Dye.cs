using SkiaSharp;

namespace Fivefold.Authoring.Modeling;

/// <summary>An opaque colour for models, written as a plain 0xRRGGBB number.</summary>
public readonly record struct Dye(Vector3 Rgb)
{
    public static readonly Dye White = 0xFFFFFF;

    public static implicit operator Dye(int hex) => new(new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255);

    public static implicit operator Dye(Color color) => new(new Vector3(color.R, color.G, color.B));

    /// <summary>The colour as seen through another: the way to shade without going grey.</summary>
    public static Dye operator *(Dye a, Dye b) => new(a.Rgb * b.Rgb);

    public Dye Towards(Dye other, float share) => new(Vector3.Lerp(Rgb, other.Rgb, share));

    public SKColor ToSkia(float alpha = 1) => (SKColor)new SKColorF(Rgb.X, Rgb.Y, Rgb.Z, alpha);
}
