namespace Fivefold.Protocol.Tables.Items;

/// <summary>One part of a one-body suit; the rows that share an id form the suit.</summary>
public sealed class CostumeSuitTable : ITableRow
{
    public int id;
    public int costumeId;

    public static string TableName => "QZ_CostumeOneBody_Table";

    public void parse(TableRow row)
    {
        id = row[0].Int;
        costumeId = row[1].IdIn<CostumeTable>().Int;
    }
}
