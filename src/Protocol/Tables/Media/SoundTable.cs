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
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.name = c.Text },
        { 2, (r, c) => r.type = c.As<SoundType>() },
        { 3, (r, c) => r.resourceId = c.IdIn<ResourceTable>().IntList },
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
