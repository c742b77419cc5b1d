/*
 * Loads one asset entry through parse and the Columns declaration. Costume and sound rows name
 * these entries by id, so changing an id here breaks those links. Column 1 is not read.
 */
namespace Fivefold.Protocol.Tables.Media;

/// <summary>The asset behind a resource id.</summary>
public sealed class ResourceTable : ITableRow
{
    public int id;
    public ResourceType type;
    public string assetName = "";

    public static string TableName => "QZ_Resource_Table";

    static readonly Columns<ResourceTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 2, (r, c) => r.type = c.As<ResourceType>() },
        { 3, (r, c) => r.assetName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);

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
