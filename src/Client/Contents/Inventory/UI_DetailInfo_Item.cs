namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// The name line, the icon, the stat rows and the command buttons of one owned item. The card inventory wires the
/// buttons to its actions; the item popup shows it without them. The level-up and motion-change panels build on it.
/// </summary>
public class UI_DetailInfo_Item : Component
{
    private const string StarsSuffix = "111062";
    private const string GradeSuffix = "9500001";
    private const string LevelUpText = "262013";
    private const string MaxLevelText = "262020";
    private const string AbilityAtlas = nameof(AtlasType.atlas_icon_skill_ability);

    public Mode mode;
    public int currLevel;
    public int nextLevel;
    public Label? label_name;
    public Node? objMaxLevelLabel;
    public List<StatLabelPair> statLabelPairs = [];

    /// <summary>Lays the rows out again, so that the hidden ones leave no gap.</summary>
    public Arranger? statGrid;
    public Button? btn_close;
    public Button? btn_preview;
    public UI_CommonButton? btn_equip;
    public UI_CommonButton? btn_unequip;
    public UI_CommonButton? btn_levelup;
    public UI_CommonButton? btn_unlock;
    public UI_CommonButton? btn_skillChange;
    public UI_CommonButton? btn_sell;
    public UI_CommonButton? btn_cancel;
    public Node? pivot_icon;
    public float previewPos_x;
    public float previewPos_y;
    public float previewPos_z;
    public List<TutorialOderObject> tutorialOder = [];
    public ItemIcon? pivot_mainPassive;
    public List<ItemIcon> pivot_subPassive = [];
    public ItemTemplateConnector? connector;

    protected Node? icon;
    protected Action? closed;
    protected Action<int, bool, bool>? activeEffect;

    /// <summary>Whether the panel shows the bare item or previews a level-up.</summary>
    public enum Mode
    {
        ViewInfo,
        Levelup,
    }

    public ObjectType2nd currType { get; protected set; }

    public Dictionary<BaseObject.Command, UI_CommonButton> buttons { get; private set; } = [];

    public CharInstance? owner { get; private set; }

    public BaseObject? item { get; private set; }

    /// <summary>Runs the level-up, once the panel's own checks have passed.</summary>
    public Action? doLevelupAction { get; set; }

    /// <summary>Blocks (true) or releases (false) the inventory's buttons.</summary>
    public Action<bool>? activeNonButton { get; set; }

    public void bindItem(CharInstance? owner, BaseObject item, Action? closed)
    {
        this.owner = owner;
        this.item = item;
        this.closed = closed;
        currType = item.type2;
        refresh();
        btn_close.OrNull()?.OnClick.Set(() => this.closed?.Invoke());
    }

    public void refresh()
    {
        if (item is null)
            return;
        label_name.TrySetText(NameLine(item));
        // An ability card has no motion to play, and a button that opens nothing is not offered.
        btn_preview.TrySetActive(PreviewSkills(item).Count > 0);
        initButtons();
        refreshCommands();
        RefreshIcon(item);
    }

    public void show() => Node.SetActive(true);

    public void hide() => Node.SetActive(false);

    public void setEffectFun(Action<int, bool, bool>? effect) => activeEffect = effect;

