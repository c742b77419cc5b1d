using Fivefold.Authoring.Kit;
using Fivefold.Authoring.Kit.Art;
using Fivefold.Authoring.Screens.Contents.Versus.Story;

namespace Fivefold.Authoring.Tests;

/// <summary>A model stood on a panel with no floor of its own seemed to float unless a shadow lay under his feet.</summary>
public sealed class StandingShadowTests
{
    [Fact]
    public void TheBossInHisPreviewStandsOnAShadow()
    {
        var info = BossPreview.Build();
        AssertStandsOnAShadow(info.Node, info.characterPivot);
    }

    // The coach's course list and the auto training popup stand their fighters on this piece.
    [Fact]
    public void AModelStandPutsAShadowUnderItsSpot()
    {
        var stand = Ui.ModelStand("spot", out var spot, yaw: 200, width: 200, glow: 240, glowAlpha: 0.3f, lift: 8);
        AssertStandsOnAShadow(stand, spot);
    }

    static void AssertStandsOnAShadow(Node root, Node feet)
    {
        var spot = feet.WidgetArea(relativeTo: root).Center;
        // The shadow is faded, so only its colour is compared, not its alpha.
        var shadows = root.GetAllInChildren<Sprite>()
            .Where(sprite =>
                sprite.SpriteName == Skin.Glow.Name && sprite.Color with { A = Palette.Ink.A } == Palette.Ink
            )
            .Select(sprite => sprite.Node.WidgetArea(relativeTo: root));
        Assert.Contains(shadows, shadow => shadow.Contains(spot));
    }
}
