namespace Fivefold.Client.Contents.Versus.Aftermath;

/// <summary>Announces victory or defeat, and reports a league fight to the server.</summary>
public class UI_Popup_BattleResult : PopupBase
{
    private const float EffectSeconds = 1.8f;

    public Label label_price = null!;
    public Node labelParent = null!;
    public Node win = null!;
    public Node lose = null!;
    public Button btn = null!;

    private Action? callBack;

    protected override void OnEnable() => CachingPopupContainer.instance.setBackButtonCommand(Node, callBackInfo);

    public void init(bool playerwin, int point, Action? callback)
    {
        callBack = callback;
        btn.OnClick.Set(callBackInfo);
        labelParent.SetActive(false);
        btn.Node.SetActive(BattleSystem.Mode != GameMode.Fame);
        if (BattleSystem.Mode == GameMode.Fame)
        {
            if (CoreSystemContainer.Fame.isRankerVs)
                completeFameTry(playerwin);
            else
                completeFameBattle(playerwin);
        }

        HidePresentations();
        (playerwin ? win : lose).SetActive(true);
        SoundManager.instance.playSfx(playerwin ? "SFX_Battle_Result_Win1_a_v1" : "SFX_Battle_Result_Lose1_a_v1");
        label_price.Color = playerwin ? Color.White : Color.Red;
        StartRoutine(winStop());
    }

    /// <summary>Closes the popup and goes on, once, however often it is confirmed while it fades.</summary>
    public void callBackInfo()
    {
        var next = callBack;
        callBack = null;
        hide();
        HidePresentations();
        next?.Invoke();
    }

    private void HidePresentations()
    {
        win.SetActive(false);
        lose.SetActive(false);
    }

    private void completeFameTry(bool playerwin) =>
        NetworkManager.instance.reqRankerBattleComplete(
            playerwin ? GameState.Victory : GameState.Defeat,
            _ => btn.Node.SetActive(true)
        );

    private void completeFameBattle(bool playerwin)
    {
        var fame = CoreSystemContainer.Fame;

        // Should the report fail, an earlier fight's reward must not be shown for this one. The back key waits for
        // the reply too, or the scene after the battle would show no report; a refused report leaves for the title.
        fame.setCompleteData(null);
        CachingPopupContainer.instance.setBackButtonCommand(Node, null, isNonBack: true);
        NetworkManager.instance.reqRankingBattleComplete(
            playerwin ? GameState.Victory : GameState.Defeat,
            response =>
            {
                CachingPopupContainer.instance.setBackButtonCommand(Node, callBackInfo);
                btn.Node.SetActive(true);
                fame.setCompleteData(response.Require<ToC_RankingBattleComplete>());
                labelParent.SetActive(true);
                label_price.Text = $"{fame.gainLeaguePoint:+ 0;- 0;0}";
            }
        );
    }

    private IEnumerator winStop()
    {
        yield return Wait.Seconds(EffectSeconds);
        foreach (var effect in win.Children.Concat(lose.Children).Where(child => child.IsActive))
            effect.Get<ParticleEmitter>()?.Pause();
    }
}
