namespace Fivefold.Protocol.Tables.Media;

/// <summary>The asset behind a resource id.</summary>
public sealed class ResourceTable : ITableRow
{
    public int id;
    public ResourceType type;
    public string assetName = "";

    public static string TableName => "QZ_Resource_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        type = row[2].As<ResourceType>();
        assetName = row[3].Text;
    }

    /// <summary>What kind of asset the row names.</summary>
    public enum ResourceType
    {
        Character,
        Monster,
        npc,
        Costume,
        Bgm,
        Sfx,
    }
}
