namespace Fivefold.Authoring.Tests;

public sealed class CardNameTests
{
    /// <summary>
    /// The small cards of the skill board (its slots and the detail panel's) cut a long name short, as "Mountain…",
    /// where the list's larger cards showed it whole.
    /// </summary>
    [Fact]
    public void EveryCardOfTheSkillBoardShowsEveryCardsNameWhole()
    {
        var board = Pages.SkillBoard();
        var faces = board.GetAllInChildren<UI_Equipment>(includeInactive: true);
        var widths = faces.Select(Width).Distinct().ToList();
        Assert.True(widths.Count >= 3, $"card widths {string.Join(", ", widths)}");

        var cut = (
            from face in faces
            from name in CardNames()
            let label = Shows(face.itemName!, name)
            // Broken within a word, a name takes more lines than it has words.
            where label.IsCutShort || label.LineCount > name.Split(' ', '-').Length
            select $"{name} on a card {Width(face)} wide"
        ).Distinct();
        Assert.True(!cut.Any(), string.Join("; ", cut));
    }

    static int Width(UI_Equipment face) => face.Node.GetInChildren<Widget>(includeInactive: true)?.Width ?? 0;

    static Label Shows(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>The names of the skill cards and the ability cards, in every language.</summary>
    static IEnumerable<string> CardNames()
    {
        var folder = Path.Combine(ContentFolder.Checkout!, "content", "tables");
        Dictionary<string, StringTable> strings = [];
        StringTable.Fill(strings, TableFile.ReadRows(folder, StringTable.TableName), nonIndex: 0);
        var passives = TableFile.Load<PassiveTable>(folder).ToDictionary(passive => passive.id);
        var keys = TableFile
            .Load<SkillTable>(folder)
            .Select(skill => skill.nameStringKey)
            .Concat(
                TableFile
                    .Load<PassiveSkillTable>(folder)
                    .Where(card => passives.ContainsKey(card.tableId))
                    .Select(card => passives[card.tableId].nameKey)
            );
        return keys.Where(strings.ContainsKey)
            .SelectMany(key => strings[key].textList.Select((_, language) => strings[key].TextIn(language)))
            .Distinct();
    }
}
