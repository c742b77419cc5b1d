/*
 * Reads one table row into an id, a screen state and its display name through a column map that
 * skips column 1.
 */
namespace Fivefold.Client.Data.Rows;

/// <summary>The display name of a screen state.</summary>
public sealed class SceneNameTable : ICSVListParser
{
    public long id;
    public SceneState sceneState;
    public string name = "";

    static readonly Columns<SceneNameTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.sceneState = c.As<SceneState>() },
        { 3, (r, c) => r.name = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
