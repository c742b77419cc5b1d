/*
 * Loads a chapter row, with parse running the shared column map on the instance.
 */
namespace Fivefold.Protocol.Tables.Modes;

/// <summary>One story chapter.</summary>
public sealed class RevengeModeChapterTable : ITableRow
{
    public long id;
    /// <summary>
    /// The chapter number has its own column, apart from the row id.
    /// </summary>
    public int chapter;
    /// <summary>
    /// Name and description are read as string keys, while the image name is plain text.
    /// </summary>
    public string chapterName = "";
    public string chapterDesc = "";
    public string ChapterImgName = "";

    public static string TableName => "QZ_RevengeChapter_Table";

    static readonly Columns<RevengeModeChapterTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.chapter = c.Int },
        { 2, (r, c) => r.chapterName = c.StringKey },
        { 3, (r, c) => r.chapterDesc = c.StringKey },
        { 4, (r, c) => r.ChapterImgName = c.Text },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
