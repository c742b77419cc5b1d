/*
 * Holds a colour as four floats and builds it from bytes, packed integers or hex text. Text passes
 * through TryParse to the integer FromHex and on to FromBytes, which scales 0 to 255 down to 0 to
 * 1. Blending and multiplying go through Vector4, so alpha is treated like the other channels.
 */
using System.Globalization;

namespace Fivefold.Engine.Drawing;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Clear => new(0, 0, 0, 0);

    public readonly Vector3 Rgb => new(R, G, B);
    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>
    /// Each cast keeps only the low 8 bits, so bits above the lowest 24 are ignored.
    /// </summary>
    public static Color FromHex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb) with
        {
            A = alpha,
        };

    public static Color FromHex(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"\"{hex}\" is not a colour.");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        // Callers get white when parsing fails.
        color = White;
        if (
            hex.Length is not (6 or 8)
            || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
            return false;
        // Eight digits hold alpha in the lowest byte, which the shift drops: FF000080 becomes
        // FF0000 with alpha 128 / 255, about 0.5.
        color = hex.Length == 6 ? FromHex(value) : FromHex(value >> 8, (byte)value / 255f);
        return true;
    }

    /// <summary>
    /// Clamping t keeps the result between the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);
}
