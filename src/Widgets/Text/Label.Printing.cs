namespace Fivefold.Widgets.Text;

public partial class Label
{
    const float HalfCapHeight = 0.36f;
    const float LargestGlyphPixels = 320;
    const float LargestShiftedPixels = 32;
    const int SettlingFrames = 6;

    /// <summary>Glyphs smaller than this, in pixels, cannot be read.</summary>
    const float LegiblePixels = 6;

    GlyphSheet? sheet;
    float rasterScale;
    float lastScale;
    int steadyFrames;

    [field: Baked]
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The colour of the outline and of the shadow.</summary>
    [field: Baked]
    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>How far a copy of the outlined text falls behind it; zero for no shadow.</summary>
    [field: Baked]
    public Vector2 ShadowOffset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Multiplies the colour towards the foot of the letters, making a gradient.</summary>
    [field: Baked]
    public Color FootTint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    internal override bool SnapsToPixels => true;

    public override void Fill(Geometry geometry)
    {
        if (rasterScale <= 0)
            rasterScale = UiRoot.PixelsPerUnit;

        // The sheet may fill up part of the way through, in which case the text goes onto its successor.
        for (var attempt = 0; attempt < 2 && (attempt == 0 || sheet != GlyphSheet.Current); attempt++)
        {
            if (sheet != GlyphSheet.Current)
                GlyphSheet.Current.Adopt(this);
            sheet = GlyphSheet.Current;
            geometry.Clear();
            geometry.Texture = sheet.Texture;
            if (ShadowOffset != Vector2.Zero)
                Print(geometry, sheet, ShadowOffset, isBacking: true);
            if (OutlineWidth > 0)
                Print(geometry, sheet, Vector2.Zero, isBacking: true);
            Print(geometry, sheet, Vector2.Zero, isBacking: false);
        }
    }

    /// <summary>
    /// While the label is being scaled its glyphs are stretched; they are made anew once it holds still. Glyphs made
    /// while the window was too small to read them are made anew as soon as they can be read: a label that never
    /// holds still, as a pulsing badge, would otherwise keep its specks of a pixel or two for good.
    /// </summary>
    internal override void Prepare(float pixelsPerUnit)
    {
        GlyphSheet.LetGoOfReplaced();
        var scale = MathF.Round(pixelsPerUnit * 120) / 120;
        steadyFrames = scale == lastScale ? Math.Min(steadyFrames + 1, SettlingFrames) : 0;
        lastScale = scale;
        var illegible = rasterScale > 0 && rasterScale * FontSize < LegiblePixels;
        if ((steadyFrames == SettlingFrames || illegible && scale * FontSize >= LegiblePixels) && scale > 0)
            Change(ref rasterScale, scale);
        if (sheet != GlyphSheet.Current)
            MarkChanged();
    }

    void Print(Geometry geometry, GlyphSheet glyphs, Vector2 offset, bool isBacking)
    {
        var layout = Layout;
        var scale = MathF.Min(rasterScale, LargestGlyphPixels / layout.FontSize);
        var size = MathF.Round(layout.FontSize * scale * 4) / 4;
        var outline = isBacking ? MathF.Round(OutlineWidth * scale * 4) / 4 : 0;
        var shifts = size <= LargestShiftedPixels ? 3 : 1;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var pen =
                (
                    StartOfLine(row)
                    - new Vector2(Display ? -DisplayType.Skew * HalfCapHeight : 0, HalfCapHeight) * layout.FontSize
                ) * scale;
            for (var i = layout.Lines[row].Start; i < layout.Lines[row].End; i++)
            {
                var character = layout.Characters[i];
                var x = MathF.Round(pen.X * shifts);
                var origin = new Vector2(MathF.Floor(x / shifts), MathF.Round(pen.Y));
                var shape = new GlyphSheet.Shape(
                    layout.GlyphOf(character.Rune),
                    size,
                    Display,
                    outline,
                    (x - origin.X * shifts) / shifts
                );
                pen.X += layout.AdvanceOf(character.Rune) * scale;
                if (glyphs.Find(shape) is not { } cell || cell == default)
                    continue;

                var pixels = cell.Pixels.Moved(origin + Vector2.Round(offset * scale));
                var area = new Area(pixels.Min / scale, pixels.Max / scale);
                var color = character.Color ?? Color with { A = 1 };
                if (isBacking)
                    geometry.AddQuad(area, cell.Uv, OutlineColor with { A = OutlineColor.A * color.A });
                else if (character.Flat)
                    geometry.AddQuad(area, cell.Uv, color);
                else
                    geometry.AddQuad(
                        area,
                        cell.Uv,
                        Shade(color, cell.Pixels.Max.Y / size),
                        Shade(color, cell.Pixels.Min.Y / size)
                    );
            }
        }
    }

    /// <summary>Lets go of a sheet that was replaced, if the text still lies on it; it prints anew when next drawn.</summary>
    internal void LeaveSheet(GlyphSheet replaced)
    {
        if (sheet != replaced)
            return;
        sheet = null;
        MarkChanged();
    }

    /// <summary>The colour at a height above the baseline, given as a share of the font size.</summary>
    Color Shade(Color color, float height) =>
        color * Color.Lerp(FootTint, Color.White, Maths.Clamp01(height / (2 * HalfCapHeight)));
}
