/*
 * Loads a training whose meaning beyond its type and resources lies in eight loosely typed
 * numbers; parse fills them through the shared map.
 */
namespace Fivefold.Protocol.Tables.Reserved;

/// <summary>A general training with eight free values.</summary>
public sealed class TrainingTable : ICSVListParser
{
    public int id;
    public int type;
    public string bgResource = "";
    public int masterModelId;
    public int resourceId;
    /// <summary>
    /// value1 to value8 follow in order from column 5, so value n is in column n + 4: value3 comes
    /// from column 7 and value8 from column 12. Their names say nothing of their use, so keep the
    /// numbering aligned with the table.
    /// </summary>
    public float value1;
    public float value2;
    public float value3;
    public float value4;
    public float value5;
    public float value6;
    public float value7;
    public float value8;

    static readonly Columns<TrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.type = c.Int },
        { 2, (r, c) => r.bgResource = c.Text },
        { 3, (r, c) => r.masterModelId = c.Int },
        { 4, (r, c) => r.resourceId = c.Int },
        { 5, (r, c) => r.value1 = c.Float },
        { 6, (r, c) => r.value2 = c.Float },
        { 7, (r, c) => r.value3 = c.Float },
        { 8, (r, c) => r.value4 = c.Float },
        { 9, (r, c) => r.value5 = c.Float },
        { 10, (r, c) => r.value6 = c.Float },
        { 11, (r, c) => r.value7 = c.Float },
        { 12, (r, c) => r.value8 = c.Float },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
