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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        maincategory = row[2].Int;
        maincategoryString = row[3].StringKey;
        questCode = row[4].Text;
        questString = row[5].StringKey;
        questPopupString = row[6].IdIn<StringTable>().Each(part => part.Text);
        questTextrue = row[7].Text;
        questRewardString = row[8].StringKey;
        questRewardTextrue = row[9].Text;
        rewardID = row[10].IdIn<RewardTable>().Long;
    }
}
