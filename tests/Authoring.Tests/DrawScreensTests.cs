using Fivefold.Authoring.Effects;
using Fivefold.Authoring.Moves.Assets;
using Fivefold.Authoring.Screens.Contents.Shop.Book;
using Fivefold.Authoring.Screens.Contents.Shop.Gacha;

namespace Fivefold.Authoring.Tests;

public sealed class DrawScreensTests
{
    // The book opens over the draws' lobby: any edge of the lobby's sheet that showed around the book would look like
    // a second, dead page.
    [Fact]
    public void TheBookHidesTheLobbyBehindIt()
    {
        var lobby = GachaLayouts.Lobby();
        var book = BookLayouts.Book();
        var under = Sheet(lobby);
        var over = Window(book).Union(book.button_close!.Node.WidgetArea(relativeTo: book.Node));

        Assert.True(over.Contains(under.Min) && over.Contains(under.Max), $"lobby {under}, book {over}");
    }

    // The top bar stays in use over the draws, which it names and leads back from, and opens the mailbox and the shop
    // over them: nothing of the lobby but its backdrop may reach into the bar.
    [Fact]
    public void TheDrawsLobbyLeavesTheTopBarFree()
    {
        var lobby = GachaLayouts.Lobby();
        var backdrop = lobby.Node.Children[0];

        Assert.Empty(
            TopBar.ReachingIntoIt(
                lobby.Node,
                lobby
                    .Node.Children.Where(child => child != backdrop && child.ActiveSelf)
                    .SelectMany(child => child.GetAllInChildren<Widget>())
                    .Where(widget => ShownWithin(widget.Node, lobby.Node))
            )
        );
    }

    // The draw's stage is built of the same solid models as the chest and the fighter, so an effect drawn behind
    // bodies would be painted over by the stage; and the burst must stand on the chest, wherever the chest is put.
    [Fact]
    public void TheStrikeBurstsOutOfTheChestInFrontOfTheStage()
    {
        var scene = GachaScene.Build().Node;
        var strikes = GachaStaging.Ways.Select(way => way.Strike).ToHashSet();
        var cues = GachaStaging
            .Generators()
            .Where(effect => strikes.Contains(effect.Motion))
            .SelectMany(effect => effect.Generator.vfxNodes)
            .ToList();

        Assert.Equal(strikes.Count, cues.Count);
        foreach (var cue in cues)
        {
            Assert.True(cue.isBGObjectPivot);
            Assert.NotNull(scene.FindDeep(cue.pivotName));
            var effect = FightEffects.All.Single(named => named.Name == cue.name).Make();
            Assert.All(
                effect.GetAllInChildren<ParticleEmitter>(includeInactive: true),
                emitter => Assert.False(emitter.Material!.BehindBodies, cue.name)
            );
        }
    }

    static bool ShownWithin(Node node, Node root)
    {
        for (var at = node; at != root; at = at.Parent!)
        {
            if (!at.ActiveSelf)
                return false;
        }
        return true;
    }

    static Area Sheet(PopupBase popup)
    {
        var sheet = popup.Node.FindDeep(GachaLayouts.SheetName)!;
        return sheet.OwnArea().Transformed(sheet.PlaneTo(popup.Node));
    }

    // The outermost framed window.
    static Area Window(PopupBase popup)
    {
        var window = popup
            .Node.GetAllInChildren<StackedWindow>(includeInactive: true)
            .First(window => window.Node.Name == "Window")
            .Node;
        return window.OwnArea().Transformed(window.PlaneTo(popup.Node));
    }
}
