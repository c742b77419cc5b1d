namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The experience needed at one player level.</summary>
public sealed class XPTable : ITableRow
{
    public int level;
    public int needExp;

    public static string TableName => "QZ_XP_Table";

    static readonly Columns<XPTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.level = v },
        { 1, CellType.Int, (r, v) => r.needExp = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
