using System.Text.RegularExpressions;
using Fivefold.Authoring.Tables;

namespace Fivefold.Authoring.Tests;

/// <summary>
/// The trainer greets a newcomer by name on the first start, spars with them in the battle tutorial and speaks to them
/// until the tutorial ends. In Korean she keeps one voice throughout, the friendly polite 해요체: neither casual speech
/// nor the formal 합쇼체 of the game's own notices, either of which would sound like a second person speaking, in a
/// quest's popup even within one page, or in the ring after she has just welcomed the player politely.
/// </summary>
public sealed class TrainerVoiceTests
{
    const string TrainerBust = "bust_helper_trainer";

    /// <summary>Her greeting and her answer to the name, and the line over the tutorial's closing pictures.</summary>
    static readonly string[] OwnLines = ["13011", "13012", "323077"];

    /// <summary>Her words at the battle tutorial's fifteen stops.</summary>
    static IEnumerable<string> BattleLines => Enumerable.Range(9740001, 15).Select(key => $"{key}");

    // A sentence of 해요체 ends in -yo, or in -jyo, its short form after -ji.
    static readonly Regex PoliteEnd = new("[요죠]$");

    // A call of one word, such as "가드!" as a blow is guarded, has no ending to keep.
    static bool IsOneWordCall(string sentence) => !sentence.Contains(' ');

    static readonly Regex SentenceEnd = new(@"[.!?]+(?=\s|$)");

    [Fact]
    public void EverySentenceOfTheTrainerEndsInHerOwnPoliteVoice()
    {
        var tables = new SourceTables(Path.Combine(ContentFolder.Checkout!, "content", "tables"));
        var korean = tables
            .RowsOf(StringTable.TableName)
            .Concat(tables.RowsOf(StringTable.SystemTableName))
            .ToDictionary(row => row.Id, row => row.Cells[1]);
        var intro = tables.Of<VariableTable>().Single(entry => entry.Record.key == "TutorialStartScene").Record;
        var quests = tables
            .Of<TutorialTable>()
            .Where(entry => entry.Record.questTextrue == TrainerBust)
            .SelectMany(entry => entry.Record.questPopupString);
        string[] lines = [.. OwnLines, .. intro.stringVal2.Split(';'), .. quests, .. BattleLines];

        var casual = lines
            .SelectMany(key => SentenceEnd.Split(korean[key]).Select(sentence => (key, sentence: sentence.Trim())))
            .Where(line =>
                line.sentence.Length > 0 && !IsOneWordCall(line.sentence) && !PoliteEnd.IsMatch(line.sentence)
            )
            .Select(line => $"{line.key}: {line.sentence}");
        Assert.Empty(casual);
    }
}
