using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Items;

/// <summary>Cards, icons and slots, for any screen that shows what a fighter owns.</summary>
public static class ItemWidgets
{
    public static readonly AtlasType[] SkillAtlases =
    [
        AtlasType.atlas_icon_skill_nm,
        AtlasType.atlas_icon_skill_tech,
        AtlasType.atlas_icon_skill_ic,
        AtlasType.atlas_icon_skill_bs,
        AtlasType.atlas_icon_basepack,
    ];

    public static readonly AtlasType[] CostumeAtlases =
    [
        .. Enum.GetValues<AtlasType>()
            .Where(type => type is >= AtlasType.atlas_costume_hair and <= AtlasType.atlas_costume_avatar),
    ];

    /// <summary>
    /// Keeps a recycled list's line, which stands in the middle of its cell with its item off in a corner, out of the
    /// list's extent, so that the list ends at its last item rather than at the middle of the last cell.
    /// </summary>
    public static Node CountOnlyTheItem(Node line)
    {
        line.Require<Widget>().Enabled = false;
        return line;
    }

    /// <summary>An icon from any of the atlases.</summary>
    public static ItemIcon AnyIcon(int size, params IEnumerable<AtlasType> atlases) =>
        Stack(atlases.Select(atlas => Image(atlas, size, size).Named($"{atlas}").Hidden()))
            .Named(nameof(ItemIcon))
            .Add<ItemIcon>();

    /// <summary>A skill card or a base pack, 5 to 7 in shape.</summary>
    public static UI_Item SkillCard(int width = 126) => Card(CardKind.Active, width, AnyIcon(width - 10, SkillAtlases));

    public static UI_Item AbilityCard(int width = 126) =>
        Card(CardKind.Passive, width, AnyIcon(width * 3 / 5, AtlasType.atlas_icon_skill_ability));

    public static UI_Item CostumePiece(int size = 104) =>
        Make<UI_Item>(item =>
                CardFace(
                    CardKind.Standard,
                    size,
                    size,
                    out _,
                    out _,
                    item.itemIcon = AnyIcon(size - 16, CostumeAtlases)
                )
            )
            .Do(AddStates);

    /// <summary>Makes a card open the detail popup when it is clicked.</summary>
    public static UI_Item OpeningDetails(this UI_Item card, ItemDetailInfoType kind, ItemDetailContentsType place) =>
        card.Do(_ =>
            card.Node.Add(
                new GetDetailInfoItem
                {
                    setButton = card.btn = card.Clickable(),
                    uiItem = card,
                    itemDetailInfoType = kind,
                    itemDetailContetnsType = place,
                }
            )
        );

    /// <summary>A place for a card of that width: empty, locked until a level, or waiting to be picked.</summary>
    public static UI_ItemSlot Slot(int width = 126) =>
        Make<UI_ItemSlot>(slot =>
            Stack(
                    slot.btn = Well(Icon(Icons.Plus, 40).Faded(0.35f))
                        .Grow()
                        .Do(well => slot.bgWidget = well)
                        .Clickable(),
                    slot.equipmentPivot = slot.itemPivot = Space(),
                    slot.go_locked = Well(Column(Gap.Tight, Icon(Icons.Padlock, 44), slot.unlockCostLevel = Body()))
                        .Grow()
                        .Hidden()
                        .Node,
                    slot.go_select = Layer(Selection().Blinking(), slot.btn_select = Layer().Clickable())
                        .InPanel()
                        .Hidden()
                )
                .Sized(width, width * 7 / 5)
        );

    /// <summary>One ability card of a loadout as a small tile; with a <paramref name="place"/>, a click shows its details.</summary>
    public static UI_InvenSlot AbilitySlot(int size = 64, ItemDetailContentsType? place = null) =>
        Make<UI_InvenSlot>(slot =>
        {
            slot.type = ObjectType2nd.Ability_Card;
            // A small tile shrinks and lowers its icon, so that the level keeps clear of it; on every tile the level
            // keeps off the cut corner.
            var compact = size < 64;
            var icon = AnyIcon(compact ? size / 2 : size * 5 / 8, AtlasType.atlas_icon_skill_ability);
            var tile = Well(slot.skillIcon = icon.At(0, compact ? -1 : 1))
                .Sized(size, size)
                .With(
                    (slot.starsGrid = Stars(CardSkin.Grades, size / 6, out var stars)).At(Pivot.Bottom, 0, 3),
                    slot.level = Caption()
                        .OfSize(11)
                        .Showing("Lv99")
                        .Outlined()
                        .Left()
                        .Hug()
                        .At(Pivot.TopLeft, compact ? 7 : 9, compact ? -4 : -6),
                    slot.locked = Column(
                            0,
                            Icon(Icons.Padlock, size * 2 / 5),
                            slot.lockLevel = Caption().OfSize(12).Wide(size - 8)
                        )
                        .Hidden()
                );
            slot.stars = [.. stars.Select(star => star.Node)];
            // The row's own button is rebound by every screen, so the details get one of their own.
            if (place is { } side)
                tile.Node.Add(
                    new GetDetailInfoItem
                    {
                        setButton = tile.Clickable(),
                        ui_InvenSlot = slot,
                        itemDetailInfoType = ItemDetailInfoType.Passive,
                        itemDetailContetnsType = side,
                    }
                );
            return tile;
        });

