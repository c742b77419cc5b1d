/*
 * Drives simulated pointer and key input from a quiet lobby, steps game time so the interface can
 * react, then checks which views exist or show.
 */
namespace Fivefold.Journeys.Navigation;

public class InputTests
{
    [Fact]
    public void AHeldWidgetExplainsItselfAndDoesNotTakeTheTooltipAway() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var herb = game.WaitFor<GetTooltipInfo>().Node;
            game.StepSeconds(2);

            (FrameLoop.Input.PointerPosition, FrameLoop.Input.PointerHeld) = (Game.PointOf(herb), true);
            game.StepSeconds(1);
            var tip = game.WaitFor<TooltipHandler>(limitSeconds: 1);
            Assert.True(tip.tooltipLabel[0].Node.IsActive && tip.tooltipLabel[0].Text != "");

            // The pointer is still held here, so the widget goes mid-hold; the tooltip must stop
            // showing yet survive its owner.
            herb.Destroy();
            game.StepSeconds(0.5f);
            Assert.True(tip.Exists());
            Assert.False(game.Shows<UI_Popup_ToolTip>());
        });

    [Fact]
    public void TheIntroKeyIsOnlyALetterWhileThePlayerTypes() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.CreateNicknamePopup);
            game.Click(game.WaitFor<UI_CreateNicknamePopup>().nicknameField);
            game.Press(Key.P);
            // Without this wait, the check below could pass merely because the viewer had no time
            // to open.
            game.StepSeconds(1);
            Assert.False(game.Shows<CinematicViewer_ButtonType>());

            // Dropping the field's focus is the only change before the same key is pressed again,
            // and now it must open the viewer.
            TextField.Blur();
            game.Press(Key.P);
            game.WaitFor<CinematicViewer_ButtonType>();
        });
}
