namespace Fivefold.Client.Data.Rows;

/// <summary>The display name of a screen state.</summary>
public sealed class SceneNameTable : ICSVListParser
{
    public long id;
    public SceneState sceneState;
    public string name = "";

    static readonly Columns<SceneNameTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<SceneState>(), (r, v) => r.sceneState = v },
        { 3, CellType.Text, (r, v) => r.name = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
