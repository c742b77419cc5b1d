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
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.effectName = v },
        { 2, CellType.Int.In<SoundTable>(), (r, v) => r.soundGroupId = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
