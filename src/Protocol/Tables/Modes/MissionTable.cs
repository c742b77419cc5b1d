namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One mission: what it counts and how far.</summary>
public sealed class MissionTable : ITableRow
{
    public long id;
    public MissionType type;
    public MissionContentsType contents;
    public int value;
    public string stringid = "";

    public static string TableName => "QZ_Mission_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        type = row[2].As<MissionType>();
        contents = row[3].As<MissionContentsType>();
        value = row[4].Int;
        stringid = row[5].StringKey;
    }
}
