namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One step of a tutorial quest; rows with the same quest text belong to one quest.</summary>
public sealed class TutorialTable : ITableRow
{
    public long id;
    public int maincategory;
    public string maincategoryString = "";
    public string questCode = "";
    public string questString = "";

    /// <summary>The texts of the quest's guide steps, in order; a blank cell gives none.</summary>
    public List<string> questPopupString = [];
    public string questTextrue = "";
    public string questRewardString = "";
    public string questRewardTextrue = "";
    public long rewardID;

    public static string TableName => "QZ_Tutorial_Table";

    static readonly Columns<TutorialTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.maincategory = c.Int },
        { 3, (r, c) => r.maincategoryString = c.StringKey },
        { 4, (r, c) => r.questCode = c.Text },
        { 5, (r, c) => r.questString = c.StringKey },
        {
            6,
            (r, c) => r.questPopupString = [.. c.IdIn<StringTable>().Each(p => p.Text).Where(key => !Cell.IsEmpty(key))]
        },
        { 7, (r, c) => r.questTextrue = c.Text },
        { 8, (r, c) => r.questRewardString = c.StringKey },
        { 9, (r, c) => r.questRewardTextrue = c.Text },
        { 10, (r, c) => r.rewardID = c.IdIn<RewardTable>().Long },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
