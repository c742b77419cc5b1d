namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>
/// The list of every tutorial quest, by main category: the quests done, the one running with its start button, and
/// those to come. It is built afresh each time it opens, scrolled to the running quest's category.
/// </summary>
public class UI_Popup_Tutorial_Lobby : PopupBase
{
    public Button btn_reward = null!;
    public Label label_reward = null!;
    public Label label_tutorial = null!;
    public Label label_step = null!;
    public ScrollView scrollview = null!;
    public Table categoryPivot = null!;
    public Node categoryTemplate = null!;

    public TutorialInfo? tutorialinfo { get; private set; }
    public TutorialTable? tutorialData { get; private set; }
    public UI_ShowRewardInfoPopup? rewardpopup { get; private set; }

    protected override void OnEnable()
    {
        Refresh();
        // The key is answered by the top entry of its list, which this one is while the list is up: an entry that did
        // nothing would keep the key from the list's own answer, and the player would not be told why it is held.
        CachingPopupContainer.instance.setBackButtonCommand(Node, OnBack, isNonDetele: true);
    }

    public void Refresh()
    {
        var manager = TutorialManager.instance;
        (tutorialinfo, tutorialData) = (manager.info, manager.table);
        label_tutorial.Text = "321001".GetRegionString();
        label_step.Text =
            tutorialinfo?.queststatus == TutorialStatus.Tutorial_Complete
                ? $"{manager.maxTutorialIndex}/{manager.maxTutorialIndex}"
                : $"{Math.Max(0, manager.curTutorialIndex)}/{manager.maxTutorialIndex}";
        btn_reward.OnClick.Set(OnClickReward);
        BuildBlocks();
    }

    public void OnClickReward()
    {
        if (tutorialinfo?.queststatus == TutorialStatus.Tutorial_End)
            return;
        rewardpopup = CachingPopupContainer.instance.showCachedPopup<UI_ShowRewardInfoPopup>(
            CachingPopupType.RewardInfoPopup
        );
        if (!rewardpopup.Exists())
            return;
        rewardpopup.initialize(RewardInfoType.TutorialComplete);
        rewardpopup.show();
        RewardPopups.CloseAsCancel(rewardpopup);
    }

    /// <summary>
    /// The back key: while the list offers the current quest's start or claim, that button is the way on and the key
    /// only says so; a list with nothing to press closes, so that it never holds the player. An open preview or
    /// confirmation closes on its own entry.
    /// </summary>
    public void OnBack()
    {
        if (IngameNoticePopup.isIngameNotice)
            return;
        if (rewardpopup is { isShowed: true })
        {
            rewardpopup.hide();
            rewardpopup = null;
        }
        else if (isOffering)
            CachingPopupContainer
                .instance.showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)
                ?.showToast("113012".GetRegionString());
        else
            CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
    }

    /// <summary>Whether a category block shows the current quest's button.</summary>
    public bool isOffering =>
        categoryPivot.Node.GetAllInChildren<UI_Tutorial_SubCategory>().Any(block => block.btn_reward.Node.ActiveSelf);

    /// <summary>
    /// One block per main category, in table order. The sums of the blocks' heights give how far down the running
    /// quest's category starts, as a share of the list's scrolling room.
    /// </summary>
    void BuildBlocks()
    {
        var tables = TableManager.instance;
        var categories = tables.getTutorialMainCateroty();
        categoryPivot.Node.DestroyChildren();
        var current = tutorialData?.maincategory ?? 0;
        float total = 0,
            before = 0;
        foreach (var (i, category) in categories.Index().Select(entry => (entry.Index + 1, entry.Item)))
        {
            var block = categoryPivot.Node.AddShown<UI_Tutorial_SubCategory>(categoryTemplate);
            block.Init(tutorialinfo?.tableid ?? 0, category, true);
            var pad = i < categories.Count ? (int)categoryPivot.Padding.Y : 0;
            if (block.sprite_bg.Exists())
            {
                var height = 2 * pad + block.sprite_bg.Height;
                total += height;
                if (i < current - 1)
                    before += height;
            }
        }
        categoryPivot.Reposition();
        scrollview.ResetPosition();
        var drag = current >= 2 ? ScrollShare(before, total, scrollview.Panel.ViewSize.Y) : 0;
        scrollview.RestrictWithinBounds();
        scrollview.SetDragAmount(drag, drag);
    }

    /// <summary>How far to scroll for content that starts <paramref name="before"/> down: 0 when all of it fits.</summary>
    public static float ScrollShare(float before, float total, float view) =>
        total - view <= 0 ? 0 : Maths.Clamp01(before / (total - view));
}
