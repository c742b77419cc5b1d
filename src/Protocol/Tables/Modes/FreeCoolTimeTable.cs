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
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.NameOf<FreeCoolTimeType>(), (r, v) => r.contentsType = v },
        { 3, CellType.LongList, (r, v) => r.contentsID = v },
        { 4, CellType.Int, (r, v) => r.freeCooltime = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
