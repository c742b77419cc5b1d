namespace Fivefold.Client.UI.Common;

/// <summary>Wording and markup that several of the common widgets share.</summary>
public static class CommonTexts
{
    public const string Confirm = "112005";
    public const string Cancel = "112017";
    public const string Yes = "112019";
    public const string No = "112020";
    public const string Level = "111001";

    public static string StatName(StatusType stat) => TableManager.instance.getString(StatNameKey(stat));

    public static string StatNameKey(StatusType stat) =>
        stat switch
        {
            StatusType.Vitality => "111004",
            StatusType.Strength => "111005",
            StatusType.Agility => "111006",
            StatusType.Mental => "111008",
            StatusType.Concentration => "111007",
            StatusType.MaxStamina => "111009",
            StatusType.CriticalRatio => "111012",
            StatusType.DownComboRate => "111013",
            StatusType.HitEndurance => "111010",
            StatusType.GuardEndurance => "111011",
            _ => "",
        };

    /// <summary>The letter that marks a fighting style; null for a style that has none.</summary>
    public static string? StyleLetter(SkillStyle style) =>
        UIHelper.getStyleName(style) is not "" and var letter ? letter : null;

    /// <summary>A price, in red when the player cannot pay it.</summary>
    public static string Price(string amount, bool affordable) => affordable ? amount : $"[FF5755]{amount}[-]";

    /// <summary>Names a stat in a label, unless its template has given it a key of its own.</summary>
    public static void NameStat(Label? label, StatusType stat)
    {
        if (label.Exists() && label.StringKey.Length == 0)
            label.Text = StatName(stat);
    }
}
