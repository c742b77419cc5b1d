using Fivefold.Authoring.Kit.Art;
using Fivefold.Authoring.Screens.Contents.Versus.Underground;

namespace Fivefold.Authoring.Tests;

public sealed class UndergroundVersusLayoutTests
{
    // The bet's page is a dim wash with no floor: a fighter with nothing under his feet seemed to float in it.
    [Fact]
    public void EachFighterToBackStandsOnAShadow()
    {
        var page = UndergroundVersusPage.Build();
        var shadows = page
            .Node.GetAllInChildren<Sprite>()
            .Where(sprite => sprite.SpriteName == Skin.Glow.Name && sprite.Color == Palette.Ink)
            .Select(sprite => sprite.Node.WidgetArea(relativeTo: page.Node))
            .ToList();

        var floating = new[] { page.enemyPivot1, page.enemyPivot2 }
            .Select(stand => stand.WidgetArea(relativeTo: page.Node).Center)
            .Where(feet => !shadows.Any(shadow => shadow.Contains(feet)))
            .ToList();
        Assert.Empty(floating);
    }
}
