using Fivefold.Authoring.Screens.Contents.Shop.Gacha;

namespace Fivefold.Authoring.Tests;

public sealed class DrawResultTests
{
    // The result's panel is one line of cards high for a single draw and two for ten: its banner must sit on its top
    // edge, and its buttons inside it, at either height.
    [Fact]
    public void TheBannerAndTheButtonsKeepToThePanelAtEitherHeight()
    {
        var popup = GachaLayouts.Result();
        var (panelSprite, confirm) = (popup.bg!, popup.btnComfim!);
        var banner = popup.Node.Tree().Single(node => node.Name == "banner");
        foreach (var height in new[] { popup.bgOriSize, popup.bgSize })
        {
            panelSprite.Height = height;
            foreach (var anchors in popup.Node.Tree().Select(node => node.Get<Anchors>()).OfType<Anchors>())
                anchors.Apply();
            var panel = panelSprite.Node.WidgetArea(relativeTo: popup.Node);
            var title = banner.WidgetArea(relativeTo: popup.Node);
            var buttons = confirm.Node.WidgetArea(relativeTo: popup.Node);

            Assert.InRange(title.Center.Y - panel.Max.Y, -10, 20);
            Assert.True(
                panel.Contains(buttons.Min) && panel.Contains(buttons.Max),
                $"{height}: buttons {buttons}, panel {panel}"
            );
        }
    }
}
