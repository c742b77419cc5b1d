namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>
/// One main category of the quest list: its name, a line per quest, and the current quest's button, which starts it
/// while it runs and claims it once it is done.
/// </summary>
public class UI_Tutorial_SubCategory : Component
{
    /// <summary>The height of a quest line and of the block around its lines, and how far the button moves per line.</summary>
    public const int LineHeight = 25,
        FrameHeight = 75,
        ButtonStep = 20;

    public Label label_subcategory = null!;
    public Node categorytemplate = null!;
    public Grid categorypivot = null!;
    public Sprite sprite_bg = null!;
    public Button btn_reward = null!;

    /// <summary>The button's caption before the quest starts, once it has started, and once it waits to be claimed.</summary>
    public const string StartCaption = "940081",
        ContinueCaption = "940099",
        ClaimCaption = "132014";

    public long id { get; private set; }
    public long tableId { get; private set; }
    public int maincategory { get; private set; }

    Vector3 buttonHome;
    bool isPlaced;

    public void Init(long currentId, int category, bool isButtonAllowed)
    {
        (id, maincategory) = (currentId, category);
        var tables = TableManager.instance;
        label_subcategory.Text = tables.getTutorialCategoryName(category)?.GetRegionString() ?? "";
        btn_reward.Node.SetActive(false);
        btn_reward.OnClick.Set(OnClickReward);
        categorypivot.Node.DestroyChildren();

        var manager = TutorialManager.instance;
        var isActing = manager.status is TutorialStatus.Quest_Ing or TutorialStatus.Quest_Complete;
        var quests = tables.getTutorialCategoryList(category);
        foreach (var quest in quests)
        {
            categorypivot.Node.AddShown<UI_Tutorial_Category>(categorytemplate).Init(quest.id);
            // Rows that share a name are one quest, listed by its first row: the later rows act on the same line.
            if (isActing && IsCurrent(quest, manager))
            {
                tableId = quest.id;
                btn_reward.Node.SetActive(true);
                if (btn_reward.Node.GetAllInChildren<Label>(includeInactive: true).FirstOrDefault() is { } caption)
                    caption.Text = (
                        manager.status == TutorialStatus.Quest_Complete ? ClaimCaption
                        : manager.step > 0 ? ContinueCaption
                        : StartCaption
                    ).GetRegionString();
            }
        }
        if (!isButtonAllowed)
            btn_reward.Node.SetActive(false);

        if (!isPlaced)
            (buttonHome, isPlaced) = (btn_reward.Node.LocalPosition, true);
        sprite_bg.Height = quests.Count * LineHeight + FrameHeight;
        btn_reward.Node.LocalPosition = buttonHome - new Vector3(0, quests.Count * ButtonStep - ButtonStep, 0);
        categorypivot.Reposition();
    }

    static bool IsCurrent(TutorialTable quest, TutorialManager manager) =>
        quest.id == manager.tableID || (manager.table is { } row && row.questString == quest.questString);

    /// <summary>
    /// Claims a completed quest, closing the list (the reward reopens it on the next quest), asks to start the running
    /// one and then plays its first step, or closes the list over a quest that has started, which goes on where it
    /// stands: a step is passed by doing what it asks, never from the list.
    /// </summary>
    public void OnClickReward()
    {
        var manager = TutorialManager.instance;
        if (manager.status == TutorialStatus.Quest_Complete)
        {
            // Pressed once: a second press while the list fades would claim again.
            btn_reward.Node.SetActive(false);
            CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
            manager.TutorialGetRewardAndNextStart(isRestart: false);
            return;
        }
        if (manager.status != TutorialStatus.Quest_Ing)
            return;
        if (manager.step > 0)
        {
            CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
            manager.ResumeStep();
            return;
        }
        if (TutorialTags.StartOf(manager.tableID) is { } tag)
            manager.SendTag(tag);

        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup);
        popup
            .OrNull()
            ?.ShowTutoCheckPopup(() =>
            {
                CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
                CachingPopupContainer.instance.BackPopupClear();
                // Only a quest that is still to start: a record or a hook may have started it while the box was open.
                if (manager.step == 0)
                    manager.UpdateStep();
                Messenger.Broadcast(MessengerType.ShowTutorialInfo);
            });
    }
}
