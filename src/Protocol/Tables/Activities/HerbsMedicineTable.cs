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

    static readonly Columns<HerbsMedicineTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Enum<HerbsMedicineType>(), (r, v) => r.medicineType = v },
        { 3, CellType.Int, (r, v) => r.restoreValue = v },
        { 4, CellType.Long.In<PassiveTable>(), (r, v) => r.passiveid = v },
        { 5, CellType.Int, (r, v) => r.maxuse = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
