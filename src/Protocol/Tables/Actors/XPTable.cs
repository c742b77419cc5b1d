/*
 * Loads the experience needed at one level, with parse running the shared Columns setters on the
 * row's first two cells; an unreadable number becomes 0.
 */
namespace Fivefold.Protocol.Tables.Actors;

/// <summary>The experience needed at one player level.</summary>
public sealed class XPTable : ITableRow
{
    public int level;
    public int needExp;

    public static string TableName => "QZ_XP_Table";

    static readonly Columns<XPTable> Columns = new()
    {
        { 0, (r, c) => r.level = c.Int },
        { 1, (r, c) => r.needExp = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
