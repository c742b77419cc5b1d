namespace Fivefold.Client.UI.Common.Rewards;

public sealed partial class UI_Popup_GetReward
{
    /// <summary>Far enough into a fade for the item to be drawn, and too faint to be seen as a jump.</summary>
    private const float FirstDrawnFade = 0.1f;

    /// <summary>The next item to reveal.</summary>
    private int index;

    /// <summary>Whether a tap is accepted; it is not while a grade effect keeps the player waiting.</summary>
    private bool nonNext;

    /// <summary>The next item's grade effect has played already, and the item comes with the next tap.</summary>
    private bool isHeld;
    private bool isLaidOut;

    public void ViewReward()
    {
        if (!nonNext)
            return;
        HideGradeEffects();
        if (index == rewardItemList.Count)
        {
            EndReveal();
            return;
        }

        if (index > 0)
            rewardItemList[index - 1].Item.Node.SetActive(false);
        var (item, grade) = rewardItemList[index];
        var setting = SettingOf(item.type);
        if (!isHeld)
            setting.PlayEffect(grade);

        isHeld = !isHeld && setting.Holds(grade);
        if (isHeld)
        {
            Run(BlockTaps(setting, grade));
            return;
        }

        Run(Reveal(item, setting, grade));
        index++;
        if (rewardItemList.Count == 1)
            EndReveal();
    }

    public void onClickSkip()
    {
        EndReveal();
        btn_area.Node.SetActive(false);
        foreach (var (item, _) in rewardItemList)
        {
            item.Node.SetActive(true);
            item.ResetTransfrom();
        }
    }

    private static bool IsCard(UI_RewardItem item) => item.type is ObjectType1st.Equipment or ObjectType1st.Passive;

    private void Run(IEnumerator routine) => running.Add(StartRoutine(routine));

    private void StopRunning()
    {
        running.ForEach(routine => StopRoutine(routine));
        running.Clear();
    }

    private void StartReveal()
    {
        StopRunning();
        (index, nonNext, isHeld, isLaidOut) = (0, true, false, rewardItemList.Count == 0);
        if (!isLaidOut)
            Run(Action_Item());
    }

    // The reveal keeps the time of the popup's own animations, which is real: in game time a long frame counts for no
    // more than a tenth of a second, and under load the box stood empty for seconds before its rewards came.
    private IEnumerator BlockTaps(RewardSetting setting, int grade)
    {
        nonNext = false;
        yield return Wait.RealSeconds(setting.onHoldEffectstime.ElementAtOrDefault(grade));
        nonNext = true;
    }

    private IEnumerator Reveal(UI_RewardItem item, RewardSetting setting, int grade)
    {
        if (IsCard(item))
            yield return BlockTaps(setting, grade);
        Enter(item);
        if (setting.Holds(grade) && !isLaidOut)
            setting.onHoldEffects.ElementAtOrDefault(grade).TrySetActive(true);
    }

    /// <param name="drawnAtOnce">Whether the item's fade starts a step in, so that its first frame draws it.</param>
    private static void Enter(UI_RewardItem item, bool drawnAtOnce = false)
    {
        if (!item.Node.ActiveSelf)
        {
            item.Node.SetActive(true);
            foreach (var tween in item.Node.GetAll<Tween>())
            {
                tween.Restart();
                if (drawnAtOnce && tween is AlphaTween)
                    tween.Sample(FirstDrawnFade);
            }
        }

        item.ShowEffect(true);
    }

    private IEnumerator Action_Item()
    {
        yield return Wait.RealSeconds(costumeData.endSpeed);
        EndReveal();
    }

    private void EndReveal()
    {
        btn_area.OnClick.Clear();
        btn_skip.Node.SetActive(false);
        if (isLaidOut)
            return;
        isLaidOut = true;
        Run(Reward_Action());
    }

    // A card is painted in the first frame that draws it, which a loaded machine takes long over, while the frame
    // before it stays on the screen. So the chest stays until the frame in which the cards come, and their fade starts
    // where they are drawn: a well without the chest, or cards still wholly clear, stood empty for as long as that took.
    private IEnumerator Reward_Action()
    {
        yield return null;
        btn_area.Node.SetActive(false);
        HideGradeEffects();
        var isScrollView = rewardItemList.Count > maxcount;
        var grid = isScrollView ? scroll_grid : reward_grid;
        scrollFrame.SetActive(isScrollView);
        foreach (var (item, _) in rewardItemList)
        {
            Enter(item, drawnAtOnce: true);
            if (isScrollView)
            {
                // At their final size, since the view measures them to find its start.
                item.ResetTransfrom();
                item.Node.SetParent(grid.Node, keepWorld: false);
            }

            if (item.Node.Get<BoxCollider>() is { } tapBox)
                tapBox.Enabled = true;
        }

        grid.Reposition();
        if (isScrollView)
            scrollview.ResetPosition();
        btn.SetActive(true);
        if (bg.Exists())
            PlayFinale();
        Run(Action_End());
    }

    private void PlayFinale()
    {
        if (rewardItemList.Count > ItemsPerLine)
        {
            Resize(innerbgSize, bgSize);
            twoLineEffect.SetActive(true);
        }
        else if (rewardItemList.Count > 1)
            oneLineEffect.SetActive(true);
        else
            SettingOf(ObjectType1st.Wealth).PlayEffect(0);

        SoundManager.instance.playSfx(FinaleSound);
    }

    private IEnumerator Action_End()
    {
        yield return Wait.RealSeconds(costumeData.moveSpeed);
        foreach (var (item, _) in rewardItemList)
            item.ResetTransfrom();
    }
}
