namespace Fivefold.Protocol.Tables.Media;

/// <summary>A named sound and the resources of which one plays for it.</summary>
public sealed class SoundTable : ITableRow
{
    public int id;
    public string name = "";
    public SoundType type;
    public List<int>? resourceId;

    public static string TableName => "QZ_Sound_Type_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        name = row[1].Text;
        type = row[2].As<SoundType>();
        resourceId = row[3].IdIn<ResourceTable>().IntList;
    }

    /// <summary>Which channel plays the sound.</summary>
    public enum SoundType
    {
        Bgm,
        Sfx,
        Jingle,
    }
}
