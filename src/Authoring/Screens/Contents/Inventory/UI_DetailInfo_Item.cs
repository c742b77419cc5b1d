using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The panels that stand in the player's place beside the inventory: a card's details, its level-up, its motion change.</summary>
static class DetailPanels
{
    const int IconWidth = 72;

    /// <summary>How far a card's style mark stands out to the left of the card.</summary>
    const int CardMarkReach = 6;

    /// <summary>A row of the panel's stats, and a passive's description, which wraps at that width.</summary>
    static readonly int RowWidth = SkillBoardPage.Inside(SkillBoardPage.SideWidth);

    static readonly (ItemStatType Stat, string Key)[] CardRows =
    [
        (ItemStatType.Level, "991021"),
        (ItemStatType.Grade, "991022"),
        (ItemStatType.Style, "991023"),
        (ItemStatType.StatType, "991028"),
        (ItemStatType.StatValue, "991029"),
        (ItemStatType.AttackParam, "991024"),
        (ItemStatType.CriticalRate, "991025"),
        (ItemStatType.StaminaCost, "991026"),
        (ItemStatType.DownOccurRate, "991027"),
        (ItemStatType.PassiveDescription, ""),
        (ItemStatType.MainPassiveDescription, ""),
        (ItemStatType.SubPassiveDescription, ""),
    ];

    /// <param name="packs">Whether the panel shows the skill packs, and so carries their passives' icons.</param>
    public static UI_DetailInfo_Item Detail(bool packs) =>
        Make<UI_DetailInfo_Item>(panel =>
            {
                panel.connector = IconTemplates(panel.Node);
                return Column(
                    Gap.Tight,
                    // The name line stands beside the card, for the room under the stats that the tutorial's arrow at
                    // the equip button takes; the row's gaps are tight, so that the longest Korean name keeps to one
                    // line there.
                    Row(
                        Gap.Tight,
                        // The card's style mark stands out over its top left corner, and so into the frame's.
                        Stack(
                                panel.pivot_icon = Space(IconWidth, IconWidth * 7 / 5)
                                    .With(
                                        panel.objMaxLevelLabel = Chip(Palette.Lacquer, Caption("262020"))
                                            .At(Pivot.Bottom, 0, -8)
                                            .Hidden()
                                            .Node
                                    )
                            )
                            .Pad(new Insets(CardMarkReach, 0, 0, 0)),
                        Column(
                            Gap.Tight,
                            Row(
                                Gap.Tight,
                                panel.label_name = Heading().Lines(2).Left(),
                                panel.btn_close = CloseButton()
                            ),
                            Row(
                                Gap.Normal,
                                packs ? PackPassives(panel) : null,
                                SpacerX(),
                                panel.btn_preview = SmallButton("9500012", Tone.Dark)
                            )
                        )
                    ),
                    Divider(),
                    Rows(panel, withPreview: false),
                    SpacerY(),
                    Commands(panel)
                );
            })
            .Do(panel =>
                panel.tutorialOder.Add(
                    new() { type = TutorialOderType.OnClickEquip, hightlightBg = panel.btn_equip!.button.Face }
                )
            );

    public static UI_DetailInfo_Levelup Levelup() =>
        Make<UI_DetailInfo_Levelup>(panel =>
        {
            panel.mode = UI_DetailInfo_Item.Mode.Levelup;
            panel.connector = IconTemplates(panel.Node);
            return Column(
                Gap.Tight,
                NameLine(panel),
                Row(
                    Gap.Normal,
                    panel.pivot_icon = Space(IconWidth, IconWidth * 7 / 5),
                    Column(
                        Gap.Tight,
                        Row(
                            Gap.Normal,
                            panel.label_levelupPrevLevel = Strong().Showing("Lv99").Left().Hug(),
                            SpacerX(),
                            panel.label_levelupNextLevel = Strong().Showing("Lv99").Right().Hug()
                        ),
                        panel.levelexpSlider = Gauge(Tone.Gold, 16)
                            .Do(gauge =>
                                panel.tweenColor_Gauge = gauge.Node.Add(
                                    new ColorTween
                                    {
                                        From = Palette.White,
                                        To = Palette.PaleGold,
                                        Duration = 0.4f,
                                        Style = TweenStyle.PingPong,
                                    }
                                )
                            ),
                        panel.label_currExp = Body().Showing("00000 / 00000")
                    )
                ),
                Divider(),
                Rows(panel, withPreview: true),
                SpacerY(),
                panel.btn_doLevelup = Offer().Do(offer => offer.Node.Named("btn_doLevelup"))
            );
        });

