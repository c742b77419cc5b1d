/*
 * Runs the level-up panel of one card, from choosing materials to the effect that follows. Adding
 * or removing a material changes both the materials list and the preview kept in the card's own
 * level info, and AfterMaterials then redraws the labels, the gauge, the cost and the preview
 * column from those two. A tap on the button changes no level here: it only invokes
 * doLevelupAction or shows the shortage box. ShowEffect later animates from prevLevel, prevExp and
 * prevMaxExp to the values the card holds by then, so refreshCommands, which stores those three,
 * must not run between the card's change and ShowEffect.
 */
namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// The level-up of one card: what the chosen materials make of its level, exp and stats, the gold that costs, and,
/// once the server has agreed, the gauge filling up to the new level.
/// </summary>
public sealed class UI_DetailInfo_Levelup : UI_DetailInfo_Item
{
    private const int PackPriceFormula = 1104;
    private const string LevelUpSound = "SFX_Inven_SkillLvUp1_a_v1";
    private const string LevelUpCaption = "262013";
    private const string RefusedTitle = "362007";
    private const string AtTopText = "363004";
    private const string TooManyText = "263012";
    private const string ShortText = "363001";
    private const string LevelOfText = "362012";
    private const float ExpPerSecond = 500;
    private const float BurstSeconds = 2;

    /// <summary>The effects that the panel may leave on, all switched off before any other plays.</summary>
    private static readonly int[] Effects = [5, 6, 7, 8, 9, 10, 13];

    public UI_UseOfGoods? btn_doLevelup;
    public ProgressBar? levelexpSlider;
    public ColorTween? tweenColor_Gauge;
    public Label? label_currExp;
    public Label? label_levelupPrevLevel;
    public Label? label_levelupNextLevel;

    /// <summary>
    /// Null until OnCreated has run, and null when the row is not found; MaterialCap is then null
    /// too, and addMaterial applies no limit.
    /// </summary>
    private VariableTable? variableTable;
    private string levelString = "";
    /// <summary>
    /// The running Burst or Fill, held so that a new ShowEffect or OnDisable can stop it.
    /// </summary>
    private Routine? filling;

    /// <summary>
    /// The last cost that refreshButton worked out. The shortage box shows this figure, so it has
    /// to match the one on the button.
    /// </summary>
    public int resultLevelupCost { get; private set; }
    /// <summary>
    /// With prevLevel and prevMaxExp, the point where the gauge animation starts. The three are
    /// written together in refreshCommands, and only for cards that level by exp.
    /// </summary>
    public int prevExp { get; private set; }
    public int prevLevel { get; private set; } = 1;
    public int prevMaxExp { get; private set; }
    public List<BaseObject> materials { get; } = [];

    /// <summary>The most materials that one level-up may take; none without the row.</summary>
    public int? MaterialCap => variableTable is { } row ? (int)row.val1 : null;

    /// <summary>
    /// The list and both levels are set before bindItem, so that drawing done while binding can
    /// read them. A card without level info counts as level 0.
    /// </summary>
    public void bindLevelupItem(CharInstance? owner, BaseObject card, int next, Action? closed)
    {
        materials.Clear();
        currLevel = card.pLevel?.currLevel ?? 0;
        nextLevel = next;
        bindItem(owner, card, closed);
    }

    /// <summary>Offers a card as material; false, with a reason shown, when it cannot be taken.</summary>
    public bool addMaterial(BaseObject card)
    {
        if (item?.pLevel is not { } level)
            return false;
        // The test uses the previewed level, not the current one: a card at level 8 of 10 whose
        // chosen materials already carry it to 10 takes no more.
        if (level.getPreviewLevel() >= level.maxLevel)
        {
            UIHelper.showMessageBox(RefusedTitle, AtTopText);
            return false;
        }
        // The count is taken before adding, so with a cap of 5 the fifth card passes and the sixth
        // is refused.
        if (MaterialCap is { } cap && materials.Count >= cap)
        {
            UIHelper.showMessageBox(RefusedTitle, TooManyText);
            return false;
        }
        if (card.pLevel is null)
            return false;
        // Preview and list must both be updated before AfterMaterials, which reads the gauge from
        // the preview and the cost from the list.
        level.previewAddMaterial(card);
        materials.Add(card);
        AfterMaterials();
        return true;
    }

