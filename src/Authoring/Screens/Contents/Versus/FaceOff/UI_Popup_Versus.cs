using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.FaceOff;

/// <summary>The versus screen: a fighter at each side over a name plate, and their stats between them.</summary>
public static class FaceOffPage
{
    const int SideWidth = 380,
        AbilitySlots = 4;

    /// <summary>Canvas units for each metre of a fighter.</summary>
    const float ModelScale = 218;

    public static UI_Popup_Versus Build() =>
        Page<UI_Popup_Versus>(
            page =>
            {
                (page.animatorName, page.animationName) = ("animator_versus", ["versus_pose_1", "versus_pose_2"]);
                page.herbSlotTemplate = Herb().Node;
                return Layer(
                    Side(
                            page.player_DefaultInfo,
                            Palette.Cobalt,
                            page.leftPassiveSlots,
                            ItemDetailContentsType.VersusLeft
                        )
                        .At(Pivot.BottomLeft),
                    Side(
                            page.enemy_DefaultInfo,
                            Palette.Lacquer,
                            page.rightPassiveslots,
                            ItemDetailContentsType.VersusRight
                        )
                        .At(Pivot.BottomRight),
                    Column(
                            Gap.Normal / 2,
                            // Packed at play, so that where herbs are not allowed the stats close up over the button.
                            Packed(
                                Axis.Vertical,
                                Gap.Normal,
                                Pivot.Bottom,
                                Title("940093", 72).Tall(78),
                                Comparison(page.leftStat, page.rightStat),
                                page.herbBox = Herbs(page).Node
                            ),
                            Start(page)
                        )
                        .Wide(420)
                        .At(Pivot.Bottom),
                    page.pivot_playerModel = Stand(Pivot.BottomLeft, facing: 1),
                    page.pivot_enemyModel = Stand(Pivot.BottomRight, facing: -1)
                );
            },
            _ => Layer(Dim(0.85f), Corner(Palette.Cobalt, -1), Corner(Palette.Vermilion, 1))
        );

    static Node Corner(Color color, int side) =>
        Stack(
                Glow(color, 900),
                Image(Skin.Rays).Sized(760, 760).Tinted(color).Faded(0.45f).Spinning(60 * side),
                Icon(Skin.BrushRing, 400).Tinted(color).Faded(0.8f),
                Image(Skin.Glow).Sized(300, 56).Tinted(Palette.Ink).At(0, -205)
            )
            .At(426 * side, 55);

    /// <summary>The opponent is mirrored, so that both turn their chests to the player.</summary>
    static Node Stand(Pivot corner, int facing) =>
        Space()
            .At(corner, facing * SideWidth / 2f, 192)
            .Do(spot =>
                (spot.LocalScale, spot.LocalEuler) = (
                    ModelScale * new Vector3(facing, 1, 1),
                    new Vector3(0, 135 * facing, 0)
                )
            );

    static Sprite Side(UserInfo info, Color color, List<UI_InvenSlot> slots, ItemDetailContentsType place)
    {
        slots.AddRange(Enumerable.Range(0, AbilitySlots).Select(_ => ItemWidgets.AbilitySlot(54, place)));
        return DarkPanel(
                Column(
                    Gap.Tight,
                    Stack(
                        NameLine(info.objPlayer, level: true, flag: true),
                        NameLine(info.objSprring, level: true, flag: true),
                        NameLine(info.objNonFlag, level: true, flag: false),
                        NameLine(info.objOnlyName, level: false, flag: false)
                    ),
                    Row(
                        Gap.Normal,
                        Surface(Skin.Chip, new(10, 2), info.style = Body().OfSize(15)).Tinted(color).Wide(130),
                        // Between the widest style and the widest figure, a long caption takes two lines.
                        Caption("940070").Right().Lines(2),
                        info.combatPower = Title(size: 26).Right().Wide(96)
                    ),
                    info.abilityCardGrid = Cells(62, 58, 0, Pivot.Center, slots)
                )
            )
            // The names stand at the top, level with the corner frets: the whole panel keeps clear of their reach,
            // so that the names, the style and the cards line up under one another.
            .Pad(PanelCornerReach, 16)
            .Wide(SideWidth)
            .With(info.objLeague = League(info, onTheRight: place == ItemDetailContentsType.VersusRight));
    }

