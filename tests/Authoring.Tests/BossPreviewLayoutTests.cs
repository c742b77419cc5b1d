using Fivefold.Authoring.Kit.Art;
using Fivefold.Authoring.Screens.Contents.Versus.Story;

namespace Fivefold.Authoring.Tests;

public sealed class BossPreviewLayoutTests
{
    // The boss stands on the panel's plain paper: with nothing under his feet he seemed to float in it.
    [Fact]
    public void TheBossStandsOnAShadow()
    {
        var info = BossPreview.Build();
        var feet = info.characterPivot.WidgetArea(relativeTo: info.Node).Center;

        // The shadow is faded, so only its colour is compared, not its alpha.
        var shadows = info
            .Node.GetAllInChildren<Sprite>()
            .Where(sprite =>
                sprite.SpriteName == Skin.Glow.Name && sprite.Color with { A = Palette.Ink.A } == Palette.Ink
            )
            .Select(sprite => sprite.Node.WidgetArea(relativeTo: info.Node));
        Assert.Contains(shadows, shadow => shadow.Contains(feet));
    }
}
