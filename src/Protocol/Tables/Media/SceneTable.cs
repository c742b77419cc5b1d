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
        { 0, CellType.Int, (r, v) => r.index = v },
        { 1, CellType.Text, (r, v) => r.actionType = v },
        { 2, CellType.NameOf<TimeZone>(), (r, v) => r.timeZone = v },
        { 3, CellType.Text, (r, v) => r.sceneSystem = v },
        { 4, CellType.Text, (r, v) => r.baseMapAssetName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
