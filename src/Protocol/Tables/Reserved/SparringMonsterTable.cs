namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>The rewards of sparring against one monster.</summary>
public sealed class SparringMonsterTable : ICSVListParser
{
    public int id;
    public int reward_Win_ID;
    public int reward_Lose_ID;

    public void parse(TableRow row)
    {
        id = row[0].Int;
        reward_Win_ID = row[1].Int;
        reward_Lose_ID = row[2].Int;
    }
}
