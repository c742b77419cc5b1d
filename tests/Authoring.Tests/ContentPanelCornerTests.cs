using Fivefold.Authoring.Screens.Contents.Versus;
using Fivefold.Authoring.Screens.Contents.Versus.League;
using Fivefold.Authoring.Screens.Contents.Versus.Story;
using Fivefold.Authoring.Screens.Contents.Versus.Underground;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class ContentPanelCornerTests
{
    public static TheoryData<string> ContentPages() =>
        [
            nameof(CachingPopupType.StoryPopup),
            nameof(CachingPopupType.StoryStageClearPopup),
            nameof(CachingPopupType.FameLeaguePopup),
            nameof(CachingPopupType.UndergroundLobbyPopup),
            nameof(CachingPopupType.SparringMainLobbyPopup),
            nameof(CachingPopupType.VersusPopup),
        ];

    // A panel's corners hold its frame's ornaments. Labels and pictures padded less than their reach from the panel's
    // sides stood over them wherever they met the top or the bottom: a name, a figure, a button or a chapter's picture.
    // Every panel of the page is looked at, each shown in turn with what it holds from the start.
    [Theory]
    [MemberData(nameof(ContentPages))]
    public void NothingOnAContentsPanelsStandsOverItsCorners(string name)
    {
        ScreenBook[] books = [new StoryBook(), new LeagueBook(), new UndergroundBook(), new VersusBook()];
        var page = (
            (Component)books.SelectMany(book => book.Recipes()).Single(recipe => recipe.Name == name).Make()
        ).Node;
        var panels = page.GetAllInChildren<Sprite>(includeInactive: true)
            .Where(sprite => sprite.SpriteName == Skin.PaperPanel.Name || sprite.SpriteName == Skin.DarkPanel.Name)
            .ToList();
        Assert.NotEmpty(panels);
        var over = new List<string>();
        foreach (var panel in panels)
        {
            for (var node = panel.Node; node is not null && node != page; node = node.Parent)
                node.SetActive(true);
            var frame = panel.Node.OwnArea().Transformed(panel.Node.PlaneTo(page));
            var reach = new Vector2(PanelCornerReach);
            Area[] corners =
            [
                new(frame.Min, frame.Min + reach),
                new(frame.Max - reach, frame.Max),
                new(new(frame.Min.X, frame.Max.Y - reach.Y), new(frame.Min.X + reach.X, frame.Max.Y)),
                new(new(frame.Max.X - reach.X, frame.Min.Y), new(frame.Max.X, frame.Min.Y + reach.Y)),
            ];
            over.AddRange(
                from widget in panel.Node.GetAllInChildren<Widget>()
                where widget.Node != panel.Node && widget is Label or Sprite or Picture
                let area = widget.Node.OwnArea().Transformed(widget.Node.PlaneTo(page))
                // A badge hung over the frame's edge, such as the league's tier at the face-off's outer corner, is
                // meant to stand over it.
                where
                    area.Size.X > 0
                    && frame.Contains(area.Min)
                    && frame.Contains(area.Max)
                    && corners.Any(corner => corner.Overlaps(area))
                select $"{PathOf(panel.Node, page)} > {widget.Node.Name} {area} in {frame}"
            );
        }
        Assert.True(over.Count == 0, string.Join("\n", over));
    }

    static string PathOf(Node node, Node top) =>
        node == top || node.Parent is null ? "" : $"{PathOf(node.Parent, top)}/{node.Name}";
}
