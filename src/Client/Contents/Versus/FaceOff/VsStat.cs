/*
 * Writes one fighter's stats and colours those that beat the rival's. Both sides go through the
 * same Read, so the comparison is made on the whole numbers shown; the page calls Show once for
 * each column, with the fighters swapped.
 */
namespace Fivefold.Client.Contents.Versus.FaceOff;

/// <summary>One fighter's column of the stat comparison.</summary>
[Baked]
public class VsStat
{
    public Label hp = null!;
    public Label str = null!;
    public Label agi = null!;
    public Label gua = null!;
    public Label acc = null!;
    public Label assultProb = null!;
    public Label guardProb = null!;

    /// <summary>Writes the fighter's values, in <paramref name="better"/> where they beat the rival's.</summary>
    public void Show(QVStatus own, QVStatus rival, Color better)
    {
        Write(hp, StatusType.Vitality);
        Write(str, StatusType.Strength);
        Write(agi, StatusType.Agility);
        Write(acc, StatusType.Mental);
        Write(gua, StatusType.Concentration);
        Write(assultProb, StatusType.CleanhitProb, isChance: true);
        Write(guardProb, StatusType.GuardProb, isChance: true);

        void Write(Label label, StatusType stat, bool isChance = false)
        {
            var value = Read(own, stat, isChance);
            label.Text = value + (isChance ? "%" : "");
            // A tie stays white in both columns: 120.7 against 120.2 reads as 120 on each side, so
            // neither is coloured.
            label.Color = value > Read(rival, stat, isChance) ? better : Color.White;
        }
    }

    private static int Read(QVStatus status, StatusType stat, bool isChance)
    {
        var value = status.getStatValue(stat)!.currVal;
        // A chance is held as a fraction, so 0.256 becomes 25.6 and rounds to 26; other stats
        // simply lose their decimals.
        return (int)(isChance ? MathF.Round(value * 100) : value);
    }
}
