namespace Fivefold.Protocol.Records.Contents;

/// <summary>One line of a reward that travels as JSON text inside a reply or a table cell.</summary>
public sealed class REWARD_ITEM_INFO
{
    public string itemtype = "";
    public long itemid;
    public int count;
    public int skill_grade;
    public int skill_subgrade;
    public int skill_style;
}
