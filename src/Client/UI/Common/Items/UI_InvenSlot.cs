/*
 * Fills one summary row in a loadout view, choosing what to draw from the type set on the widget.
 * A single pack or ability card arrives through bindSlotData, which stores owner, item and lock
 * state; a whole kind of skill card arrives through bindTotalSlotData, which stores a list
 * instead. Both end in refresh, which sends control to one of three drawing methods. These read
 * only the stored fields, so refresh can be called again later without a new bind.
 */
namespace Fivefold.Client.UI.Common.Items;

/// <summary>A summary row of a loadout: the base pack, one ability card, or the total of one kind of skill card.</summary>
public sealed class UI_InvenSlot : Component
{
    /// <summary>
    /// Has to be set before either bind method runs, because refresh chooses the drawing method
    /// from it.
    /// </summary>
    public ObjectType2nd type;

    /// <summary>Which slot of its kind a pack widget stands for.</summary>
    public int idx;
    public Button? button;
    public ItemIcon? skillIcon;
    public Picture? skillTexture;
    public Label? nameLabel;
    public Label? level;
    public Label? lockLevel;
    public Label? staminaCost;
    public Label? power;
    public Label? bonusStatValue;
    public Label? styleLabel;
    public Sprite? bonusStatKind;
    public List<Node> stars = [];

    /// <summary>The row that centres the lit stars; without it they keep the places of the grade first shown.</summary>
    public Grid? starsGrid;
    public Node? locked;

    /// <summary>
    /// Filled by bindTotalSlotData and read by refreshEquipments alone; the other two drawing
    /// methods use item.
    /// </summary>
    private List<BaseObject> totalItems = [];

    public CharInstance? owner { get; private set; }

    public BaseObject? item { get; private set; }

    public bool isLocked { get; private set; }

    public void bindSlotData(CharInstance owner, CommonSlotData slotData, Action? onClick)
    {
        var isBoss = owner.characterType == CharacterType.Boss;
        Node.SetActive(!isBoss);
        button.OrNull()?.OnClick.Set(onClick);
        this.owner = owner;
        item = slotData.getSlotItem();
        // For a boss, locked just means that the slot is empty. For others both tests must hold,
        // so a slot with limit 20 stops counting as locked once the owner is level 20, even if its
        // own flag is still set.
        isLocked = isBoss ? item is null : slotData.isLocked() && owner.level < slotData.getLevelLimit();
        if (isBoss)
            return;

        if (locked.Exists())
        {
            locked.SetActive(isLocked);
            lockLevel.TrySetText($"{CommonTexts.Level.GetRegionString()} {slotData.getLevelLimit()}");
            if (item is AbilityCard { passive: { } passive })
                Node.GetInChildren<GetTooltipInfo>()?.SettingInfo(passive.name, passive.description);
        }

        skillIcon.TrySetActive(!isLocked);
        refresh();
    }

    public void bindTotalSlotData(CharInstance owner, IEnumerable<CommonSlotData> slots, Action? onClick)
    {
        button.OrNull()?.OnClick.Set(onClick);
        totalItems = [.. slots.Select(slot => slot.getSlotItem()).OfType<BaseObject>()];
        refresh();
    }

    public void refresh()
    {
        // Relies on the enum order: each value up to Equipment_DownCombo is drawn as a total.
        if (type <= ObjectType2nd.Equipment_DownCombo)
            refreshEquipments();
        else if (type == ObjectType2nd.Ability_Card)
            refreshAbilityCards();
        else if (type == ObjectType2nd.Pack)
            refreshCommonSkill();
    }

    private void refreshEquipments()
    {
        // Average throws on an empty sequence, so an empty kind is written as zeros and left here.
        // The stat icon keeps its last sprite.
        if (totalItems.Count == 0)
        {
            bonusStatValue.TrySetText("0");
            power.TrySetText("0");
            staminaCost.TrySetText("0");
            return;
        }

        // The icon comes from the first card, while the sum below runs over the whole list and
        // counts a card without a bonus stat as 0.
        if (totalItems[0].pBonusStat is { } first)
            bonusStatKind.SetSprite(QZConverter.StatIconSpriteName((int)first.statType));
        bonusStatValue.TrySetText($"+ {totalItems.Sum(card => card.pBonusStat?.getBonusStatCurrValue() ?? 0):n0}");
        power.TrySetText($"{MathF.Round(Average(SkillStatType.AttackParam), 2)}");
        // The cast cuts off the fraction, so an average of 7.75 is shown as 7.
        staminaCost.TrySetText($"{(int)Average(SkillStatType.StaminaCost)}");

        float Average(SkillStatType stat) => totalItems.Average(card => card.getSkillBaseStat(stat));
    }

    private void refreshAbilityCards()
    {
        // Grade 3 lights positions 0, 1 and 2. With no item or skill info the comparison is
        // against null, which is false, so the stars all go dark.
        foreach (var (position, star) in stars.Index())
            star.SetActive(position < item?.pSkillInfo?.starGrade);
        starsGrid.OrNull()?.Reposition();
        skillIcon.TrySetActive(item is not null && !isLocked);
        level.TrySetActive(item is not null);
        if (item is null)
            return;

        skillIcon.OrNull()?.setIcon(item, owner);
        level.TrySetText("Lv" + item.pLevel?.currLevel);
    }

    private void refreshCommonSkill()
    {
        // Only a warning is logged for an empty pack; the labels and pictures keep their earlier
        // content.
        if (item is null)
        {
            Log.Warning(type + " slot is empty");
            return;
        }

        skillIcon.OrNull()?.setIcon(item, owner);
        nameLabel.TrySetText(item.pProfile?.name);
        level.TrySetText("Lv  " + item.pLevel?.currLevel);
        power.TrySetText($"{item.getCurrStatFloat(SkillStatType.AttackParam)}");
        staminaCost.TrySetText($"{item.getCurrStatInt(SkillStatType.StaminaCost)}");
        if (skillTexture.Exists())
            skillTexture.Texture = ResourceManager.Load<Texture>(
                "textures/" + item.pProfile?.mainTexture,
                ResourceLoadMode.Disposable
            );
        if (item.pSkillInfo is { } info)
            styleInfo(info.style);
    }

    private void styleInfo(SkillStyle style)
    {
        // A style without a letter leaves the label alone. A pack shows the text under a two-digit
        // key instead, so style value 3 reads SkillStyle03.
        if (CommonTexts.StyleLetter(style) is { } letter)
            styleLabel.TrySetText(type == ObjectType2nd.Pack ? $"SkillStyle{(int)style:00}".GetRegionString() : letter);
    }
}
