/*
 * Checks the odds popup in two stages. The popup first sorts the percentage rows into groups,
 * letting through event rows only if their id falls in a range given to SetEventId, which
 * therefore has to be called before Groups. A panel then shows one group's lines and reuses its
 * nodes when it is filled again.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class GachaOddsTests : EngineTest
{
    readonly DataBase tables = Node.Create("Tables").Add<DataBase>();
    readonly UI_Popup_GachaPercentage odds = Node.Create("Odds").Add<UI_Popup_GachaPercentage>();

    /// <summary>
    /// Both ends count, so 2001;2001 holds just 2001. A reversed range, a third part or a part that
    /// is no number matches nothing.
    /// </summary>
    [Theory]
    [InlineData("1001;1005", 1003, true)]
    [InlineData("1001;1005", 1000, false)]
    [InlineData("2001;2001", 2001, true)]
    [InlineData("1005;1001", 1003, false)]
    [InlineData("1001;1003;1005", 1003, false)]
    [InlineData("a;1005", 1003, false)]
    public void ARowIsAnEventsOnlyWithinARangeOfTwoWholeNumbers(string range, long row, bool isEvent)
    {
        odds.SetEventId([range]);
        Assert.Equal(isEvent, odds.EventId(row));
    }

    [Fact]
    public void EventLinesShowOnlyForTheListedRangesAndGroupsKeepTheirOwnLines()
    {
        tables.gachaPercentageTable.AddRange([
            Row(10, 3),
            Row(11, 3),
            Row(1000, 4),
            Row(1003, 4),
            Row(2001, 4),
            Row(20, 1),
        ]);
        odds.SetEventId(["1001;1005", "2001;2001"]);

        var groups = odds.Groups();

        // Groups come in the order in which their first row appears, not by number.
        Assert.Equal([3, 4, 1], groups.Keys);
        // Row 1000 lies outside both ranges and drops out, whereas group 3 keeps rows 10 and 11
        // although no range covers them.
        Assert.Equal(["1003", "2001"], groups[4].Select(line => line.text[0]));
        Assert.Equal(["10", "11"], groups[3].Select(line => line.text[0]));
    }

    [Fact]
    public void APanelHidesTheLinesOfAGroupThatHasShrunk()
    {
        var panel = Panel();
        panel.SetInfo([Line("a"), Line("b"), Line("c")]);
        panel.SetInfo([Line("d")]);

        // Surplus lines may stay in the grid as inactive children, so only the active ones are
        // counted.
        var shown = panel.grid.Node.Children.Where(line => line.ActiveSelf).ToList();
        Assert.Equal("d", Assert.Single(shown).Require<UI_PercentageText>().labelTitle!.Text);
        panel.SetInfo([]);
        Assert.DoesNotContain(panel.grid.Node.Children, line => line.ActiveSelf);
    }

    static GachaPercentage Row(long id, int group) =>
        new()
        {
            id = id,
            percentageType = group,
            textType = 0,
            text = [$"{id}"],
        };

    static GachaPercentageInfo Line(string key) => new(1, [key]);

    static UI_GachaPercentage Panel()
    {
        var node = Node.Create("Panel");
        var view = node.AddChild(new Node("View"));
        view.Add(new Panel { Clips = true, ClipRegion = new Rect(-100, -100, 200, 200) });
        var panel = node.Add<UI_GachaPercentage>();
        panel.scrollView = view.Add(new ScrollView { Movement = Axis.Vertical });
        panel.grid = view.AddChild(new Node("Grid")).Add<Grid>();
        // The template is kept outside the grid, so the tests do not count it among the lines.
        var template = new Node("Line");
        var line = template.Add<UI_PercentageText>();
        line.objTitle = template;
        line.labelTitle = template.AddChild(new Node("Title")).Add<Label>();
        panel.lineTemplate = template;
        return panel;
    }
}
