namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The experience needed at one player level.</summary>
public sealed class XPTable : ITableRow
{
    public int level;
    public int needExp;

    public static string TableName => "QZ_XP_Table";

    public void parse(TableRow row)
    {
        level = row[0].Int;
        needExp = row[1].Int;
    }
}