    /// <summary>The base pack of a loadout, or the total of one kind of its skill cards, as a row.</summary>
    public static UI_InvenSlot LoadoutRow(ObjectType2nd kind, string titleKey, int width = 440) =>
        Make<UI_InvenSlot>(slot =>
        {
            slot.type = kind;
            var isPack = kind == ObjectType2nd.Pack;
            return slot.button = ListRow(
                    width,
                    64,
                    isPack ? slot.skillIcon = AnyIcon(52, SkillAtlases) : null,
                    isPack
                        ? Column(0, slot.nameLabel = Body().Left(), slot.level = Caption().Left())
                        : Body(titleKey).Left(),
                    isPack ? null : Figure(slot.bonusStatKind = Icon(null, 24), out slot.bonusStatValue),
                    Figure(Icon(Icons.Fist, 24), out slot.power),
                    Figure(Icon(Icons.Wind, 24), out slot.staminaCost)
                )
                .Clickable();
        });

    /// <summary>The icon of any reward with its count.</summary>
    public static UI_RewardItemSlot RewardSlot(int size = 64) =>
        Make<UI_RewardItemSlot>(slot =>
            Well(
                    slot.spriteItem = AnyItemIcon(
                        size - 18,
                        [AtlasType.atlas_common, AtlasType.atlas_icon_skill_ability, .. CostumeAtlases]
                    )
                )
                .Sized(size, size)
                .With(slot.itemCount = Body().Outlined().Right().Wide(size - 8).At(Pivot.BottomRight, -5, 2))
        );

    public static AtlasSelectSprite AnyItemIcon(int size, params IEnumerable<AtlasType> atlases) =>
        Stack(atlases.Select(atlas => Image(atlas, size, size).Hidden())).Named("Icon").Add<AtlasSelectSprite>();

    static Node Figure(Sprite icon, out Label? value) => Row(Gap.Tight, icon, value = Body().Left().Wide(46));

    static UI_Item Card(CardKind kind, int width, ItemIcon art) =>
        Make<UI_Item>(item =>
            {
                var (height, isAbility, starSize) = (width * 7 / 5, kind == CardKind.Passive, width / 8);
                var face = item.equipmentUI = item.Node.Add<UI_Equipment>();
                var card = CardFace(
                    kind,
                    width,
                    height,
                    out face.outerBG,
                    out var frame,
                    item.itemIcon = art.At(0, height * 0.11f),
                    CardFoot(
                        width,
                        height,
                        item.label_name = face.itemName = Strong().OfSize(width / 9 + 1).Slanted(),
                        item.starsGrid = Stars(CardSkin.Grades, starSize, out var stars),
                        starSize
                    )
                );
                item.stars = [.. stars.Select(star => star.Node)];
                face.innerBG = isAbility ? null : frame;
                return card.With(
                    isAbility ? null : face.iconActive = Icon(null, width * 3 / 10).At(Pivot.TopLeft, -5, 5),
                    item.label_level = Display(size: width / 10 + 2)
                        .Capitals(false)
                        .Showing("Lv99")
                        .Right()
                        .Hug()
                        .At(Pivot.TopRight, -10, -8)
                );
            })
            .Do(AddStates);

    static void AddStates(UI_Item item)
    {
        Node Veil(SceneObject mark) => Layer(Wash(Palette.Ink, 0.65f), mark).Pad(3).Hidden();

        Node[] overlays =
        [
            Space(),
            Veil(
                Column(
                    Gap.Tight,
                    Icon(Icons.Padlock, 40),
                    Row(
                        Gap.Tight,
                        item.icon_locked_needvalue = Icon(null, 20),
                        item.label_locked_needvalue = Body().Wide(56)
                    )
                )
            ),
            Selection().Hidden(),
            Icon(Icons.Check, 30).At(Pivot.BottomRight, 8, -6).Hidden().Node,
            Veil(Icon(Icons.Gold, 48)),
            Veil(Icon(Icons.Rise, 48)),
        ];
        // The new mark hangs over the card's right edge, below the level that the top right corner shows.
        item.With([.. overlays, item.newItemAlram = Badge().At(Pivot.TopRight, 9, -30).Hidden().Node]);
        item.stateGroup =
        [
            .. overlays.Select(
                (overlay, state) => new ItemStateGroup { state = (UI_Item.State)state, overlay = overlay }
            ),
        ];
    }
}