    /// <summary>
    /// The preview is withdrawn only if the card was in the list, so a second call for the same
    /// card does not subtract its exp again.
    /// </summary>
    public void removeMaterial(BaseObject card)
    {
        if (card.pLevel is null || !materials.Remove(card))
            return;
        item?.pLevel?.previewRemoveMaterial(card);
        AfterMaterials();
    }

    /// <summary>
    /// Withdraws each card from the preview first and clears the list after the loop, since a List
    /// must not change while it is being enumerated.
    /// </summary>
    public void removeMaterial()
    {
        foreach (var card in materials)
            item?.pLevel?.previewRemoveMaterial(card);
        materials.Clear();
        AfterMaterials();
    }

    /// <summary>
    /// Also serves as the handler in UIHelper.refreshUI, so it can be called at any time while the
    /// panel is enabled and has to check mode, button and card itself.
    /// </summary>
    public void refreshButton()
    {
        if (mode != Mode.Levelup || !btn_doLevelup.Exists() || item?.pLevel is not { } level)
            return;
        // The order of cases matters: a card at its top level costs 0 whatever its kind, a pack is
        // priced without regard to materials, and only the rest pay by the chosen materials.
        var cost =
            level.currLevel >= level.maxLevel ? 0
            : item is BasePack pack ? PackCost(pack)
            : (int)level.getLevelupCost(materials);
        resultLevelupCost = cost;
        btn_doLevelup.refreshBtn(cost);
    }

    /// <summary>Fills the preview column for a level.</summary>
    public void refreshAllLevelupStats(int level)
    {
        if (item?.pLevel is not { } levels)
            return;
        // True only when the level shown is the current one and that is the top. A card at 9 of 10
        // previewed at 10 still gets its preview column.
        var atTop = level == levels.currLevel && levels.currLevel >= levels.maxLevel;
        ItemStatType[] rows;
        switch (currType)
        {
            // This relies on the enum's order: each kind numbered up to Equipment_DownCombo gets
            // these rows, so a new kind placed below it would get them too.
            case <= ObjectType2nd.Equipment_DownCombo:
                rows =
                [
                    ItemStatType.Level,
                    ItemStatType.StatValue,
                    ItemStatType.AttackParam,
                    ItemStatType.CriticalRate,
                    ItemStatType.StaminaCost,
                    ItemStatType.DownOccurRate,
                ];
                break;
            case ObjectType2nd.Ability_Card:
                rows = [ItemStatType.Level, ItemStatType.PassiveDescription];
                break;
            case ObjectType2nd.Pack:
                // A pack takes no materials, so its preview would equal its current level; it is
                // moved on by one. At 4 of 10 the column shows 5, and at 10 of 10 it becomes 11,
                // which sets atTop and hides the column.
                if (level == levels.currLevel)
                    level++;
                atTop = levels.maxLevel < level;
                rows =
                [
                    ItemStatType.Level,
                    ItemStatType.AttackParam,
                    ItemStatType.CriticalRate,
                    ItemStatType.StaminaCost,
                ];
                break;
            default:
                return;
        }
        foreach (var stat in rows)
            PreviewRow(stat, level, atTop);
    }

