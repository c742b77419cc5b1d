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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        chapter = row[1].Int;
        chapterName = row[2].StringKey;
        chapterDesc = row[3].StringKey;
        ChapterImgName = row[4].Text;
    }
}
