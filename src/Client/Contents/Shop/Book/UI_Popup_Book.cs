namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>
/// The collection book: every card that the tables mark for it, a tab for each type of skill card and one for the
/// ability cards, the selected card described beside the list; and a further tab that browses the skill cards by
/// style pack, from which the back key returns to the types.
/// </summary>
public sealed class UI_Popup_Book : PopupBase
{
    public UI_Tab_Book[] tabs = [];
    public UI_Book_SkillStats skillStats = null!;
    public UI_Book_Passive passiveStats = null!;
    public RecycleScroll scroll = null!;
    public Node lineTemplate = null!;

    /// <summary>The list, the stat sheet and the ability panel, which the pack panel takes the place of.</summary>
    public Node typeView = null!;
    public UI_Book_Skill bookSkill = null!;
    public UI_Tab tabPack = null!;

    public List<SkillTable> skillTables { get; private set; } = [];
    public List<PassiveSkillTable> passiveTables { get; private set; } = [];
    public int listCount { get; private set; }
    public int selectIndex { get; private set; } = -1;
    public int selectSimuIndex { get; private set; } = -1;
    public TabData? selectTab { get; private set; }
    public UI_Tab_Book? selectTabBook { get; private set; }
    public bool isInit { get; private set; }
    public Action<bool>? closeGachaPopup { get; private set; }

    public bool showsPacks => bookSkill.Node.ActiveSelf;

    /// <summary>Waits for the book to come in whole before the lobby's menu and the top bar step aside.</summary>
    Routine? steppingAside;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, tab) in tabs.Index())
        {
            tab.SetData(new TabData { index = index, id = index });
            tab.action = OnClickTab;
        }
        tabPack.SetData(new TabData { index = tabs.Length, id = tabs.Length });
        tabPack.action = _ => ShowPacks();
        tabPack.btn.OrNull()?.OnClick.Set(tabPack.onClickTab);
    }

    /// <summary>Keeps the first callback that it is given: the lobby's, which hides and shows its menu.</summary>
    public void SetFun(Action<bool>? callback) => closeGachaPopup ??= callback;

    public override void show()
    {
        base.show();
        StopRoutine(steppingAside);
        steppingAside = StartRoutine(StepAsideOnceIn());
        ShowTypes();
        if (tabs is [var first, ..])
            SetTab(first.data);
    }

    // Put away while the book is still fading in, they would leave the lobby stripped beneath it.
    IEnumerator StepAsideOnceIn()
    {
        yield return Wait.Until(() => popupState == PopupState.Hide || mainPanel.OrNull()?.Alpha is not < 1);
        if (popupState == PopupState.Hide)
            yield break;
        Messenger.Broadcast(MessengerType.ToggleTopUI, false);
        closeGachaPopup?.Invoke(false);
    }

    public void SetTab(TabData? data)
    {
        if (data is null)
            return;
        if (selectTab is { } previous)
            previous.isEnable = false;
        data.isEnable = true;
        selectTab = data;
        selectTabBook = GetTabBook();
        selectIndex = selectSimuIndex = -1;
        foreach (var tab in tabs)
        {
            tab.SetEnable();
            tab.SetAlram();
        }

        if (selectTabBook.Exists())
        {
            if (selectTabBook.skillType == ObjectType2nd.Passive)
            {
                passiveTables =
                [
                    .. TableManager.instance.getPassiveSkillTableForBook().OrderByDescending(row => row.starGrade),
                ];
                skillTables = [];
                skillStats.Node.SetActive(false);
                passiveStats.Node.SetActive(true);
                listCount = passiveTables.Count;
            }
            else
            {
                skillTables = TableManager.instance.getSkillsOfTypeForBook(selectTabBook.skillType);
                passiveTables = [];
                if (selectTabBook.skillType == ObjectType2nd.Standard)
                    skillStats.SetState();
                else
                    skillStats.SetState(selectTabBook.skillType);
                skillStats.Node.SetActive(true);
                passiveStats.Node.SetActive(false);
                listCount = skillTables.Count;
            }
        }

        SetList();
        selectIndex = 0;
        scroll.refreshAllMember();
    }

    public void OnClickTab(TabData data)
    {
        if (showsPacks)
            ShowTypes();
        if (selectTab is { } selected && selected.id != data.id)
            SetTab(data);
    }

    public void SetList()
    {
        skillStats.HideMotion();
        if (!isInit)
        {
            scroll.setRefreshCallback(onRefresh);
            scroll.setClickCallback(OnClickSlot);
            scroll.instantiateScroll(lineTemplate, listCount);
            scroll.Node.SetLayerRecursive(scroll.Node.Layer);
            isInit = true;
        }
        else
            scroll.resize(listCount);
        scroll.setScrollPotistion(0);
    }

    public void onRefresh(Node line, int index)
    {
        if (selectTabBook.OrNull()?.skillType == ObjectType2nd.Passive)
            SetPassive(line, index);
        else
            SetSkill(line, index);
    }

    public void SetPassive(Node line, int index)
    {
        if (index >= passiveTables.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var row = passiveTables[index];
        var passive = BasePassive.CreatePassive(row.id);
        passive?.starGrade = row.starGrade;
        line.Get<UI_BookSlot>()?.Init(passive, index == selectIndex);
        if (index == selectIndex)
            passiveStats.SetInfo(passive);
    }

    public void SetSkill(Node line, int index)
    {
        if (index >= skillTables.Count)
        {
            line.SetActive(false);
            return;
        }
        line.SetActive(true);
        var skill = UI_BookSlot.SkillOf(skillTables[index]);
        line.Get<UI_BookSlot>()?.Init(skill, index == selectIndex);
        if (index != selectIndex || index == selectSimuIndex)
            return;
        selectSimuIndex = index;
        skillStats.SetMotion(skill);
    }

    /// <summary>Selects a card; a skill card then plays in the preview from its start.</summary>
    public void OnClickSlot(Node line, int index)
    {
        if (index == selectIndex)
            return;
        selectIndex = index;
        scroll.refreshAllMember();
    }

    public UI_Tab_Book? GetTabBook() =>
        selectTab is { } selected ? Array.Find(tabs, tab => tab.data.index == selected.index) : null;

    /// <summary>Puts the pack panel in the place of the types, and lets the back key return to them.</summary>
    public void ShowPacks()
    {
        if (showsPacks)
            return;
        skillStats.HideMotion();
        typeView.SetActive(false);
        MarkTabs(packs: true);
        bookSkill.Show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, ShowTypes);
    }

    public void ShowTypes()
    {
        var fromPacks = showsPacks;
        bookSkill.SkillStats.HideMotion();
        bookSkill.Hide();
        typeView.SetActive(true);
        MarkTabs(packs: false);
        CachingPopupContainer.instance.setBackButtonCommand(Node, hide);
        // The preview was put away with the types; the selected card plays again.
        if (fromPacks && isInit)
        {
            selectSimuIndex = -1;
            scroll.refreshAllMember();
        }
    }

    /// <summary>Marks the pack tab, or the type tab that the type view shows.</summary>
    void MarkTabs(bool packs)
    {
        tabPack.data.isEnable = packs;
        tabPack.SetEnable();
        selectTab?.isEnable = !packs;
        foreach (var tab in tabs)
            tab.SetEnable();
    }

    public override void onHiddenEvent()
    {
        StopRoutine(steppingAside);
        base.onHiddenEvent();
        Messenger.Broadcast(MessengerType.ToggleTopUI, true);
        closeGachaPopup?.Invoke(true);
        skillStats.HideMotion();
        bookSkill.SkillStats.HideMotion();
    }
}
