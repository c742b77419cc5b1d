namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>The rewards of sparring against one monster.</summary>
public sealed class SparringMonsterTable : ICSVListParser
{
    public int id;
    public int reward_Win_ID;
    public int reward_Lose_ID;

    static readonly Columns<SparringMonsterTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.reward_Win_ID = v },
        { 2, CellType.Int, (r, v) => r.reward_Lose_ID = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
