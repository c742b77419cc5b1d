namespace Fivefold.Widgets.Text;

/// <summary>How display text differs from the plain face: slanted, narrowed and fattened.</summary>
public static class DisplayType
{
    public const float Skew = -0.2f;
    public const float Narrowing = 0.94f;

    /// <summary>The stroke added to each glyph, as a share of the font size.</summary>
    public const float Fattening = 0.045f;
}
