/*
 * Loads the win and lose rewards of a sparring opponent through the column map.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>The rewards of sparring against one monster.</summary>
public sealed class SparringMonsterTable : ICSVListParser
{
    public int id;
    /// <summary>
    /// Both reward ids are read as plain ints, with no table named for them.
    /// </summary>
    public int reward_Win_ID;
    public int reward_Lose_ID;

    static readonly Columns<SparringMonsterTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.reward_Win_ID = c.Int },
        { 2, (r, c) => r.reward_Lose_ID = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
