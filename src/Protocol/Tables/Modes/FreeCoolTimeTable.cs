namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The wait between free uses of some trainings, tests or gachas, listed by their row ids.</summary>
public sealed class FreeCoolTimeTable : ITableRow
{
    public long id;
    public string contentsType = "";
    public List<long>? contentsID;
    public int freeCooltime;

    public static string TableName => "QZ_Free_CoolTime_Table";

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsType = row[2].NameOf<FreeCoolTimeType>();
        contentsID = row[3].LongList;
        freeCooltime = row[4].Int;
    }
}
