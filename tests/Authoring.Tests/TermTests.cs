using System.Text.RegularExpressions;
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

    /// <summary>The rows of both string tables by key: the key, the Korean cell, then the English one.</summary>
    static readonly Dictionary<string, string[]> Texts = Tables
        .RowsOf(StringTable.TableName)
        .Concat(Tables.RowsOf(StringTable.SystemTableName))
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

    // A particle whose form hangs on the sound before it, written in one form only right after a filled-in value.
    static readonly Regex OneFormedParticle = new(@"\{\d\}(?:을|를|이|가|은|는|과|와|으로|로)(?!\()");

    /// <summary>
    /// A value filled into a Korean text, a number above all, ends in a consonant or a vowel that is known only once it
    /// is filled in: "기력 5을" reads wrong, "기력 5를" right, and nothing in the game picks the form. Such a particle is
    /// written in both forms, as in "{0}을(를)", or the sentence is turned so that none follows the value, as in
    /// "기력을 {0} 씁니다".
    /// </summary>
    [Fact]
    public void EveryParticleAfterAFilledInValueIsWrittenInBothForms()
    {
        var oneFormed = Texts
            .Where(text => OneFormedParticle.IsMatch(text.Value[1]))
            .Select(text => $"{text.Key}: {text.Value[1]}");
        Assert.Empty(oneFormed);
    }
}
