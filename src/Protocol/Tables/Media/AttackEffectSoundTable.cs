/*
 * Loads one link from an effect name to a sound through parse and the Columns declaration. The id
 * names a SoundTable row, which in turn lists the resources to play.
 */
namespace Fivefold.Protocol.Tables.Media;

/// <summary>The sound that goes with a hit effect.</summary>
public sealed class AttackEffectSoundTable : ITableRow
{
    public int id;
    public string effectName = "";
    public int soundGroupId;

    public static string TableName => "QZ_SoundEffect_Table";

    static readonly Columns<AttackEffectSoundTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.effectName = c.Text },
        { 2, (r, c) => r.soundGroupId = c.IdIn<SoundTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
