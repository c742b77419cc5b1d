namespace Fivefold.Authoring.Fighters.Dress;

/// <summary>Anything that is put on the bare body: clothes, but also a face and hair.</summary>
public abstract record Garment
{
    protected static readonly Dye Ink = 0x1E1622;
    protected static readonly Dye Linen = 0xF7ECD4;
    protected static readonly Dye Brass = 0xF5B83D;

    public virtual Covered Covers => Covered.Nothing;

    public abstract void Sew(Tailor tailor);

    /// <summary>A cell of bandage, wound between two heights.</summary>
    protected static SheetCell Bandage(Tailor tailor, Dye dye, float bottom, float top) =>
        tailor.Sheet.Cell(
            128,
            128,
            bottom,
            top,
            dye,
            pen =>
            {
                for (var y = bottom; y < top + 3; y += 3.4f)
                    pen.Line($"M-180 {y}Q-90 {y + 3} 0 {y - 1}T180 {y}", dye * 0x907884, 2);
                pen.Line($"M-180 {top}H180", Ink, 9);
            }
        );
}
