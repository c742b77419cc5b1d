namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The stake and the round rewards of the underground betting game.</summary>
public sealed class UnderGroundConfig : ICSVConfigParser, ITableRow
{
    private const int Rounds = 5;
    private const int FirstRewardColumn = 7;

    public int gambleEnterCoin;

    /// <summary>The percent chance that the fighter bet on wins a round, which only the server reads.</summary>
    public int winChance;
    public List<int> roundRewardList = [];
    public int gambleMaxPlayCount;

    public static string TableName => "QZ_UnderGround_Table";

    public void parse(string[][] text) => parse(new TableRow(text.ElementAtOrDefault(TableFile.FirstDataRow) ?? []));

    static readonly Columns<UnderGroundConfig> Columns = new()
    {
        { 2, (r, c) => r.gambleEnterCoin = c.Int },
        { 3, (r, c) => r.winChance = c.Int },
        { FirstRewardColumn, Rounds, (r, row, first) => r.roundRewardList = RoundRewards(row, first) },
        r => r.gambleMaxPlayCount = r.roundRewardList.Count,
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    private static List<int> RoundRewards(TableRow row, int first) =>
        [.. Enumerable.Range(first, Rounds).Select(column => row[column].Int)];
}
