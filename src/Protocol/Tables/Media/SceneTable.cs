/*
 * Loads one background scene row through parse and the Columns declaration. Only the time slot is
 * read as an enum name; the action type and the scene system stay free text that is not matched
 * against an enum here.
 */
namespace Fivefold.Protocol.Tables.Media;

/// <summary>The scene system that shows one screen state in one time slot.</summary>
public sealed class SceneTable : ITableRow
{
    public int index;
    public string actionType = "";
    public string timeZone = "";
    public string sceneSystem = "";
    public string baseMapAssetName = "";

    public static string TableName => "QZ_BgScene_Table";

    static readonly Columns<SceneTable> Columns = new()
    {
        { 0, (r, c) => r.index = c.Int },
        { 1, (r, c) => r.actionType = c.Text },
        { 2, (r, c) => r.timeZone = c.NameOf<TimeZone>() },
        { 3, (r, c) => r.sceneSystem = c.Text },
        { 4, (r, c) => r.baseMapAssetName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
