/*
 * Loads a key and its number from a row through the column map.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A named value of coach training.</summary>
public sealed class MasterTrainingConfigTable : ICSVListParser
{
    public string key = "";
    public float val1;

    /// <summary>
    /// Columns 1 to 3 are not read; the value comes from column 4.
    /// </summary>
    static readonly Columns<MasterTrainingConfigTable> Columns = new()
    {
        { 0, (r, c) => r.key = c.Text },
        { 4, (r, c) => r.val1 = c.Float },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