    /// <summary>The cost button's tap: the level-up when the gold suffices, else the shortage box.</summary>
    public void doLevelup(bool isLack, WealthType wealth)
    {
        // Whether gold is short is decided by the caller through isLack; no balance is checked
        // here.
        if (!isLack)
        {
            doLevelupAction?.Invoke();
            return;
        }
        var title = currType switch
        {
            ObjectType2nd.Equipment_Active => "362002",
            ObjectType2nd.Equipment_Technic => "362003",
            ObjectType2nd.Equipment_Counter => "362004",
            ObjectType2nd.Equipment_DownCombo => "362005",
            ObjectType2nd.Ability_Card => "362006",
            ObjectType2nd.Pack => "362001",
            _ => "",
        };
        UIHelper.ShowBuyPricePopup(
            true,
            WealthType.Gold,
            resultLevelupCost,
            title,
            ShortText,
            "112005",
            null,
            ButtonType.ConfrimAndShop
        );
    }

    /// <summary>After a level-up with materials: the burst when a level was gained, then the gauge.</summary>
    public void ShowEffect()
    {
        SwitchOffEffects();
        // Matched by the false that Fill sends when it ends, or OnDisable if the panel is hidden
        // first.
        activeNonButton?.Invoke(true);
        if (item?.pLevel is not { } level)
            return;
        // The gauge goes back to where the card stood before, and its figures with it.
        ShowGauge(prevExp, prevMaxExp);
        label_currExp.TrySetText($"{prevExp} / {prevMaxExp}");
        WriteLevels(prevLevel, level.maxLevel);
        refreshAllLevelupStats(prevLevel);
        // An earlier run is stopped first, or two routines would write to the same gauge and
        // labels.
        StopRoutine(filling);
        // Going from level 3 to 5 plays the burst and then the gauge; gaining exp within level 3
        // plays the gauge alone.
        filling = StartRoutine(prevLevel < level.currLevel ? Burst(level) : Fill(level));
    }

