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

    public void parse(TableRow row)
    {
        index = row[0].Int;
        actionType = row[1].Text;
        timeZone = row[2].NameOf<TimeZone>();
        sceneSystem = row[3].Text;
        baseMapAssetName = row[4].Text;
    }
}
