namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One story chapter.</summary>
public sealed class RevengeModeChapterTable : ITableRow
{
    public long id;
    public int chapter;
    public string chapterName = "";
    public string chapterDesc = "";
    public string ChapterImgName = "";

    public static string TableName => "QZ_RevengeChapter_Table";

    static readonly Columns<RevengeModeChapterTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Int, (r, v) => r.chapter = v },
        { 2, CellType.StringKey, (r, v) => r.chapterName = v },
        { 3, CellType.StringKey, (r, v) => r.chapterDesc = v },
        { 4, CellType.Text, (r, v) => r.ChapterImgName = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
