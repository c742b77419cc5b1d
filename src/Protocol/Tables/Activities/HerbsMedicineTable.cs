/*
 * Reads one herb medicine row through a static column map, turning the type column into an enum
 * and the passive column into an id in PassiveTable.
 */
namespace Fivefold.Protocol.Tables.Activities;

/// <summary>What a herb medicine does: restore energy or grant a passive for a battle.</summary>
public sealed class HerbsMedicineTable : ITableRow
{
    public long id;
    public HerbsMedicineType medicineType;
    public int restoreValue;
    public long passiveid;
    public int maxuse;

    public static string TableName => "QZ_HerbsMedicine_Table";

    /// <summary>
    /// Both restoreValue and passiveid are read whatever the type is, so check medicineType before
    /// using either.
    /// </summary>
    static readonly Columns<HerbsMedicineTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.medicineType = c.As<HerbsMedicineType>() },
        { 3, (r, c) => r.restoreValue = c.Int },
        { 4, (r, c) => r.passiveid = c.IdIn<PassiveTable>().Long },
        { 5, (r, c) => r.maxuse = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