    public static UI_DetailInfo_MotionChange MotionChange() =>
        Make<UI_DetailInfo_MotionChange>(panel =>
        {
            panel.connector = IconTemplates(panel.Node);
            return Column(
                Gap.Normal,
                NameLine(panel),
                Row(
                    Gap.Normal,
                    Column(
                        Gap.Tight,
                        Caption("9500022"),
                        panel.pivot_icon = Space(IconWidth, IconWidth * 7 / 5),
                        panel.btn_baseView = SmallButton("9500012", Tone.Dark)
                    ),
                    Icon(Icons.Next, 36),
                    Column(
                        Gap.Tight,
                        Caption("9500023"),
                        Stack(
                            Well().Sized(IconWidth, IconWidth * 7 / 5),
                            panel.obj_ChangeSkill = Stack(panel.pivot_Change_Icon = Space(IconWidth, IconWidth * 7 / 5))
                                .Hidden()
                        ),
                        panel.btn_ChangeView = SmallButton("9500012", Tone.Dark)
                    )
                ),
                Paragraph("263009", 3).OfSize(15),
                SpacerY(),
                panel.btn_Change = ControlWidgets.CostButton(Tone.Primary)
            );
        });

    /// <summary>
    /// The card's name line across the panel's width, beside the close button. It keeps to one line, as a heading
    /// does, and the longest kinds and styles shrink a little to stay on it.
    /// </summary>
    static Node NameLine(UI_DetailInfo_Item panel) =>
        Row(Gap.Normal, panel.label_name = Heading().Left(), panel.btn_close = CloseButton());

    static Node Rows(UI_DetailInfo_Item panel, bool withPreview) => (
            panel.statGrid = Packed(
                Axis.Vertical,
                Gap.Tight,
                Pivot.Top,
                CardRows.Select(row =>
                {
                    var isText = row.Key.Length == 0;
                    var pair = new StatLabelPair
                    {
                        statType = row.Stat,
                        label_statName = isText ? null : Body(row.Key).OfSize(14).Left(),
                        label_statValue = isText
                            ? Paragraph(lines: 3).OfSize(14).Left().Wide(RowWidth)
                            // Wide enough for a style's or a stat's name, which would otherwise shrink to fit.
                            : Strong().OfSize(16).Slanted().Right().Wide(withPreview ? 100 : 150),
                    };
                    if (withPreview && !isText)
                    {
                        pair.nextMark = Icon(Icons.Next, 16).Tinted(Palette.Jade).Node;
                        pair.label_nextStatValue = Strong().OfSize(17).Slanted().Tinted(Palette.Jade).Right().Wide(70);
                    }
                    else if (withPreview)
                        pair.label_nextStatValue = Paragraph(lines: 3)
                            .OfSize(14)
                            .Tinted(Palette.Jade)
                            .Left()
                            .Wide(RowWidth);
                    panel.statLabelPairs.Add(pair);
                    return isText
                        ? Column(0, pair.label_statValue, pair.label_nextStatValue)
                        : Row(
                                Gap.Tight,
                                pair.label_statName,
                                pair.label_statValue,
                                pair.nextMark,
                                pair.label_nextStatValue
                            )
                            .Wide(RowWidth);
                })
            )
        ).Tall(250).Node;

