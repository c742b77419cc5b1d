namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One step of a tutorial quest; rows with the same quest text belong to one quest.</summary>
public sealed class TutorialTable : ITableRow
{
    public long id;
    public int maincategory;
    public string maincategoryString = "";
    public string questCode = "";
    public string questString = "";
    public List<string> questPopupString = [];
    public string questTextrue = "";
    public string questRewardString = "";
    public string questRewardTextrue = "";
    public long rewardID;

    public static string TableName => "QZ_Tutorial_Table";

    static readonly Columns<TutorialTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.maincategory = v },
        { 3, CellType.StringKey, (r, v) => r.maincategoryString = v },
        { 4, CellType.Text, (r, v) => r.questCode = v },
        { 5, CellType.StringKey, (r, v) => r.questString = v },
        { 6, CellType.Texts.In<StringTable>(), (r, v) => r.questPopupString = v },
        { 7, CellType.Text, (r, v) => r.questTextrue = v },
        { 8, CellType.StringKey, (r, v) => r.questRewardString = v },
        { 9, CellType.Text, (r, v) => r.questRewardTextrue = v },
        { 10, CellType.Long.In<RewardTable>(), (r, v) => r.rewardID = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
