namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>One main category of the quest list: its name, a line per quest, and the running quest's start button.</summary>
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
        var quests = tables.getTutorialCategoryList(category);
        foreach (var quest in quests)
        {
            categorypivot.Node.AddShown<UI_Tutorial_Category>(categorytemplate).Init(quest.id);
            if (quest.id == manager.tableID && manager.status == TutorialStatus.Quest_Ing)
            {
                tableId = quest.id;
                btn_reward.Node.SetActive(true);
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

    /// <summary>Claims a completed quest, or asks to start the running one and then plays its first step.</summary>
    public void OnClickReward()
    {
        var manager = TutorialManager.instance;
        if (manager.status == TutorialStatus.Quest_Complete)
            manager.TutorialGetRewardAndNextStart(isRestart: false);
        if (manager.status != TutorialStatus.Quest_Ing)
            return;
        if (TutorialTags.StartOf(manager.tableID) is { } tag)
            manager.SendTag(tag);

        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup);
        popup
            .OrNull()
            ?.ShowTutoCheckPopup(() =>
            {
                CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
                CachingPopupContainer.instance.BackPopupClear();
                manager.UpdateStep();
                Messenger.Broadcast(MessengerType.ShowTutorialInfo);
            });
    }
}
