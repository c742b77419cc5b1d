namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// What a draw brought: the cards one a tap, each after the effect of its grade, and then all of them together.
/// Costumes the server sold at once follow in a box of their own.
/// </summary>
public class UI_Popup_GachaResult : PopupBase
{
    public const int OverviewSound = 223;

    public List<GachaRewardSetting> settingList = [];
    public Grid itemGrid = null!;
    public Node itemPivot = null!;
    public UI_RewardItem_Base itemBase = null!;
    public Button btnComfim = null!;
    public Button btnSkip = null!;
    public Button btnArea = null!;
    public Node oneLineEffect = null!;
    public Node twoLineEffect = null!;
    public Widget? innerbg;
    public Widget? bg;
    public int innerbgOriSize = 230;
    public int innerbgSize = 421;
    public int bgOriSize = 430;
    public int bgSize = 621;
    public Vector3 itemPivotPos;
    public Vector3 lastItemPivotPos;

    private readonly List<(UI_RewardItem Card, int Effect)> cards = [];
    private List<COSTUME_ITEM_INFO> sellItems = [];
    private REWARD_INFO? reward;
    private Action? onEnd;
    private bool nonNext = true;
    private int perIndex = -1;
    private int index;
    private bool isEnd;

    public IReadOnlyList<UI_RewardItem> shownCards => [.. cards.Select(card => card.Card)];

    public bool inOverview => !btnArea.Node.ActiveSelf;

    /// <summary>Whether a tap reveals the next card now, which it does not while a grade effect plays.</summary>
    public bool acceptsTaps => nonNext;

    public static int rewardCount(REWARD_INFO? reward) => UI_Popup_GetReward.rewardCount(reward);

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSkip.OnClick.Set(OnClickSkip);
        btnArea.OnClick.Set(ViewReward);
        btnComfim.OnClick.Set(hide);
    }

    /// <summary>
    /// Builds the cards and reveals the first, on the popup already shown, since the reveal waits in its own time. An
    /// empty reward closes the popup at once and runs the end once.
    /// </summary>
    public void initialize(REWARD_INFO? reward, Action? onEnd)
    {
        sellItems = [];
        this.reward = reward;
        if (rewardCount(reward) == 0)
        {
            this.onEnd = null;
            immediateHide();
            onEnd?.Invoke();
            return;
        }

        btnComfim.Node.SetActive(false);
        oneLineEffect.SetActive(false);
        twoLineEffect.SetActive(false);
        btnSkip.Node.SetActive(rewardCount(reward) >= 2);
        btnArea.Node.SetActive(true);
        nonNext = true;
        isEnd = false;
        this.onEnd = onEnd;
        BuildCards(reward!);
        ViewReward();
        // Set after the first reveal: a single card has already reached the overview there, and its first back
        // press repeats the overview before the second one closes it.
        CachingPopupContainer.instance.setBackButtonCommand(Node, OnClickSkip);
    }

    void BuildCards(REWARD_INFO reward)
    {
        var count = rewardCount(reward);
        foreach (var (id, amount) in reward.amount)
            Add(ObjectType1st.Wealth, 0, count).setItem(id.ParseLong(), amount);
        foreach (var card in reward.equipment)
            Add(ObjectType1st.Equipment, card.star - 1, count).setItem(card.itemid, 0, card);
        foreach (var costume in reward.costume)
        {
            Add(ObjectType1st.Costume, 0, count).setItem(costume.itemid, 0);
            if (costume.sold)
                sellItems.Add(costume);
        }
        foreach (var card in reward.passive)
            Add(ObjectType1st.Passive, AbilityGrade(card), count).setItem(card.id, 0, null, card);
        Resize(innerbgOriSize, bgOriSize);
    }

    UI_RewardItem Add(ObjectType1st kind, int effect, int count)
    {
        var template =
            itemBase.getRewardItemTemplate(kind)
            ?? throw new InvalidOperationException($"No card template for {kind}.");
        // Ten cards or more: the last one sits on a line of its own.
        var parent = count - 1 > 8 && cards.Count == count - 1 ? itemPivot : itemGrid.Node;
        var card = parent.AddShown<UI_RewardItem>(template);
        card.type = kind;
        card.Node.SetActive(false);
        if (card.Node.Get<BoxCollider>() is { } tap)
            tap.Enabled = false;
        cards.Add((card, effect));
        return card;
    }

    static int AbilityGrade(PASSIVE_INFO card) =>
        TableManager.instance.getItemTable(card.id) is { } item
        && TableManager.instance.getPassiveSkillTable(item.refTableId) is { } row
            ? row.starGrade - 1
            : 0;

    void Resize(int inner, int outer)
    {
        if (!bg.Exists())
            return;
        bg.Height = outer;
        if (innerbg.Exists())
            innerbg.Height = inner;
    }

    public GachaRwardEffect? GetGachaRewardSetting(ObjectType1st kind, int effect) =>
        settingList.Find(setting => setting.type == kind) is { } setting && effect >= 0
            ? setting.effects.ElementAtOrDefault(effect)
            : null;

    public void EffectAllOff() => settingList.ForEach(setting => setting.HideEffect());

    public void ViewReward()
    {
        if (!nonNext)
            return;
        EffectAllOff();
        if (index == cards.Count)
        {
            viewEnd();
            return;
        }
        if (perIndex != -1)
            cards[perIndex].Card.Node.SetActive(false);

        var (card, effect) = cards[index];
        if (GetGachaRewardSetting(card.type, effect) is { } pair)
        {
            pair.ShowEffect();
            nonNext = false;
            StartRoutine(NextReward(card, pair, pair.effectUnHold.effectTime));
        }
        else
            card.Node.SetActive(true);

        if (cards.Count <= 1)
            viewEnd();
        perIndex = index;
        index++;
    }

    IEnumerator NextReward(UI_RewardItem card, GachaRwardEffect pair, float seconds)
    {
        yield return Wait.Seconds(seconds);
        nonNext = true;
        if (isEnd)
            yield break;
        card.Node.SetActive(true);
        pair.ShowEffectUnHold();
        card.ShowEffect(true);
    }

    public void OnClickSkip() => viewEnd();

    /// <summary>Every card at once, and the button that closes.</summary>
    public void viewEnd()
    {
        if (cards.Count > 1)
        {
            isEnd = true;
            EffectAllOff();
        }
        if (bg.Exists() && itemGrid.MaxPerLine < cards.Count)
        {
            Resize(innerbgSize, bgSize);
            twoLineEffect.SetActive(true);
            SoundManager.instance.playSfx(OverviewSound);
        }
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
        btnArea.Node.SetActive(false);
        btnSkip.Node.SetActive(false);
        btnComfim.Node.SetActive(true);
        foreach (var (card, _) in cards)
        {
            if (cards.Count > 1)
                card.Node.SetActive(true);
            card.ShowEffect(true);
            card.ResetTransfrom();
        }
        itemPivot.LocalPosition = lastItemPivotPos;
        itemGrid.Reposition();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        var (sold, next) = (sellItems, onEnd);
        (sellItems, onEnd, reward) = ([], null, null);
        UI_Popup_Auto_Sold.ShowThen(sold, next);
        clearRewardItem();
    }

    void clearRewardItem()
    {
        EffectAllOff();
        itemPivot.LocalPosition = itemPivotPos;
        (perIndex, index) = (-1, 0);
        cards.Clear();
        itemGrid.Node.DestroyChildren();
        itemPivot.DestroyChildren();
    }
}
