namespace Fivefold.Harness;

public sealed partial class Game
{
    /// <summary>Opens the story from the lobby's card, on its stage lobby.</summary>
    public UI_StoryStageLobby OpenStory()
    {
        ToQuietLobby();
        Click("btn_Revenge");
        var lobby = WaitFor<UI_StoryStageLobby>();
        LookAt("story-stage");
        return lobby;
    }

    /// <summary>Enters a stage battle from the stage lobby, plays it out and closes all that follows.</summary>
    public void FightStage(bool win)
    {
        Click(WaitFor<UI_StoryStageLobby>().btnEnter.button);
        PlayCrowd(win);
        FinishFights();
        var clear = WaitFor<UI_StoryStageClear>();
        StepUntil(() => clear.btnConfirm.Node.IsActive);
        LookAt("story-stage-clear");
        Click(clear.btnConfirm);
        WaitFor<UI_StoryStageLobby>();
    }

    /// <summary>Plays a crowd battle to its end, answering every ring in time to win, or none to lose.</summary>
    public void PlayCrowd(bool win)
    {
        StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        StepUntil(
            () =>
            {
                var ring = Scenes.Find<IngameHUDs>()?.igc_2circle;
                var inBand =
                    ring is { IsRunning: true }
                    && ring.pin.Width < ring.inner.Width
                    && ring.pin.Width > ring.center.Width;
                if (win && inBand)
                    Host.Click(Screen.Size / 2);
                return BattleManager_Base.State != GameState.None;
            },
            600
        );
    }
}
