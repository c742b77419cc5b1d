using Fivefold.Authoring.Tables;

namespace Fivefold.Authoring.Tests;

/// <summary>
/// A thing that the player owns or raises goes by one name in each language, on whichever screen or notice it appears.
/// A notice that calls the player's skill scrolls by another word sends a Korean player looking for an item that does
/// not exist.
/// </summary>
public sealed class TermTests
{
    static readonly SourceTables Tables = new(Path.Combine(ContentFolder.Checkout!, "content", "tables"));

    /// <summary>The string rows by key: the Korean cell, then the English one.</summary>
    static readonly Dictionary<string, string[]> Texts = Tables
        .RowsOf(StringTable.TableName)
        .ToDictionary(row => row.Id, row => row.Cells);

    static string Text(string key, int language) => Texts[key][language];

    /// <summary>The stats' names from the stat lists, and the same stats' names where a sentence or a title names them.</summary>
    public static TheoryData<string, string> StatNames =>
        new()
        {
            { "111004", "111073" },
            { "111005", "111074" },
            { "111007", "111076" },
            { "111008", "111077" },
        };

    [Theory]
    [MemberData(nameof(StatNames))]
    public void BothKeysOfAStatNameItAlike(string listed, string named)
    {
        foreach (var language in new[] { 1, 2 })
            Assert.Equal(Text(listed, language), Text(named, language));
    }

    /// <summary>The notices that tell the player of a shortage, and the item whose name each must carry.</summary>
    public static TheoryData<string, long> Shortages =>
        new()
        {
            { "213005", 21 },
            { "263008", 20 },
            { "293024", 300001 },
            { "293025", 300002 },
        };

    [Theory]
    [MemberData(nameof(Shortages))]
    public void EveryShortageNoticeCallsTheItemByItsName(string notice, long item)
    {
        var name = Tables.Of<ItemTable>().Single(entry => entry.Record.id == item).Record.nameStringId;
        foreach (var language in new[] { 1, 2 })
            Assert.Contains(Text(name, language), Text(notice, language), StringComparison.OrdinalIgnoreCase);
    }
}
