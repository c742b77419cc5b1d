/*
 * Runs a chain of counts, each started by the end of the one before. An initialize overload hands
 * the gains to Begin, which resets the whole panel to the state before the gain and starts the
 * level bar. When that bar is done, through the level-up popup if a level was crossed,
 * onFinishLevelExp starts all stat rows together, and AddCombatPower waits for them before it
 * counts the power. Hiding the popup hands control to the caller's callback, either at once or
 * after the lobby has answered.
 */
namespace Fivefold.Client.UI.Common.Progress;

/// <summary>Counts up what a content brought: level experience, then the five stats, then combat power.</summary>
public sealed class UI_Popup_GetStat : PopupBase
{
    private const float PulseSeconds = 0.25f;
    private const float PulseScale = 1.5f;

    public Label label_Title = null!;
    public Label label_PowerName = null!;
    public Label label_curPower = null!;
    public Label label_addPower = null!;
    public Button btn_close = null!;
    public UI_RewardPlayerInfo playerinfo = null!;
    public List<UI_RewardStatInfo> statinfos = [];

    /// <summary>The colour that the combat power takes at the height of its pulse.</summary>
    public Color powerHighlight = Color.White;

    private Action? onEnd;
    /// <summary>
    /// The player as it was before the gain. When it is null the current player stands in for it,
    /// so the power before and after are equal and no power is counted.
    /// </summary>
    private CharInstance? cachingPlayerData;
    private IReadOnlyDictionary<string, int> rewardStat = new Dictionary<string, int>();
    private Routine? counting;
    /// <summary>
    /// The label's own colour, read once in OnCreate, to which each pulse returns.
    /// </summary>
    private Color powerColour;

    public void initialize(Action? onEnd) =>
        Begin(CoreSystemContainer.Exp.addLevelupExp, CoreSystemContainer.Exp.rewardExp, onEnd);

    public void initialize(CONTENTS_DATA reward, Action? onEnd) => Begin(reward.addlevelexp, reward.addstatexp, onEnd);

    public override void onHiddenEvent()
    {
        // The callback is taken out of the field before anything else runs, so a second hide finds
        // null and cannot invoke it again.
        var next = onEnd;
        onEnd = null;
        if (TimeManager.isChangeTimeZoneNow)
        {
            base.onHiddenEvent();
            next?.Invoke();
            return;
        }

        // The panel stays up until what follows it has begun to come in over it: gone at once, it left the scene
        // beneath bare while the lobby's answer came and the next page faded in.
        ProfileData.isDoneEnterLobby = false;
        NetworkManager.instance.reqEnterLobby(
            false,
            response =>
            {
                // One slot or content whose popup flag is still false is enough to raise the
                // unlock flag, and it is raised before the callback runs.
                if (
                    response.Require<ToC_EnterLobby>().eventinfo is { } news
                    && (
                        news.unlockslotlist.Any(slot => !slot.popup) || news.contentslist.Any(content => !content.popup)
                    )
                )
                    SystemPopupManger.instance.isShowUnlock = true;
                next?.Invoke();
                base.onHiddenEvent();
            },
            base.onHiddenEvent
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        powerColour = label_curPower.Color;
        btn_close.OnClick.Set(hide);
    }

    private void Begin(int rewardExp, IReadOnlyDictionary<string, int> statExp, Action? onEnd)
    {
        show();
        // A power count left over from an earlier opening would go on writing to the labels that
        // are reset below.
        StopRoutine(counting);
        this.onEnd = onEnd;
        rewardStat = statExp;
        cachingPlayerData = CoreSystemContainer.Exp.prevPlayerData;
        ProfileData.currPlayer.setCombatPower();

        label_Title.Text = "112028".GetRegionString();
        label_PowerName.Text = "111019".GetRegionString();
        label_curPower.Text = $"{(cachingPlayerData ?? ProfileData.currPlayer).combatPower}";
        label_addPower.Node.SetActive(false);
        // The last opening may have been closed at the height of the pulse.
        Pulse(1, powerColour);
        playerinfo.setUserInfo();
        statinfos.ForEach(row => row.SetStat());
        SetClosable(true);

        // Level experience goes first and leads on to the stats by its callback. Without any, the
        // stats start directly, and with neither the popup just shows the old values and stays
        // closable.
        if (rewardExp > 0)
            AddPlayerExp(rewardExp);
        else if (statExp.Count > 0)
            onFinishLevelExp();
        else
            Log.Info("ui_popup_Getstat : CONTENTS_DATA (addstatexp) is null");
    }

    private void SetClosable(bool closable) => btn_close.Interactable = closable;

    private void AddPlayerExp(int exp)
    {
        Log.Info("획득경험치 : " + exp);
        // True means that the count will cross a level, so the close button is locked until
        // onFinishLevelExp unlocks it. Otherwise the player may close the popup while the bar is
        // still counting.
        if (!playerinfo.addExp(exp, onFinishLevelExp))
            return;
        Log.Info("levelup -> button disable");
        SetClosable(false);
    }

    private void onFinishLevelExp()
    {
        SetClosable(true);
        if (rewardStat.Count == 0 || !IsRunning)
            return;
        foreach (var row in statinfos)
        {
            // A stat missing from the map gives 0, for which addStatExp returns at once and the
            // row already counts as finished.
            var exp = rewardStat.GetValueOrDefault(row.statusType.ToString());
            Log.Info(
                $"획득 스탯 경험치 ({row.statusType} Level :{cachingPlayerData?.trainingStatus.getStatValue(row.statusType)?.currVal} _ {exp}"
            );
            row.addStatExp(exp);
        }

        counting = StartRoutine(AddCombatPower());
    }

    private IEnumerator AddCombatPower()
    {
        yield return null;
        // Rows take different times, and one that reaches its maximum drops the rest of its gain,
        // so the wait looks at what remains in each row.
        yield return Wait.Until(() => statinfos.TrueForAll(row => row.checkFxEnd()));

        var power = ProfileData.currPlayer.combatPower;
        var before = cachingPlayerData?.combatPower ?? power;
        if (power == before)
            yield break;

        label_addPower.Node.SetActive(true);
        // One point per step: from 1200 to 1203 the labels read 1201 with "+ 2", 1202 with "+ 1"
        // and 1203 with "+ 0". If the power has fallen, the loop is skipped and the final value is
        // written below.
        for (var shown = before + 1; shown <= power; shown++)
        {
            label_addPower.Text = "+ " + (power - shown);
            label_curPower.Text = $"{shown}";
            yield return null;
        }

        label_addPower.Node.SetActive(false);
        label_curPower.Text = $"{power}";
        Pulse(PulseScale, powerHighlight);
        yield return Wait.Seconds(PulseSeconds);
        Pulse(1, powerColour);
    }

    private void Pulse(float scale, Color colour)
    {
        ScaleTween.Begin(label_curPower.Node, PulseSeconds, new Vector3(scale));
        ColorTween.Begin(label_curPower.Node, PulseSeconds, colour);
    }
}