    /// <summary>Binds an action to the button of a command that the item offers.</summary>
    public void addEvent(BaseObject.Command command, Action? action)
    {
        if (item?.hasCommand(command) != true || action is null || !buttons.TryGetValue(command, out var button))
            return;
        button.addClickEvent(action);
        if (command != BaseObject.Command.Equip)
            return;
        foreach (var order in tutorialOder.Where(order => order.type == TutorialOderType.OnClickEquip))
            Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, order, action);
    }

    /// <summary>While a slot is being picked the other commands wait and the equip button turns into a cancel.</summary>
    public void pickingSlot(bool picking)
    {
        foreach (var button in (UI_CommonButton?[])[btn_levelup, btn_sell, btn_skillChange])
            if (button.Exists())
            {
                if (picking)
                {
                    // Waiting for a slot is no level cap: the buttons grey out under the captions they had.
                    var caption = button.label.OrNull()?.Text;
                    button.setDisable();
                    if (caption is not null)
                        button.label.TrySetText(caption);
                }
                else
                    button.setEnable();
            }
        btn_cancel.OrNull()?.Node.SetActive(picking);
        btn_equip.OrNull()?.Node.SetActive(!picking);
        if (!picking && item is not null)
            refreshCommands();
        RelayCommands();
    }

    /// <summary>Whether the item is in the owner's loadout: a card or costume by its own state, a pack by the loadout.</summary>
    public bool IsEquipped(BaseObject of) =>
        of.type2
            is <= ObjectType2nd.Equipment_DownCombo
                or ObjectType2nd.Ability_Card
                or (>= ObjectType2nd.Costume_Top and <= ObjectType2nd.Costume_Avatar)
            ? of.pEquip?.isEquipped == true
            : owner?.currEquipSlotPreset.isCommonSkillEquipped(of.type2, of.pProfile.tableId) == true;

    /// <summary>Whether an equipped item can leave its slot empty: a card or a costume, not a pack.</summary>
    private static bool CanTakeOff(BaseObject of) =>
        BaseObject.IsCardKind(of.type2) || BaseObject.IsCostumeKind(of.type2);

    protected virtual void initButtons()
    {
        buttons = [];
        foreach (
            var (command, button) in new (BaseObject.Command, UI_CommonButton?)[]
            {
                (BaseObject.Command.Equip, btn_equip),
                (BaseObject.Command.Unequip, btn_unequip),
                (BaseObject.Command.Levelup, btn_levelup),
                (BaseObject.Command.Unlock, btn_unlock),
                (BaseObject.Command.SkillChange, btn_skillChange),
                (BaseObject.Command.Sell, btn_sell),
                (BaseObject.Command.Cancel, btn_cancel),
            }
        )
        {
            if (!button.Exists())
                continue;
            button.Node.SetActive(false);
            buttons[command] = button;
        }
    }

    protected virtual void refreshCommands()
    {
        if (item is not { } shown)
            return;
        if (UnlockPasses(shown))
        {
            if (shown.hasCommand(BaseObject.Command.Equip) && btn_equip.Exists() && btn_unequip.Exists())
            {
                var on = IsEquipped(shown);
                btn_equip.Node.SetActive(!on);
                // The style slot is never empty: a pack is changed by equipping another, never taken off.
                btn_unequip.Node.SetActive(on && CanTakeOff(shown));
            }
        }
        if (shown.hasCommand(BaseObject.Command.SkillChange) && btn_skillChange.Exists())
        {
            btn_skillChange.show();
            btn_skillChange.setEnable();
        }
        if (shown.hasCommand(BaseObject.Command.Sell) && btn_sell.Exists())
        {
            btn_sell.show();
            if (shown.isEquipable && IsEquipped(shown))
                btn_sell.setDisable();
            else
                btn_sell.setEnable();
        }

        // One panel serves every kind, so the rows of another kind must not keep the last item's values.
        var rows = RowsOf(currType).ToList();
        foreach (var row in statLabelPairs.Where(row => !rows.Contains(row.statType)))
            ShowRow(row, null);
        foreach (var row in rows)
            checkStats(row);
        if (currType == ObjectType2nd.Pack)
            PassiveIcons(shown as BasePack);

        if (shown.hasCommand(BaseObject.Command.Levelup) && btn_levelup.Exists() && shown.pLevel is { } level)
        {
            btn_levelup.show();
            if (shown.pUnlock is { unlocked: false })
            {
                btn_levelup.setDisable();
                btn_levelup.setTextCode(LevelUpText);
            }
            else if (level.currLevel < level.maxLevel)
            {
                btn_levelup.setEnable();
                btn_levelup.setTextCode(LevelUpText);
            }
            else
            {
                btn_levelup.setDisable();
                btn_levelup.setTextCode(MaxLevelText);
            }
        }
        RelayCommands();
    }

    /// <summary>Fills one row; null rows and those the panel lacks are skipped.</summary>
    protected virtual void checkStats(ItemStatType stat)
    {
        if (item is not { } shown || Row(stat) is not { } row)
            return;
        var value = stat switch
        {
            ItemStatType.Level => LevelRow(shown),
            ItemStatType.AttackParam => shown.getCurrStatFloat(SkillStatType.AttackParam),
            ItemStatType.CriticalRate => shown.getCurrStatPercent(SkillStatType.CriticalRate),
            ItemStatType.StaminaCost => shown.getCurrStatInt(SkillStatType.StaminaCost),
            // The word after the stars comes from the string table, in the player's language.
            ItemStatType.Grade => $"{shown.pSkillInfo?.starGrade}{GradeSuffix.GetRegionString()}",
            ItemStatType.StatType => shown.pBonusStat?.statKindString,
            ItemStatType.StatValue => shown.pBonusStat?.getBonusStatCurrValue().ToString(),
            ItemStatType.DownOccurRate when shown.type2 == ObjectType2nd.Equipment_Active => shown.getCurrStatPercent(
                SkillStatType.DownOccurRate
            ),
            ItemStatType.Style => shown.pSkillInfo?.styleString,
            ItemStatType.PassiveDescription when shown is AbilityCard { passive.description: { Length: > 0 } text } =>
                ClearedPreview(shown, text),
            ItemStatType.MainPassiveDescription
                when shown is BasePack { mainPassive.description: { Length: > 0 } text } => text,
            ItemStatType.SubPassiveDescription
                when shown is BasePack { subPassives: [{ description: { Length: > 0 } text }, ..] } => text,
            _ => null,
        };
        ShowRow(row, value);
    }

    /// <summary>Writes a row's value, or hides the whole row when it has none.</summary>
    protected void ShowRow(StatLabelPair row, string? value)
    {
        var shownRow = value is not null;
        row.label_nextStatValue.TrySetActive(false);
        row.nextMark.TrySetActive(false);
        row.label_statValue.Text = value ?? "";
        row.label_statValue.Node.SetActive(shownRow);
        row.label_statName.TrySetActive(shownRow);
        if (statGrid.Exists() && row.label_statValue.Node.Parent is { } line && line != statGrid.Node)
        {
            line.SetActive(shownRow);
            statGrid.RepositionLater();
        }
    }

    /// <summary>The rows that a kind shows, in order.</summary>
    protected static IEnumerable<ItemStatType> RowsOf(ObjectType2nd kind) =>
        kind switch
        {
            <= ObjectType2nd.Equipment_DownCombo =>
            [
                ItemStatType.Level,
                ItemStatType.Grade,
                ItemStatType.StatType,
                ItemStatType.StatValue,
                ItemStatType.Style,
                ItemStatType.AttackParam,
                ItemStatType.CriticalRate,
                ItemStatType.StaminaCost,
                ItemStatType.DownOccurRate,
            ],
            ObjectType2nd.Ability_Card => [ItemStatType.Level, ItemStatType.PassiveDescription],
            ObjectType2nd.Pack =>
            [
                ItemStatType.Level,
                ItemStatType.AttackParam,
                ItemStatType.CriticalRate,
                ItemStatType.StaminaCost,
                ItemStatType.MainPassiveDescription,
                ItemStatType.SubPassiveDescription,
            ],
            _ => [],
        };

    protected StatLabelPair? Row(ItemStatType stat) => statLabelPairs.Find(row => row.statType == stat);

    /// <summary>Opens the skill preview with the card's skill, or a pack's standard skills.</summary>
    protected static void OpenPreview(BaseObject? of, Vector3 place)
    {
        var skills = PreviewSkills(of);
        if (skills.Count == 0)
            return;
        CachingPopupContainer
            .instance.showCachedPopup<UI_Popup_SimulateSkill>(CachingPopupType.SlmulateSkillPopup)
            ?.init(skills, place.X, place.Y, place.Z, isInven: true);
    }

    /// <summary>The skills that a preview of an item plays: a card's own, a pack's standard ones, else none.</summary>
    protected static List<BaseSkill> PreviewSkills(BaseObject? of) =>
        of switch
        {
            Equipment { skill: { } skill } => [skill],
            BasePack pack => [.. pack.standardSkills],
            _ => [],
        };

    protected virtual void OnCreated() =>
        btn_preview.OrNull()?.OnClick.Set(() => OpenPreview(item, new(previewPos_x, previewPos_y, previewPos_z)));

    protected sealed override void OnCreate() => OnCreated();

    /// <summary>
    /// Closes up the rows of command buttons over those that this item does not offer, so that an equip button takes
    /// the place of an unequip button and leaves no hole.
    /// </summary>
    private void RelayCommands()
    {
        foreach (
            var grid in buttons
                .Values.Append(btn_cancel)
                .Select(button => button.OrNull()?.Node.Parent.OrNull()?.Get<Arranger>())
                .OfType<Arranger>()
                .Distinct()
        )
            grid.RepositionLater();
    }

    private bool UnlockPasses(BaseObject shown)
    {
        if (!shown.hasCommand(BaseObject.Command.Unlock))
            return true;
        if (!btn_unlock.Exists())
            return false;
        if (shown.pUnlock is not { unlocked: false } unlocking)
        {
            btn_unlock.hide();
            return true;
        }
        btn_unlock.wealthAmount = unlocking.wealthAmount;
        btn_unlock.setEnable();
        btn_unlock.show();
        return false;
    }

    private string? LevelRow(BaseObject shown)
    {
        shown.pLevel?.clearPreviewStat();
        objMaxLevelLabel.TrySetActive(shown.pLevel is { } level && level.currLevel >= level.maxLevel);
        return shown.pLevel?.currLevel.ToString();
    }

    private static string ClearedPreview(BaseObject shown, string text)
    {
        shown.pLevel?.clearPreviewStat();
        return text;
    }

    private void RefreshIcon(BaseObject shown)
    {
        if (!pivot_icon.Exists())
            return;
        icon.OrNull()?.Destroy();
        if (connector.OrNull()?.getTemplate(currType) is not { } template)
            return;
        icon = pivot_icon.AddChild(template);
        icon.SetActive(true);
        icon.Get<UI_Item>().OrNull()?.init(owner, shown);
    }

    private void PassiveIcons(BasePack? pack)
    {
        if (pack?.mainPassive is { } main && pivot_mainPassive.Exists())
            pivot_mainPassive.setIcon(AbilityAtlas, main.icon);
        foreach (var (position, passiveIcon) in pivot_subPassive.Index())
        {
            var sub = pack?.subPassives.ElementAtOrDefault(position);
            passiveIcon.Node.SetActive(sub is not null);
            if (sub is not null)
                passiveIcon.setIcon(AbilityAtlas, sub.icon);
        }
    }

    private static string? NameLine(BaseObject item)
    {
        var stars = item.pSkillInfo?.starGrade + StarsSuffix.GetRegionString();
        return item.type2 switch
        {
            <= ObjectType2nd.Equipment_DownCombo =>
                $"{BaseSkill.GetTypeString(item.type2)} {stars} {item.pSkillInfo?.styleString}",
            ObjectType2nd.Ability_Card => $"{item.pProfile?.name} {stars}",
            _ => item.pProfile?.name,
        };
    }
}
