using Fivefold.Authoring.Kit;
using Fivefold.Authoring.Screens.Contents.Tutorial.Popups;
using Fivefold.Client.Contents.Tutorial.Popups;

namespace Fivefold.Authoring.Tests;

public sealed class TutorialPanelTests
{
    // The lobby's tutorial panel grows when a quest is done, to take the claim button; the button must stand on the
    // panel, clear of its framed border and of the quest list's button above it.
    [Fact]
    public void TheClaimButtonStandsInsideThePanelsFrame()
    {
        const float Border = 16;
        var list = Ui.Button("321001");
        var panel = TutorialPanel.Build(list);
        panel.sprite_bg.Height = TutorialController.ClaimHeight;
        var inside = panel.sprite_bg.Node.WidgetArea(relativeTo: panel.popup).Inset(new Insets(Border));
        var claim = panel.btn_enter.Node.WidgetArea(relativeTo: panel.popup);
        var above = list.Node.WidgetArea(relativeTo: panel.popup);

        Assert.True(
            inside.Contains(claim.Min) && inside.Contains(claim.Max),
            $"claim {claim}, inside the frame {inside}"
        );
        Assert.False(claim.Overlaps(above), $"claim {claim}, the list's button {above}");
    }
}