    public void ShowBasePackEffect()
    {
        SwitchOffEffects();
        activeEffect?.Invoke(13, true, false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        variableTable = TableManager.instance.getValTable("Card_max");
        levelString = "111001".GetRegionString();
    }

    /// <summary>
    /// The slot is assigned, not added to, so the panel enabled last owns it.
    /// </summary>
    protected override void OnEnable() => UIHelper.refreshUI = refreshButton;

    protected override void OnDisable()
    {
        // Delegates are equal when target and method match, so the slot is cleared only if it
        // still holds this panel's handler and not one set since.
        if (UIHelper.refreshUI == refreshButton)
            UIHelper.refreshUI = null;
        StopRoutine(filling);
        SwitchOffEffects();
        activeNonButton?.Invoke(false);
    }

    protected override void initButtons()
    {
        base.initButtons();
        if (!btn_doLevelup.Exists() || mode != Mode.Levelup)
            return;
        // The 0 is only a starting price; refreshButton writes the real one straight after.
        btn_doLevelup.settingBtn(UI_UseOfGoods.GoodsType.Gold, 0, LevelUpCaption, doLevelup);
        refreshButton();
    }

    /// <summary>
    /// Besides drawing, this stores the current level, exp and needed exp as the start for
    /// ShowEffect. Packs return before that point.
    /// </summary>
    protected override void refreshCommands()
    {
        base.refreshCommands();
        if (mode != Mode.Levelup || item?.pLevel is not { } level)
            return;
        var byExp = BaseObject.GetType1(currType) is ObjectType1st.Equipment or ObjectType1st.Passive;
        levelexpSlider.TrySetActive(byExp);
        label_currExp.TrySetActive(byExp);
        if (!byExp)
        {
            // A pack levels for gold alone, a level at a time: no gauge, only the level it stands at and the next.
            WriteLevels(level.currLevel, level.maxLevel);
            return;
        }
        (prevLevel, prevExp, prevMaxExp) = (level.currLevel, level.currExp, level.currNeedExp);
        ShowGauge(level.previewCurrExp, level.previewNeedExp);
        LevelTexts(level);
    }

    /// <summary>
    /// Whichever stat the base has handled, the whole preview column is written again for the
    /// previewed level.
    /// </summary>
    protected override void checkStats(ItemStatType stat)
    {
        base.checkStats(stat);
        if (item?.pLevel is { } level)
            refreshAllLevelupStats(level.getPreviewLevel());
    }

    private void AfterMaterials()
    {
        if (item?.pLevel is not { } level)
            return;
        LevelTexts(level);
        refreshButton();
        refreshAllLevelupStats(level.getPreviewLevel());
    }

    /// <summary>
    /// At the top the left label steps back one, so a card at 10 of 10 reads 9 and 10 instead of 10
    /// twice.
    /// </summary>
    private void LevelTexts(P_LevelInfo level)
    {
        label_levelupPrevLevel.TrySetText(
            levelString + (level.currLevel >= level.maxLevel ? level.currLevel - 1 : level.currLevel)
        );
        fillGuage(level);
    }

    /// <summary>
    /// The right label is one above the previewed level, not the current one: at level 3 with
    /// materials that reach 5, it reads 6. At the top the figures are blanked and the gauge is
    /// drawn full with 1 of 1.
    /// </summary>
    private void fillGuage(P_LevelInfo level)
    {
        var next = Math.Min(level.previewLevel + 1, level.maxLevel);
        label_levelupNextLevel.TrySetText(levelString + next);
        if (level.previewLevel >= level.maxLevel)
        {
            label_currExp.TrySetText("");
            ShowGauge(1, 1);
        }
        else
        {
            label_currExp.TrySetText($"{level.previewCurrExp} / {level.previewNeedExp}");
            ShowGauge(level.previewCurrExp, level.previewNeedExp);
        }
    }

    private void PreviewRow(ItemStatType stat, int level, bool atTop)
    {
        if (mode != Mode.Levelup || Row(stat) is not { } row || item is not { } card)
            return;
        // A null value means that the stat does not apply to this card, for instance DownOccurRate
        // on anything but Equipment_Active; its preview label and mark are then hidden.
        string? value = stat switch
        {
            ItemStatType.Level => $"{level} " + LevelOfText.GetRegionString(card.pLevel?.maxLevel ?? 0),
            ItemStatType.AttackParam => card.getPreviewStatFloat(SkillStatType.AttackParam, level),
            ItemStatType.CriticalRate => card.getPreviewStatPercent(SkillStatType.CriticalRate, level),
            ItemStatType.StaminaCost => card.getPreviewStatInt(SkillStatType.StaminaCost, level),
            ItemStatType.StatValue => card.pBonusStat?.getBonusStatPreviewValue(level).ToString(),
            ItemStatType.DownOccurRate when card.type2 == ObjectType2nd.Equipment_Active => card.getPreviewStatPercent(
                SkillStatType.DownOccurRate,
                level
            ),
            ItemStatType.PassiveDescription when card is AbilityCard { passive: { } passive } => Described(
                passive,
                level
            ),
            _ => null,
        };
        var shown = !atTop && value is not null;
        row.label_nextStatValue.TrySetActive(shown);
        row.nextMark.TrySetActive(shown);
        if (value is not null)
            row.label_nextStatValue.TrySetText(value);
        // The name of this row depends on the card's bonus, so it is set here even when the
        // preview value is hidden.
        if (stat == ItemStatType.StatValue && card.pBonusStat is { } bonus)
        {
            row.label_statName.TrySetActive(true);
            row.label_statName.TrySetText(bonus.statKindString);
        }
    }

    /// <summary>
    /// The level must go to refreshPreviewFormula before the description is read.
    /// </summary>
    private static string Described(BasePassive passive, int level)
    {
        passive.refreshPreviewFormula(level);
        return passive.preview_description;
    }

    /// <summary>
    /// The price comes from the style and its base price alone. A missing pack row puts 0 into the
    /// formula, and a missing formula gives 0.
    /// </summary>
    private int PackCost(BasePack pack)
    {
        var style = (int)pack.skillStyle;
        var basePrice = TableManager.instance.getPack(style)?.baseLevelUpCost ?? 0;
        return (int)(TableManager.instance.getFormula(PackPriceFormula)?.getResult([style], [basePrice]) ?? 0);
    }

    /// <summary>
    /// 150 of 600 gives 0.25, and anything beyond the need is held at 1. A need of 0 or less gives
    /// a full gauge and avoids the division.
    /// </summary>
    private void ShowGauge(float exp, float need)
    {
        if (levelexpSlider.Exists())
            levelexpSlider.Value = need > 0 ? Maths.Clamp01(exp / need) : 1;
    }

    private void WriteLevels(int level, int maxLevel)
    {
        label_levelupPrevLevel.TrySetText(levelString + level);
        label_levelupNextLevel.TrySetText(levelString + Math.Min(level + 1, maxLevel));
    }

    /// <summary>
    /// Effects has to list each number that Burst, Fill and ShowBasePackEffect switch on, or that
    /// effect would stay on.
    /// </summary>
    private void SwitchOffEffects()
    {
        foreach (var effect in Effects)
            activeEffect?.Invoke(effect, false, false);
    }

    private bool IsAbility => currType == ObjectType2nd.Ability_Card;

    /// <summary>
    /// The gauge waits at its old position until the pause is over, then Fill takes it on.
    /// </summary>
    private IEnumerator Burst(P_LevelInfo level)
    {
        activeEffect?.Invoke(IsAbility ? 8 : 5, true, false);
        SoundManager.instance.playSfx(LevelUpSound);
        yield return Wait.Seconds(BurstSeconds);
        activeEffect?.Invoke(IsAbility ? 9 : 6, true, false);
        yield return Fill(level);
    }

    /// <summary>Runs the gauge from the old level and exp up to the new, a level at a time.</summary>
    private IEnumerator Fill(P_LevelInfo level)
    {
        var (at, exp, need) = (prevLevel, (float)prevExp, (float)prevMaxExp);
        // More levels run faster: from level 3 to 5 the rate is (5 - 3 + 1) * 500 = 1500 exp per
        // second, and within one level it is 500.
        var speed = (level.currLevel - prevLevel + 1) * ExpPerSecond;
        ShowGauge(exp, need);
        WriteLevels(at, level.maxLevel);
        refreshAllLevelupStats(at);
        tweenColor_Gauge.OrNull()?.PlayForward();
        while (true)
        {
            exp += speed * Clock.Delta;
            // Ends once the shown level has caught up and the exp has reached the card's own. At
            // the top level the exp is not waited for.
            if (at >= level.currLevel && (exp >= level.currExp || at >= level.maxLevel))
            {
                // Drops the overshoot of the last frame: with a target of 120, a step that lands
                // on 126 ends at 120.
                exp = level.currExp;
                tweenColor_Gauge.OrNull()?.PlayReverse();
                if (level.currLevel >= level.maxLevel)
                {
                    label_currExp.TrySetText("");
                    ShowGauge(1, 1);
                }
                else
                {
                    label_currExp.TrySetText($"{(int)exp} / {(int)need}");
                    ShowGauge(exp, need);
                }
                // The materials are withdrawn from the preview before refresh, so that the redraw
                // no longer counts them.
                removeMaterial();
                refresh();
                activeNonButton?.Invoke(false);
                yield break;
            }
            // At most one level is gained per frame, and the excess is dropped: 510 of 500 starts
            // the next level at 0, with the need read anew for that level.
            if (exp >= need && need > 0)
            {
                at++;
                activeEffect?.Invoke(IsAbility ? 10 : 7, true, true);
                refreshAllLevelupStats(at);
                need = level.getNeedExpFormula(at);
                exp = 0;
            }
            label_levelupNextLevel.TrySetText(levelString + Math.Min(at + 1, level.maxLevel));
            label_currExp.TrySetText($"{(int)exp} / {(int)need}");
            ShowGauge(exp, need);
            yield return null;
        }
    }
}
