namespace Fivefold.Client.Player.Items.Parts;

/// <summary>The grades and the fighting style of a card, skill or pack.</summary>
public sealed class P_SkillInfo(int starGrade, int secretGrade, int classRank, SkillStyle style) : IProperty
{
    public int starGrade { get; set; } = starGrade;
    public int secretGrade { get; set; } = secretGrade;
    public int classRank { get; set; } = classRank;
    public SkillStyle style { get; set; } = style;
    public string styleString { get; set; } = TableManager.instance.getString($"SkillStyle{(int)style:00}");
}
