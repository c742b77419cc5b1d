/*
 * Draws one item on a widget whose parts are nearly all optional, so that different layouts can
 * share the code. init stores the item and its owner, paints icons, names and unlock price, then
 * calls refresh, which picks a drawing method by kind and finishes with the numbers. The drawing
 * methods compare the item with the owner's current equipment, turn the result into states through
 * setState and removeState, and some also write it back to the item. init has to run first,
 * because the later calls rely on the fields it sets.
 */
namespace Fivefold.Client.UI.Common.Items;

/// <summary>Shows one owned thing: a skill card, an ability card, a base pack or a costume.</summary>
public partial class UI_Item : Component
{
    /// <summary>A skill card's stars fill from this mark backwards.</summary>
    private const int LastSkillCardStar = 5;

    public Sprite? icon;
    public ItemIcon? itemIcon;
    public Picture? texIcon;
    public Sprite? icon_disable;
    public ItemIcon? itemIcon_disable;
    public Picture? texDisableIcon;
    public Sprite? descIcon;
    public ItemIcon? descItemIcon;
    public Sprite? icon_locked_needvalue;
    public Label? label_locked_needvalue;
    public Label? label_name;
    public Label? label_secondname;
    public Label? label_locked_name;
    public Label? label_level;
    public Sprite? statIcon;
    public Label? label_stat;
    public Label? label_cost;
    public Label? label_power;
    public List<Node> stars = [];
    public Grid? starsGrid;
    public Node? newItemAlram;
    public Button? btn;
    public UI_Equipment? equipmentUI;

    private CharInstance? owner;
    /// <summary>
    /// Taken from the owner at init, so a later change of the owner's current preset is not seen
    /// until init runs again.
    /// </summary>
    private EquipSlotPreset? preset;
    private CostumeSlot? costume;
    private bool isSlot;

    public ObjectType2nd type { get; private set; }

    public BaseObject? item { get; private set; }

    /// <summary>
    /// Stores the owner's preset and costume slot before anything is drawn, because refresh looks
    /// up the equipped state in them. With a null item the fields are replaced but the widget keeps
    /// its last look.
    /// </summary>
    public virtual void init(CharInstance? owner, BaseObject? item)
    {
        this.item = item;
        this.owner = owner;
        preset = owner?.currEquipSlotPreset;
        costume = owner?.costumeSlot;
        if (item is null)
            return;

        if (item.pProfile is { } profile)
        {
            loadIcon(item, profile);
            label_name.TrySetText(profile.name);
            label_secondname.TrySetText(profile.secondname);
            label_locked_name.TrySetText(profile.name);
        }

        if (item.pUnlock is { } unlocking)
            setUnLockInfo(unlocking);
        // Stored before refresh, since refreshBasePack reads the field and not the argument.
        type = item.type2;
        refresh(type);
    }

    public virtual void setBtnEvent(Action callback) => btn.OrNull()?.OnClick.Set(callback);

    public void SetSlot(bool inSlot) => isSlot = inSlot;

    public bool IsSlot() => isSlot;

    public void refresh(ObjectType2nd kind)
    {
        if (item is null)
            return;
        switch (kind)
        {
            // The and binds tighter than the or: this matches the range from Equipment_Active to
            // Equipment_DownCombo, or an ability card.
            case <= ObjectType2nd.Equipment_DownCombo
            and >= ObjectType2nd.Equipment_Active
            or ObjectType2nd.Ability_Card:
                refreshEquipment(item, kind);
                break;
            case >= ObjectType2nd.Costume_Top and <= ObjectType2nd.Costume_Avatar:
                refreshCostume(item);
                break;
            case ObjectType2nd.Pack:
                refreshBasePack(item);
                break;
            case ObjectType2nd.Active
            or ObjectType2nd.Standard
            or ObjectType2nd.Technic
            or ObjectType2nd.Counter
            or ObjectType2nd.DownCombo:
                refreshSkillCard(item);
                break;
        }

        // Runs for kinds that match no case as well, so level, stat and cost are still updated for
        // them.
        PaintNumbers(item, kind);
    }

