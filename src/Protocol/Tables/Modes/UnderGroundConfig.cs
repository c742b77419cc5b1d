namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The stake and the round rewards of the underground betting game.</summary>
public sealed class UnderGroundConfig : ICSVConfigParser, ITableRow
{
    private const int Rounds = 5;
    private const int FirstRewardColumn = 7;

    public int gambleEnterCoin;
    public List<int> roundRewardList = [];
    public int gambleMaxPlayCount;

    public static string TableName => "QZ_UnderGround_Table";

    public void parse(string[][] text) => parse(new TableRow(text.ElementAtOrDefault(TableFile.FirstDataRow) ?? []));

    public void parse(TableRow row)
    {
        gambleEnterCoin = row[2].Int;
        roundRewardList = [.. Enumerable.Range(FirstRewardColumn, Rounds).Select(column => row[column].Int)];
        gambleMaxPlayCount = roundRewardList.Count;
    }
}
