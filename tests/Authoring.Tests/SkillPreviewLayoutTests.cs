using Fivefold.Authoring.Kit.Art;
using Fivefold.Authoring.Screens.Contents.Inventory;
using Fivefold.Authoring.Screens.Contents.Shop.Book;

namespace Fivefold.Authoring.Tests;

public sealed class SkillPreviewLayoutTests
{
    // The preview's well is ink: a floor tinted ink could not be seen on it, and the fighter stood in a void.
    [Fact]
    public void TheFloorUnderThePreviewsFightersShowsOnItsWell()
    {
        var popup = SkillPreviewPopup.Build();
        var floor = popup.Node.GetAllInChildren<Sprite>().Single(sprite => sprite.SpriteName == Skin.Glow.Name);
        var ink = Palette.Ink;
        var difference =
            MathF.Abs(floor.Color.R - ink.R) + MathF.Abs(floor.Color.G - ink.G) + MathF.Abs(floor.Color.B - ink.B);

        Assert.True(difference > 0.3f, $"floor {floor.Color} on a well of {ink}");
    }

    // The book places the preview's stage in a well of its own, which must then give the fighter the floor.
    [Fact]
    public void TheBooksPreviewWellLightsAFloorUnderTheStage()
    {
        var wells = BookLayouts.Book().Node.Tree().Where(node => node.Name == "PreviewSpot").ToList();

        Assert.NotEmpty(wells);
        Assert.All(
            wells,
            well =>
                Assert.Contains(
                    well.GetAllInChildren<Sprite>(includeInactive: true),
                    sprite => sprite.SpriteName == Skin.Glow.Name && sprite.Color != Palette.Ink
                )
        );
    }
}
