/*
 * Drives two linked scrolls, packs and their cards, from three indexes: the selected pack, the
 * selected card and the card last sent to the preview. SetTab resets them and fills the pack list;
 * refreshing the selected pack's line then loads its cards, and refreshing the selected card's
 * line starts the preview. Clicks only change the indexes and refresh a scroll, so the refresh
 * callbacks do the real work.
 */
namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>
/// The skill cards by style pack: the packs of the player's fighter on the left, each with its number of cards of the
/// tab's type, and the cards of the selected pack beside them, described by the stat sheet.
/// </summary>
public sealed class UI_Book_Skill : UI_BookMain
{
    public UI_Book_SkillStats SkillStats = null!;
    public RecycleScroll packScroll = null!;
    public Node packTemplate = null!;
    public RecycleScroll skillScroll = null!;
    public Node skillTemplate = null!;

    public bool isInit { get; private set; }
    public List<BasePackTable> packTables { get; private set; } = [];
    public List<SkillTable> skillTables { get; private set; } = [];
    public int selectPackIndex { get; private set; }
    public int selectSkillIndex { get; private set; } = -1;
    /// <summary>
    /// Index of the card last sent to the preview, or -1 to let the selected card play at its next
    /// refresh.
    /// </summary>
    public int selectSimuIndex { get; private set; } = -1;
    public long packId { get; private set; }

    bool packsBuilt;

    ObjectType2nd TabType => GetTabBook().OrNull()?.skillType ?? ObjectType2nd.Standard;

    public override void SetTab(TabData? data)
    {
        if (data is null)
            return;
        // Must come first: GetTabBook and TabType below read the selectTab that the base method
        // sets.
        base.SetTab(data);
        selectPackIndex = 0;
        selectSkillIndex = 0;
        selectSimuIndex = -1;
        if (GetTabBook() is { } tab)
            SkillStats.SetState(tab.skillType);
        SetPackList();
    }

    public void SetPackList()
    {
        packTables = selectTab is null ? [] : TableManager.instance.getBasePackList(CharacterType.Player);
        if (!packsBuilt)
        {
            // The callbacks are set once, before the lines are created; later calls only resize
            // the scroll.
            packScroll.setRefreshCallback(onPackRefresh);
            packScroll.setClickCallback(OnClickPack);
            packScroll.instantiateScroll(packTemplate, packTables.Count);
            packScroll.Node.SetLayerRecursive(packScroll.Node.Layer);
            packsBuilt = true;
        }
        else
            packScroll.resize(packTables.Count);
        packScroll.setScrollPotistion(0);
    }

    public void onPackRefresh(Node line, int index)
    {
        if (index >= packTables.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var pack = packTables[index];
        var cards = TableManager.instance.getSkillsOfStyleForBook(TabType, (int)pack.id);
        line.Get<UI_BookStyleSlot>()?.Init(pack, TabType, cards.Count, index == selectPackIndex);
        // Only the selected pack goes on to replace the card list, which also returns that list to
        // its top.
        if (index != selectPackIndex)
            return;
        skillTables = cards;
        packId = pack.id;
        SetSkillList();
    }

    public void SetSkillList()
    {
        skillTables ??= [];
        if (!isInit)
        {
            skillScroll.setRefreshCallback(onSkillRefresh);
            skillScroll.setClickCallback(OnClickSkill);
            skillScroll.instantiateScroll(skillTemplate, skillTables.Count);
            skillScroll.Node.SetLayerRecursive(skillScroll.Node.Layer);
        }
        else
            skillScroll.resize(skillTables.Count);
        skillScroll.setScrollPotistion(0);
        isInit = true;
    }

    public void onSkillRefresh(Node line, int index)
    {
        if (index >= skillTables.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var skill = UI_BookSlot.SkillOf(skillTables[index]);
        line.Get<UI_BookSlot>()?.Init(skill, index == selectSkillIndex);
        // A selected card's line can be refreshed repeatedly, so this keeps the preview from
        // restarting. After a click on card 3, the first refresh plays it and stores 3; later ones
        // stop here.
        if (index != selectSkillIndex || index == selectSimuIndex)
            return;
        selectSimuIndex = index;
        SkillStats.SetMotion(skill);
    }

    public void OnClickPack(Node line, int index)
    {
        if (index == selectPackIndex)
            return;
        selectPackIndex = index;
        // No card is selected in a newly chosen pack, so none is sent to the preview until one is
        // clicked, whereas SetTab selects card 0.
        selectSkillIndex = -1;
        selectSimuIndex = -1;
        packScroll.refreshAllMember();
    }

    /// <summary>Selects a card, which then plays in the preview from its start.</summary>
    public void OnClickSkill(Node line, int index)
    {
        if (index == selectSkillIndex)
            return;
        selectSkillIndex = index;
        // The refresh moves the selection mark and, through onSkillRefresh, starts the preview.
        skillScroll.refreshAllMember();
    }
}
