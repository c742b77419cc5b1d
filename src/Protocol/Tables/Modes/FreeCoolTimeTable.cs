namespace Fivefold.Protocol.Tables.Modes;

/// <summary>The wait between free uses of some trainings, tests or gachas, listed by their row ids.</summary>
public sealed class FreeCoolTimeTable : ITableRow
{
    public long id;
    public string contentsType = "";
    public List<long>? contentsID;
    public int freeCooltime;

    public static string TableName => "QZ_Free_CoolTime_Table";

    static readonly Columns<FreeCoolTimeTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.contentsType = c.NameOf<FreeCoolTimeType>() },
        { 3, (r, c) => r.contentsID = c.LongList },
        { 4, (r, c) => r.freeCooltime = c.Int },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