    public void refreshCommonSkill(ObjectType2nd kind)
    {
        // Locked packs stop after this check, so they get no equipped mark. For the rest Normal is
        // set first and Equiupped is laid over it or removed. Equipped is decided by table id
        // here, not by the server index that IsSameItem compares.
        checkLocked();
        if (Holds(State.Locked))
            return;
        setState(State.Normal);
        SetHeld(
            State.Equiupped,
            item?.pProfile is { } profile && preset?.isCommonSkillEquipped(kind, profile.tableId) == true
        );
    }

    public void arlarmStateControl(bool isState)
    {
        if (!newItemAlram.Exists())
            return;
        newItemAlram.SetActive(isState);
        // Clears or sets both flags on the item itself, so the marker stays that way when the item
        // is drawn again. Without a marker node the item is left untouched.
        if (item is not null)
            item.isNewItem = item.isNewCostume = isState;
    }

    /// <summary>
    /// Uses the first target that exists, in the order atlas icon, sprite, picture. Returns false
    /// only when an atlas icon or sprite is present but the profile has no list icon; a picture
    /// draws the main texture and needs none. With no target at all it still returns true, so
    /// loadIcon carries on.
    /// </summary>
    private bool PaintIcon(BaseObject item, P_Profile profile, ItemIcon? anyAtlas, Sprite? sprite, Picture? picture)
    {
        if ((anyAtlas.Exists() || sprite.Exists()) && Cell.IsEmpty(profile.listIcon))
            return false;

        if (anyAtlas.Exists())
            anyAtlas.setIcon(item, owner);
        else if (sprite.Exists())
            sprite.SpriteName = ItemIcon.PictureOf(sprite, profile.listIcon, owner);
        else if (picture.Exists())
            picture.Texture = ResourceManager.Load<Texture>(
                "textures/" + profile.mainTexture,
                ResourceLoadMode.Disposable
            );
        return true;
    }

    private void loadIcon(BaseObject item, P_Profile profile)
    {
        if (
            !PaintIcon(item, profile, itemIcon, icon, texIcon)
            || !PaintIcon(item, profile, itemIcon_disable, icon_disable, texDisableIcon)
            || Cell.IsEmpty(profile.descIcon)
        )
            return;

        if (descItemIcon.Exists())
            descItemIcon.setIcon(item, owner);
        else if (descIcon.Exists())
            descIcon.SetSprite(ItemIcon.PictureOf(descIcon, profile.descIcon, owner));
    }

    private void setUnLockInfo(P_Unlock unlocking)
    {
        var currency = unlocking.wealthType;
        // A free unlock hides the price. A currency without a table row changes nothing, so the
        // price parts keep their last state.
        if (currency == WealthType.Free)
        {
            icon_locked_needvalue.TrySetActive(false);
            label_locked_needvalue.TrySetActive(false);
        }
        else if (TableManager.instance.getItemTable((long)currency) is { } row)
        {
            icon_locked_needvalue.TrySetActive(true);
            icon_locked_needvalue.SetSprite(ItemIconSetting.IconOf(row, isLarge: false));
            label_locked_needvalue.TrySetActive(true);
            label_locked_needvalue.TrySetText(
                CommonTexts.Price(
                    $"{unlocking.wealthAmount:n0}",
                    ProfileData.isWealthEnough(currency, unlocking.wealthAmount)
                )
            );
        }
    }

