/*
 * Builds three pieces of item UI in code: a popup that shows one card closely, a set of card
 * templates looked up by item kind, and a popup of sorting options. The builders store the parts
 * they create in fields of the popup or component while they lay out the tree, so layout and
 * references are made in the same expressions. ItemDetails gets its two halves from Details, and
 * SortPopup gets its lines from Group. The class holds no state between calls.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Items;

/// <summary>Looking at one card closely, and sorting many.</summary>
public static class InventoryLayouts
{
    /// <summary>The popup must fit beside a fighter at the edge of the versus screen.</summary>
    const int DetailWidth = 270;

    /// <summary>
    /// Stacks a skill half and an ability half in the same place and hides the ability half, so
    /// exactly one shows at first. Each half has its own card, panel and close button. The dim is
    /// widened after the overlay is built, because it is found by its node name; if that name
    /// changed, Find would have nothing to return and the "!" would only hide it from the compiler.
    /// A centred dim of twice the screen width still covers the screen when the popup moves
    /// sideways by half of it.
    /// </summary>
    public static UI_Popup_ItemDetailInfo ItemDetails() =>
        Overlay<UI_Popup_ItemDetailInfo>(
                popup =>
                    Stack(
                        popup.equipmentObj = Details(
                            popup.ui_ItemEquipment = ItemWidgets.SkillCard(170),
                            out popup.ui_DetailInfoItemEquipment,
                            out popup.exitBtn,
                            (ItemStatType.Level, "991021"),
                            (ItemStatType.AttackParam, "991024"),
                            (ItemStatType.CriticalRate, "991025"),
                            (ItemStatType.StaminaCost, "991026"),
                            (ItemStatType.StatType, "991028"),
                            (ItemStatType.StatValue, "991029"),
                            (ItemStatType.DownOccurRate, "991027")
                        ),
                        popup.passiveObj = Details(
                                popup.ui_ItemPassive = ItemWidgets.AbilityCard(170),
                                out popup.ui_DetailInfoItemPassive,
                                out popup.exitBtnPassive,
                                (ItemStatType.Level, "991021"),
                                (ItemStatType.PassiveDescription, "")
                            )
                            .Hidden()
                    ),
                dim: 0.6f
            )
            .Do(popup => popup.Node.Find(nameof(Dim))!.Wide(UiRoot.Width * 2));

    public static ItemTemplateConnector ItemTemplates()
    {
        // One node is built for each card shape, and the loop below shares it between kinds, so a
        // change to the skill node shows in every kind mapped to it.
        var (skill, ability, costume) = (
            ItemWidgets.SkillCard().Node,
            ItemWidgets.AbilityCard().Node,
            ItemWidgets.CostumePiece().Node
        );
        // The range patterns compare the numeric values of the enum, so the order of ObjectType2nd
        // matters: a new member numbered at or below Equipment_DownCombo gets the skill card, and
        // one between Costume_Top and Costume_Avatar gets the costume piece.
        Node? TemplateOf(ObjectType2nd kind) =>
            kind switch
            {
                <= ObjectType2nd.Equipment_DownCombo or ObjectType2nd.Pack => skill,
                ObjectType2nd.Ability_Card => ability,
                >= ObjectType2nd.Costume_Top and <= ObjectType2nd.Costume_Avatar => costume,
                _ => null,
            };

        var connector = Stack(skill, ability, costume).Add<ItemTemplateConnector>();
        foreach (var kind in Enum.GetValues<ObjectType2nd>())
        {
            // A kind without a template gets no member at all, rather than a member with a null
            // template.
            if (TemplateOf(kind) is { } template)
                connector.members.Add(new ItemTemplateMember { slotType = kind, itemTemplate = template });
        }

        return connector;
    }

    /// <summary>
    /// Wraps the sorting window in a solid dim that fills the screen, and gives the whole its own
    /// panel at PopupDepth.
    /// </summary>
    public static Node SortPopup() =>
        FullScreen(
                Dim().Solid(),
                Make<UI_Popup_Array>(popup =>
                {
                    // The position in this list matters, as the code below picks a line by index.
                    // The second argument is 0 for check boxes; the radio lines use 1, 2 and 3, so
                    // that a choice in one line does not clear another.
                    popup.Options =
                    [
                        Group("991032", 0, "261006", "261007", "261008", "261009"),
                        Group(
                            "991023",
                            0,
                            "SkillStyle01",
                            "SkillStyle02",
                            "SkillStyle03",
                            "SkillStyle06",
                            "SkillStyle11"
                        ),
                        Group("991033", 1, "991022", "991021", "991028", "991024", "991026", "991025"),
                        Group("991033", 2, "991022", "991021"),
                        Group("991034", 3, "991035", "991036"),
                    ];
                    popup.Options[3].Hidden();
                    return Window(
                        Title("991030"),
                        Column(
                            Gap.Wide,
                            popup.optionGrid = Packed(Axis.Vertical, Gap.Normal, Pivot.Center, popup.Options),
                            Row(
                                Gap.Wide,
                                popup.btn_cancle = Button(CommonTexts.Cancel, Tone.Quiet),
                                popup.btn_ok = Button(CommonTexts.Confirm)
                            )
                        )
                    );
                })
            )
            .InPanel(PopupDepth);

    /// <summary>
    /// Builds one half of the detail popup: the card above a panel with a line for each entry of
    /// rows. The panel and the close button go back through out parameters, so the caller can store
    /// them in its own fields.
    /// </summary>
    static Node Details(
        UI_Item card,
        out UI_DetailInfo_Item panel,
        out Button close,
        params (ItemStatType Stat, string Key)[] rows
    )
    {
        // The callback works on info, because a lambda cannot capture the out parameter panel.
        panel = Make<UI_DetailInfo_Item>(info =>
            Column(
                    Gap.Tight + 2,
                    [
                        info.label_name = Heading().Lines(1),
                        Divider(),
                        .. rows.Select(row =>
                        {
                            // A key of length zero marks a line of running text: it gets no name
                            // label, and its value is a five-line paragraph instead of a short
                            // figure at the right.
                            var isText = row.Key.Length == 0;
                            var pair = new StatLabelPair
                            {
                                statType = row.Stat,
                                label_statName = isText ? null : Body(row.Key).Left(),
                                label_statValue = isText ? Paragraph(lines: 5) : Strong().OfSize(18).Slanted().Right(),
                            };
                            // The spread runs this Select once, in order, so statLabelPairs holds
                            // one pair for each row in the order shown.
                            info.statLabelPairs.Add(pair);
                            return Row(Gap.Normal, pair.label_statName, pair.label_statValue);
                        }),
                    ]
                )
                .Wide(DetailWidth)
        );
        return PaperPanel(Column(Gap.Wide, card.Turned(3), panel))
            .Hug()
            .With(close = CloseButton().At(Pivot.TopRight, 6, 12))
            .Node;
    }

    /// <summary>One line of options: check boxes with an "all", or the radio buttons of a toggle group.</summary>
    static SortingToggleController Group(string title, int radioGroup, params string[] options) =>
        Make<SortingToggleController>(group =>
        {
            // Group 0 means several options may be on at once; another number joins the radio
            // buttons into that toggle group.
            group.multiSelect = radioGroup == 0;
            group.toggle_all = group.multiSelect ? CheckBox("991031", on: true) : null;
            // Check boxes all start on, matching the "all" box. Radio buttons start with only the
            // first on: for group 3, "991035" is on and "991036" is off.
            group.toggles =
            [
                .. options.Select(
                    (key, position) =>
                        group.multiSelect ? CheckBox(key, on: true) : Radio(key, radioGroup, on: position == 0)
                ),
            ];
            // A radio line has no "all" box, so the row receives null in that place. The fixed
            // title width of 90 and line width of 1040 keep the options of different lines
            // aligned, and the spacer takes up the rest.
            return PaperInset(
                    Row(
                        Gap.Normal,
                        [
                            Heading(title).OfSize(18).Wide(90),
                            group.toggle_all.OrNull()?.Hug(),
                            .. group.toggles.Select(toggle => toggle.Hug()),
                            SpacerX(),
                        ]
                    )
                )
                .Wide(1040);
        });
}
