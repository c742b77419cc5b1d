/*
 * Reveals a received reward one item per tap and then lays all of its items out together.
 * initialize stores the reward and the callback, so it has to run before show, which builds one
 * hidden item per entry and starts the reveal. Taps on btn_area run ViewReward and btn_skip runs
 * onClickSkip; both walk rewardItemList and lead to the same final layout. Started routines are
 * kept in running, so that a new reveal or hiding the popup can stop them. Hiding passes the sold
 * costumes and the callback on to UI_Popup_Auto_Sold.
 */
namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>Shows what the player has just received: one item a tap, and then all of them together.</summary>
public sealed partial class UI_Popup_GetReward : PopupBase
{
    public const int FinaleSound = 223;

    private const int ItemsPerLine = 6;
    /// <summary>
    /// Up to 12 items stay in reward_grid; a 13th moves them all into the scroll view.
    /// </summary>
    private const int maxcount = 2 * ItemsPerLine;

    public Node? label;
    public Node btn = null!;
    public Button btn_skip = null!;
    public Label label_title = null!;
    public Label label_des = null!;
    public Label label_btn = null!;
    public Button btn_area = null!;
    public Grid scroll_grid = null!;
    public Grid reward_grid = null!;
    public ScrollView scrollview = null!;

    /// <summary>The scroll view with its bar.</summary>
    public Node scrollFrame = null!;
    public UI_RewardItem_Base item_base = null!;
    public Node oneLineEffect = null!;
    public Node twoLineEffect = null!;
    /// <summary>
    /// Needs an entry for each kind that can be rewarded, and one for Wealth, whose effect also
    /// serves as the finale of a single item.
    /// </summary>
    public List<RewardSetting> SettingList = [];
    public Widget? innerbg;
    public int innerbgOriSize = 230;
    public int innerbgSize = 421;
    public Widget? bg;
    public int bgOriSize = 430;
    public int bgSize = 621;
    /// <summary>
    /// Its endSpeed is the wait in real seconds before the layout starts without a tap, and its
    /// moveSpeed the wait from the layout until the entrances are cut short.
    /// </summary>
    public RewardPopupData costumeData = null!;

    /// <summary>
    /// In the order of reveal. Grade is a zero-based position in the effect lists of the item's
    /// setting, so one star is grade 0.
    /// </summary>
    private readonly List<(UI_RewardItem Item, int Grade)> rewardItemList = [];
    private readonly List<Routine> running = [];
    private List<COSTUME_ITEM_INFO> sellItems = [];
    private REWARD_INFO? reward;
    private Action? onEnd;
    private bool isSkipView;

    /// <summary>
    /// Counts entries and not quantities: a single amount entry of 500 counts as 1.
    /// </summary>
    public static int rewardCount(REWARD_INFO? reward) =>
        reward is null ? 0 : reward.amount.Count + reward.equipment.Count + reward.costume.Count + reward.passive.Count;

    public void initialize(REWARD_INFO? reward, Action? onEnd, bool isSkip = false)
    {
        this.reward = reward;
        this.onEnd = onEnd;
        // A lone item needs no skip button unless the caller asks for one. An empty reward also
        // gets true here, but show then hides the button.
        isSkipView = rewardCount(reward) != 1 || isSkip;
    }

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
        label_title.Text = "112021".GetRegionString();
        label_des.Text = "113001".GetRegionString();
        label_btn.Text = CommonTexts.Confirm.GetRegionString();
        label.TrySetActive(false);
        scrollFrame.SetActive(false);
        oneLineEffect.SetActive(false);
        twoLineEffect.SetActive(false);
        HideGradeEffects();
        Resize(innerbgOriSize, bgOriSize);

        BuildItems();
        var isEmpty = rewardItemList.Count == 0;
        // An empty reward has no reveal whose end would show the confirm button, so it is shown at
        // once.
        btn.SetActive(isEmpty);
        btn_skip.Node.SetActive(isSkipView && !isEmpty);
        btn_skip.OnClick.Set(onClickSkip);
        btn_area.Node.SetActive(!isEmpty);
        // Has to be set on each show, because EndReveal clears the handlers of btn_area.
        btn_area.OnClick.Set(ViewReward);
        StartReveal();
    }

    public void showAlready()
    {
        show();
        onClickSkip();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        StopRunning();

        // Taken first, since the callback may well show the next reward in this same popup.
        var (sold, next) = (sellItems, onEnd);
        (sellItems, reward, onEnd) = ([], null, null);
        UI_Popup_Auto_Sold.ShowThen(sold, next);
    }

    /// <summary>
    /// Goes from the card's item row through refTableId to its ability row. A starGrade of 3 gives
    /// 2, and a missing row gives 0.
    /// </summary>
    private static int AbilityGrade(PASSIVE_INFO card) =>
        TableManager.instance.getItemTable(card.id) is { } item
        && TableManager.instance.getPassiveSkillTable(item.refTableId) is { } row
            ? row.starGrade - 1
            : 0;

    private RewardSetting SettingOf(ObjectType1st kind) => SettingList.First(setting => setting.type == kind);

    private void HideGradeEffects() => SettingList.ForEach(setting => setting.HideEffects());

    private void Resize(int innerHeight, int outerHeight)
    {
        if (!bg.Exists())
            return;
        bg.Height = outerHeight;
        if (innerbg.Exists())
            innerbg.Height = innerHeight;
    }

    /// <summary>
    /// The order of the loops below is the order in which the items are revealed.
    /// </summary>
    private void BuildItems()
    {
        rewardItemList.Clear();
        reward_grid.Node.DestroyChildren();
        // Cleared as well, since an earlier layout may have moved its items here.
        scroll_grid.Node.DestroyChildren();
        // Set before the null check, so that a null reward also drops the list of the one before.
        sellItems = reward?.costume.FindAll(costume => costume.sold) ?? [];
        if (reward is null)
            return;

        foreach (var (id, count) in reward.amount)
            AddItem(ObjectType1st.Wealth, 0).setItem(id.ParseLong(), count);
        foreach (var card in reward.equipment)
            AddItem(ObjectType1st.Equipment, card.star - 1).setItem(card.itemid, 0, card);
        foreach (var costume in reward.costume)
            AddItem(ObjectType1st.Costume, 0).setItem(costume.itemid, 0);
        foreach (var card in reward.passive)
            AddItem(ObjectType1st.Passive, AbilityGrade(card)).setItem(card.id, 0, null, card);

        // Hidden again because Enter restarts the entrance tweens only of an item that is
        // inactive.
        foreach (var (item, _) in rewardItemList)
            item.Node.SetActive(false);
    }

    /// <summary>
    /// Sets the type before returning the item, because setItem chooses what to show by it.
    /// </summary>
    private UI_RewardItem AddItem(ObjectType1st kind, int grade)
    {
        var template =
            item_base.getRewardItemTemplate(kind)
            ?? throw new InvalidOperationException($"No reward template for {kind}.");
        var item = reward_grid.Node.AddShown<UI_RewardItem>(template);
        item.type = kind;
        // The count is read before the item is added, so the depths run 2, 4, 6 and later items
        // lie above earlier ones.
        item.SetEffectPanel(2 + 2 * rewardItemList.Count);
        if (item.Node.Get<BoxCollider>() is { } tapBox)
        {
            // Stays off during the reveal; Reward_Action turns it on once the items are laid out.
            tapBox.Enabled = false;
            var setting = SettingOf(kind);
            if (IsCard(item))
                tapBox.Size = new Vector3(setting.boxSize_x, setting.boxSize_y, setting.boxSize_z);
        }

        rewardItemList.Add((item, grade));
        return item;
    }
}