    private void refreshEquipment(BaseObject card, ObjectType2nd kind)
    {
        checkLocked();
        setState(State.Normal);

        var isAbility = kind == ObjectType2nd.Ability_Card;
        var grade = card.pSkillInfo?.starGrade ?? 0;
        // Ability cards fill from position 0, skill cards backwards from position 5. At grade 2 an
        // ability card lights 0 and 1, a skill card 5 and 4. A skill card star at position 6 would
        // get rank -1 and stay dark.
        foreach (var (position, star) in stars.Index())
            star.SetActive((isAbility ? position : LastSkillCardStar - position) is >= 0 and var rank && rank < grade);
        starsGrid.OrNull()?.Reposition();

        newItemAlram.TrySetActive(card.isNewItem);
        // Without a preset the comparison with true gives false, so the card counts as not
        // equipped.
        var equipped = preset?.getAllEquipmentSlots(kind).Any(slot => IsSameItem(slot.getSlotItem(), card)) == true;
        SetHeld(State.Equiupped, equipped);
        // Copies the result into the item, so its own equip state matches the preset just
        // searched.
        card.pEquip?.forcedSetEquipState(equipped);
        refreshSkillCard(card);
    }

    private void refreshBasePack(BaseObject pack)
    {
        // Without an equipment view a pack gets no states and no description here; only the
        // numbers that refresh paints afterwards.
        if (!equipmentUI.Exists())
            return;
        refreshSkillCard(pack);
        refreshCommonSkill(type);
        if (
            !Holds(State.Locked)
            && pack.pSkillInfo is { } info
            && TableManager.instance.getPack((int)info.style) is { } row
        )
            label_secondname.TrySetText(TableManager.instance.getString(row.descKey));
    }

    private void refreshCostume(BaseObject piece)
    {
        var worn =
            costume
                ?.getEquippedCostume()
                .Values.Any(part =>
                    IsSameItem(part, piece)
                    || (piece is CostumeSuit suit && part?.pProfile is { } profile && suit.hasPart(profile.tableId))
                ) == true;
        SetHeld(State.Equiupped, worn);
        // setState for Equiupped already shows the normal overlay, so Normal is set only for a
        // piece that is not worn.
        if (!worn)
            setState(State.Normal);
        piece.pEquip?.forcedSetEquipState(worn);
        newItemAlram.TrySetActive(piece.isNewCostume);
    }

    /// <summary>
    /// Compares server indexes and not references, so two objects for the same owned thing match.
    /// An empty place never does.
    /// </summary>
    private static bool IsSameItem(BaseObject? first, BaseObject second) =>
        first?.pItem is { } part && part.serverIdx == second.pItem?.serverIdx;

    private void refreshSkillCard(BaseObject card)
    {
        // Passes the card's look to the shared equipment view; a card without skill info is passed
        // as Boxing.
        if (equipmentUI.Exists() && card.pProfile is { } profile)
            equipmentUI.applyType(
                card.type2,
                profile.listIcon,
                profile.name,
                profile.secondname,
                card.pSkillInfo?.style ?? SkillStyle.Boxing
            );
    }

    private void PaintNumbers(BaseObject item, ObjectType2nd kind)
    {
        // Shown as well as hidden: lists reuse one widget for items with and without a level.
        label_level.TrySetActive(item.hasLevel);
        if (item.hasLevel)
            label_level.TrySetText("Lv" + item.pLevel?.currLevel);

        if (item.hasBonusStat && item.pBonusStat is { } bonus && label_stat.Exists())
        {
            statIcon.SetSprite(QZConverter.StatIconSpriteName((int)bonus.statType));
            label_stat.Text = $"{(int)bonus.getBonusStatCurrValue()}";
            // Only kinds up to Equipment_DownCombo switch the label on; for the others its
            // visibility stays as it was.
            if (kind <= ObjectType2nd.Equipment_DownCombo)
                label_stat.Node.SetActive(true);
        }
        else
            label_stat.TrySetActive(false);

        // Without a status the cost and power labels keep their earlier text.
        if (item.pStatus is null)
            return;
        label_cost.TrySetText($"{item.getCurrStatInt(SkillStatType.StaminaCost)}");
        label_power.TrySetText($"{item.getCurrStatFloat(SkillStatType.AttackParam)}");
    }
}
