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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        medicineType = row[2].As<HerbsMedicineType>();
        restoreValue = row[3].Int;
        passiveid = row[4].IdIn<PassiveTable>().Long;
        maxuse = row[5].Int;
    }
}
