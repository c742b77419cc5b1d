/*
 * Closes a game that was won or lost, as resultState says. For a win, init supplies the gold and
 * the lobby, and Close later settles and resets that lobby from the callback of
 * RewardPopups.CountExp. For a loss, Close restarts the gamble record itself. Actions added
 * through addBtnEvent run last in both cases.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>The end of a game: the gold collected, or the round lost.</summary>
public class UI_Popup_UndergroundResult : PopupBase
{
    private const float EffectSeconds = 1.8f;

    public enum Result
    {
        Success,
        Failed,
    }

    public Result resultState;
    public Node resultObj = null!;
    public Label label_des = null!;
    public Button btn_ok = null!;

    public UI_Popup_UndergroundLobby? parentsUI { get; private set; }

    private Action? extraAction;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_ok.OnClick.Set(Close);
    }

    protected override void OnEnable()
    {
        if (resultState == Result.Success)
            CachingPopupContainer.instance.setBackButtonCommand(Node, Close, isNonDetele: true);
        StartRoutine(StopEffect());
    }

    public void init(int gold, UI_Popup_UndergroundLobby? lobby)
    {
        if (resultState != Result.Success)
            return;
        label_des.Text = $"{gold:n0}";
        // The first lobby given is kept, and another takes its place only when that one no longer
        // exists.
        if (!parentsUI.Exists())
            parentsUI = lobby;
    }

    /// <summary>Runs the action as well when the popup closes, by its button or by the back key.</summary>
    public void addBtnEvent(Action action)
    {
        extraAction += action;
        // A failed popup gets no back command from OnEnable, so it is set here along with the
        // action.
        CachingPopupContainer.instance.setBackButtonCommand(Node, Close, isNonDetele: true);
    }

    public void Close()
    {
        hide();
        // The action is taken out before it runs, so a popup that is shown again does not repeat
        // it.
        var then = extraAction;
        extraAction = null;
        if (resultState == Result.Failed)
        {
            ProfileData.gambleInfo.init();
            then?.Invoke();
            return;
        }

        RewardPopups.CountExp(() =>
        {
            var lobby = parentsUI;
            // Settle comes before resetUI, which would return at once in the ready content while
            // battingStart is still up.
            lobby.OrNull()?.Settle();
            if (TimeManager.gameTimeCount == 10)
            {
                Messenger.Broadcast(MessengerType.UnderDestroy);
                CoreSystemContainer.Contents.finishContent();
            }
            else
                lobby.OrNull()?.resetUI();
            then?.Invoke();
        });
    }

    /// <summary>
    /// Freezes the particles after 1.8 seconds. It looks at direct children of resultObj, passes
    /// over those without an emitter, and does nothing if resultObj is inactive by then.
    /// </summary>
    private IEnumerator StopEffect()
    {
        yield return Wait.Seconds(EffectSeconds);
        if (!resultObj.ActiveSelf)
            yield break;
        foreach (var child in resultObj.Children)
            child.Get<ParticleEmitter>()?.Pause();
    }
}
