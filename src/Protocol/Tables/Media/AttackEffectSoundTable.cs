namespace Fivefold.Protocol.Tables.Media;

/// <summary>The sound that goes with a hit effect.</summary>
public sealed class AttackEffectSoundTable : ITableRow
{
    public int id;
    public string effectName = "";
    public int soundGroupId;

    public static string TableName => "QZ_SoundEffect_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        effectName = row[1].Text;
        soundGroupId = row[2].IdIn<SoundTable>().Int;
    }
}
