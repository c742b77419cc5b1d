namespace Fivefold.Protocol.Tables.Media;

/// <summary>A named sound and the resources of which one plays for it.</summary>
public sealed class SoundTable : ITableRow
{
    public int id;
    public string name = "";
    public SoundType type;
    public List<int>? resourceId;

    public static string TableName => "QZ_Sound_Type_Table";

    static readonly Columns<SoundTable> Columns = new()
    {
        { 0, CellType.Int, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.name = v },
        { 2, CellType.Enum<SoundType>(), (r, v) => r.type = v },
        { 3, CellType.IntList.In<ResourceTable>(), (r, v) => r.resourceId = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>Which channel plays the sound.</summary>
    public enum SoundType
    {
        Bgm,
        Sfx,
        Jingle,
    }
}
