namespace Fivefold.Client.Contents.Versus.Underground;

// A round: the greeting, the finish that the verdict decides, the knock-out, and what follows a won or a lost round.
public partial class UndergroundSystem
{
    private const float BeforeKnockOut = 6.5f;
    private const float BeforeResult = 1.5f;
    private const float WinShown = 2;
    private const float AfterResult = 0.5f;

    private IEnumerator Round()
    {
        yield return Wait.FixedStep;
        // The first round begins under the loading view: the greeting waits for it to clear, or the player would see
        // the bow from its middle.
        while (TransitionManager.instance.IsCovering)
            yield return null;
        if (undergroundDirection.OrNull() is not { } staging || !player.Exists() || !enemies.Exists())
        {
            Log.Error("The underground has no staging or no fighters.");
            EndRound();
            yield break;
        }
        enemies.SetActive(true);
        staging.settingUndergroundFinish();
        staging.bindCharacters(player, enemies);
        staging.Node.SetActive(true);
        staging.playUndergroundReady(() =>
        {
            State = gamble.battleResult == UndergroundGambleModeInfo.Won ? 1 : 0;
            staging.playUndergroundFinish(gamble.selectedIdx, gamble.battleResult, () => StartRoutine(Result()));
        });
    }

    private IEnumerator Result()
    {
        yield return Wait.Seconds(BeforeKnockOut);
        SoundManager.instance.playSfx("SFX_Underground_Result_Ko1_a_v1");
        VFXManager.instance.showPreloadEffect(PreloadEffect.Type.end_KO);
        yield return Wait.Seconds(BeforeResult);
        if (gamble.battleResult == UndergroundGambleModeInfo.Won)
        {
            SoundManager.instance.playSfx("SFX_Battle_Result_Win1_a_v1");
            WinEffect.TrySetActive(true);
            yield return Wait.Seconds(WinShown);
            WinEffect.TrySetActive(false);
        }
        else
            SoundManager.instance.playSfx("SFX_Battle_Result_Lose1_a_v1");
        yield return Wait.Seconds(AfterResult);
        EndRound();
    }

    private void EndRound()
    {
        isStart = false;
        if (gamble.battleResult == UndergroundGambleModeInfo.Won)
        {
            isWin = true;
            Finish();
            return;
        }

        // Should the settlement be refused, the player still goes back to the lobby, since the pit has no back key.
        NetworkManager.instance.reqUndergroundCompleteReward(
            _ => ShowLost(),
            () =>
            {
                isWin = false;
                Finish();
            }
        );
    }

    private void ShowLost()
    {
        isWin = false;
        var failed = UIHelper.Instantiate(FailedPopup, uiRoot)?.Get<UI_Popup_UndergroundResult>();
        if (failed.OrNull() is not { } popup)
        {
            Settled();
            return;
        }
        popup.show();
        popup.addBtnEvent(() => RewardPopups.CountExp(Settled));
    }

    /// <summary>A lost game is settled: the record and the lobby's flags start afresh before the lobby shows.</summary>
    private void Settled()
    {
        CachingPopupContainer
            .instance.getCashedPopup<UI_Popup_UndergroundLobby>(CachingPopupType.UndergroundLobbyPopup)
            .OrNull()
            ?.Settle();
        Finish();
    }

    private void Finish()
    {
        lobbyPopup = CachingPopupContainer.instance.showCachedPopup<PopupBase>(CachingPopupType.UndergroundLobbyPopup);
        Messenger.Broadcast(MessengerType.UnderBlurAdd, true);
        if (!isWin && TimeManager.gameTimeCount == 10)
        {
            battleSystem?.terminate();
            CoreSystemContainer.Contents.finishContent();
        }
    }
}
