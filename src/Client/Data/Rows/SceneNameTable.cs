namespace Fivefold.Client.Data.Rows;

/// <summary>The display name of a screen state.</summary>
public sealed class SceneNameTable : ICSVListParser
{
    public long id;
    public SceneState sceneState;
    public string name = "";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        sceneState = row[2].As<SceneState>();
        name = row[3].Text;
    }
}
