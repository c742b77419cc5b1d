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

    /// <summary>
    /// Two keys of one word: the stats' names from the stat lists and where a sentence or a title names them; the next
    /// button of the tutorial's pictures and of the story's intro, which a new player meets one after the other.
    /// </summary>
    public static TheoryData<string, string> OneWord =>
        new()
        {
            { "111004", "111073" },
            { "111005", "111074" },
            { "111007", "111076" },
            { "111008", "111077" },
            { "112031", "112035" },
        };

    [Theory]
    [MemberData(nameof(OneWord))]
    public void BothKeysOfOneWordReadAlike(string listed, string named)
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

    /// <summary>
    /// Each kind of skill card by the key of its name, then the keys of the titles, labels and names that carry the kind:
    /// the card book's and the skills board's titles, the battle's gauge labels, the level-up's title and the card
    /// items' names.
    /// </summary>
    public static TheoryData<string, string[]> CardKinds =>
        new()
        {
            { "261006", ["111065", "930001", "362002", "922001"] },
            { "261007", ["111066", "930002", "362003", "922002"] },
            { "261008", ["111067", "930003", "362004", "922003"] },
            { "261009", ["111068", "362005", "922004"] },
        };

    [Theory]
    [MemberData(nameof(CardKinds))]
    public void EveryTitleOfACardKindCallsItByItsName(string kind, string[] titles)
    {
        var name = Text(kind, 1);
        foreach (var title in titles)
            Assert.StartsWith(name, Text(title, 1), StringComparison.Ordinal);
    }

    // Loan words for the card kinds, the fighting styles and the tutorial's 임무, which have Korean names of their own:
    // a tab that says one word and a card that says another read as two different things.
    static readonly string[] LoanedNames = ["액티브", "테크닉", "카운터", "다운 콤보", "다운콤보", "스타일", "퀘스트"];

    /// <summary>
    /// The card kinds, the styles and the tutorial's 임무 go by their own names in every Korean text. A move keeps the
    /// name that it was given, as the boxer's cross counter does.
    /// </summary>
    [Fact]
    public void NoKoreanTextNamesACardKindOrAStyleByAnotherWord()
    {
        var moveNames = Tables.Of<SkillTable>().Select(skill => skill.Record.nameStringKey).ToHashSet();
        var loaned = Texts
            .Where(text => !moveNames.Contains(text.Key))
            .Where(text => LoanedNames.Any(word => text.Value[1].Contains(word, StringComparison.Ordinal)))
            .Select(text => $"{text.Key}: {text.Value[1]}");
        Assert.Empty(loaned);
    }

    /// <summary>
    /// The cards that a fighter fights with are 초식 카드 wherever a text names them, as each kind of them is a 초식
    /// card and the scroll that draws them a 초식 비급; a draw of 기술 카드 or a manual page on 스킬 카드 would seem to
    /// offer some other cards.
    /// </summary>
    [Fact]
    public void EveryTextThatNamesSkillCardsCallsThemByOneName()
    {
        var otherwise = Texts
            .Where(text => text.Value[2].Contains("skill card", StringComparison.OrdinalIgnoreCase))
            .Where(text => !text.Value[1].Contains("초식 카드", StringComparison.Ordinal))
            .Select(text => $"{text.Key}: {text.Value[1]}");
        Assert.Empty(otherwise);
    }

    // The herbalist's brews, as the English names them; the herbalist himself is the one who brews them.
    static readonly Regex Brews = new(@"\b(?:tonics?|herbs|herb medicine|medicine)\b", RegexOptions.IgnoreCase);

    /// <summary>
    /// The herbalist brews 탕약, the button brews 탕약 and the fighter drinks 탕약: a mission to make 한약 or a manual
    /// page on 약 sends a Korean player looking for something else.
    /// </summary>
    [Fact]
    public void EveryTextAboutTheHerbalistsBrewsCallsThemByTheirName()
    {
        var otherwise = Texts
            .Where(text => Brews.IsMatch(text.Value[2]) && !text.Value[1].Contains("탕약", StringComparison.Ordinal))
            .Select(text => $"{text.Key}: {text.Value[1]}");
        Assert.Empty(otherwise);
    }

    // A particle whose form hangs on the sound before it, written in one form only right after a filled-in value.
    static readonly Regex OneFormedParticle = new(@"\{\d\}(?:을|를|이|가|은|는|과|와|으로|로)(?!\()");

    /// <summary>
    /// A value filled into a Korean text, a number above all, ends in a consonant or a vowel that is known only once it
    /// is filled in: "기력 5을" reads wrong, "기력 5를" right. Such a particle is written in both forms, as in "{0}을(를)",
    /// and the game keeps the one that suits the value as it fills it in; or the sentence is turned so that none follows
    /// the value, as in "기력을 {0} 씁니다".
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