    static Node PackPassives(UI_DetailInfo_Item panel)
    {
        // Small enough that the preview beside them stays inside the panel.
        panel.pivot_mainPassive = ItemWidgets.AnyIcon(40, AtlasType.atlas_icon_skill_ability);
        panel.pivot_subPassive =
        [
            .. Enumerable.Range(0, 3).Select(_ => ItemWidgets.AnyIcon(28, AtlasType.atlas_icon_skill_ability)),
        ];
        return Row(Gap.Tight, [panel.pivot_mainPassive, .. panel.pivot_subPassive]);
    }

    /// <summary>Two commands abreast, with a gap between, fill a row of the panel.</summary>
    static readonly int CommandWidth = (RowWidth - 2 * Gap.Normal) / 2;

    /// <summary>
    /// The motion change's caption is the longest of the commands, and it shares its row with the sale's, the shortest:
    /// the row gives it the room to read at its neighbours' size.
    /// </summary>
    static readonly int WideCommandWidth = CommandWidth * 4 / 3,
        NarrowCommandWidth = 2 * CommandWidth - WideCommandWidth;

    /// <summary>A command button whose caption is a little smaller than a screen's.</summary>
    static UI_CommonButton Command(string key, Tone tone, string disabledKey = "", int width = 0)
    {
        var button = Button(key, tone, fontSize: 18).Wide(width > 0 ? width : CommandWidth);
        return button.Node.Add(
            new UI_CommonButton
            {
                sprite = button.FaceSprite,
                label = button.CaptionLabel,
                enableLabelCode = key,
                disableLabelCode = disabledKey,
            }
        );
    }

    /// <summary>
    /// Two rows, each closing up over the commands that the item does not offer: the state's commands and the level-up
    /// above, the motion change and the sale below.
    /// </summary>
    static Node Commands(UI_DetailInfo_Item panel)
    {
        panel.btn_equip = Command("9500009", Tone.Positive);
        panel.btn_unequip = Command("9500010", Tone.Dark);
        panel.btn_cancel = Command("112017", Tone.Dark);
        panel.btn_unlock = Command("9500011", Tone.Gold);
        panel.btn_levelup = Command("262013", Tone.Primary, "262020");
        panel.btn_levelup.label!.WrittenByCode();
        panel.btn_skillChange = Command("262031", Tone.Dark, width: WideCommandWidth);
        panel.btn_sell = Command("9500008", Tone.Dark, width: NarrowCommandWidth);
        return Column(
                Gap.Tight,
                Packed(
                        Axis.Horizontal,
                        Gap.Normal,
                        Pivot.Center,
                        panel.btn_equip,
                        panel.btn_unequip,
                        panel.btn_cancel,
                        panel.btn_unlock,
                        panel.btn_levelup
                    )
                    .Wide(RowWidth),
                Packed(Axis.Horizontal, Gap.Normal, Pivot.Center, panel.btn_skillChange, panel.btn_sell).Wide(RowWidth)
            )
            .Tall(124);
    }

    static UI_UseOfGoods Offer() => HerbalistPage.Offer();

    static ItemTemplateConnector IconTemplates(Node under)
    {
        var connector = new Node("Icons").Add<ItemTemplateConnector>();
        foreach (
            var kind in new[]
            {
                ObjectType2nd.Equipment_Active,
                ObjectType2nd.Equipment_Technic,
                ObjectType2nd.Equipment_Counter,
                ObjectType2nd.Equipment_DownCombo,
                ObjectType2nd.Ability_Card,
                ObjectType2nd.Pack,
            }
        )
        {
            var card =
                kind == ObjectType2nd.Ability_Card
                    ? ItemWidgets.AbilityCard(IconWidth)
                    : ItemWidgets.SkillCard(IconWidth);
            connector.members.Add(new() { slotType = kind, itemTemplate = card.Node.Hidden() });
            connector.Node.Holding(card.Node);
        }
        under.Holding(connector.Node.Hidden());
        return connector;
    }
}
