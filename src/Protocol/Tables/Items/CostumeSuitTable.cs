namespace Fivefold.Protocol.Tables.Items;

/// <summary>One part of a one-body suit; the rows that share an id form the suit.</summary>
public sealed class CostumeSuitTable : ITableRow
{
    public int id;
    public int costumeId;

    public static string TableName => "QZ_CostumeOneBody_Table";

    static readonly Columns<CostumeSuitTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Int },
        { 1, (r, c) => r.costumeId = c.IdIn<CostumeTable>().Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
