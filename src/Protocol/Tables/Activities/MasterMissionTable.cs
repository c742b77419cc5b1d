namespace Fivefold.Protocol.Tables.Activities;

/// <summary>A mission set by the coach.</summary>
public sealed class MasterMissionTable : ITableRow
{
    public long id;
    public int value;
    public string stringKey = "";
    public ContentType type;

    public static string TableName => "QZ_Master_Mission_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        value = row[3].Int;
        stringKey = row[4].StringKey;
    }
}