    /// <summary>
    /// The tier and the points, mirrored on each side so that the tier stands at the outer corner, where the fighter's
    /// feet reach least, and low enough that a wide stance's toes pass above the points.
    /// </summary>
    static Node League(UserInfo info, bool onTheRight)
    {
        var tier = info.leagueTierIcon = Icon(null, 44);
        var points = info.leaguePoint = Strong().Outlined().Wide(110);
        var row = onTheRight ? Row(Gap.Tight, points.Right(), tier) : Row(Gap.Tight, tier, points.Left());
        return row.At(onTheRight ? Pivot.TopRight : Pivot.TopLeft, 0, 30);
    }

    static Node NameLine(UserDetailInfo line, bool level, bool flag) =>
        line.obj = Row(
            Gap.Normal,
            flag ? line.nationIcon = Icon(null, 32) : null,
            line.nickname = Strong().OfSize(24).Verbatim().Left(),
            level ? line.level = Heading().OfSize(19).Right().Wide(76) : null
        );

    static Sprite Comparison(VsStat left, VsStat right) =>
        DarkPanel(
                Column(
                    2,
                    Line(Icons.Vitality, "111004", out left.hp, out right.hp),
                    Line(Icons.Strength, "111005", out left.str, out right.str),
                    Line(Icons.Agility, "111006", out left.agi, out right.agi),
                    Line(Icons.Mental, "111008", out left.acc, out right.acc),
                    Line(Icons.Concentration, "111007", out left.gua, out right.gua),
                    Divider(),
                    Line(Icons.Target, "940094", out left.assultProb, out right.assultProb),
                    Line(Icons.Shield, "940095", out left.guardProb, out right.guardProb)
                )
            )
            .Pad(PanelCornerReach, 20);

    static Node Line(SpriteArt icon, string key, out Label left, out Label right) =>
        Row(
                Gap.Normal,
                left = Strong().OfSize(22).Slanted().Left().Wide(74),
                Row(Gap.Normal, Icon(icon, 28), Body(key).Left().Wide(120)).GrowX(),
                right = Strong().OfSize(22).Slanted().Right().Wide(74)
            )
            .Tall(35);

    static Sprite Herbs(UI_Popup_Versus page) =>
        Plate(
                Row(
                    Gap.Tight,
                    Caption("940096").OfSize(14).Lines(2).Wide(70),
                    page.buff_pivot = Cells(76, 70, 3, Pivot.Center),
                    page.btn_cancel = IconButton(Icons.Close, Tone.Quiet, 44).Named("btn_cancel")
                )
            )
            .Sized(420, 86);

    static BuffSlot Herb() =>
        Make<BuffSlot>(slot =>
        {
            var well = Well(slot.sprite_item = Icon(null, 52))
                .Sized(68, 68)
                .With(
                    slot.enable = Layer(
                        slot.label_num = Display(size: 18).Right().Wide(50).At(Pivot.BottomRight, -4, 2)
                    ),
                    slot.disable = Layer(Wash(Palette.Ink, 0.6f)).Pad(3)
                );
            well.Node.Add(new GetTooltipInfo { textureimg = well });
            return slot.btn_use = well.Clickable();
        });

    static Node Start(UI_Popup_Versus page)
    {
        page.btn_start = Button(
                Tone.Primary,
                Icon(Icons.Fist, 48),
                page.label_start = Display("111061", 34).WrittenByCode()
            )
            .Named("btn_start")
            .Sized(420, 84);
        // The herbs fill the room above the button, so the energy rises over its own right end, past its caption. The
        // figure's room, made for the widest figure, reaches past the button's end; a figure of one or two digits
        // stays on it.
        page.btn_fight_sparring = page.btn_start.SpendingEnergy(Pivot.Right, 20, 0);
        // Level with the title, and out past the column's edge, so that it leaves the wide title clear.
        return Stack(page.btn_start)
            .With(page.btn_leagueResearch = HerbalistPage.Offer().At(Pivot.TopRight, 70, 520).Hidden());
    }
}
