using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>
/// The card inventory: a header with the bulk-sale and sort buttons, the loadout's slots, and a list for each kind and
/// each mode. Its detail panels stand in the side column, in the player's place.
/// </summary>
static class InventoryPanel
{
    public const int CardWidth = 104;
    const int CellWidth = CardWidth + 16;
    const int CellHeight = CardWidth * 7 / 5 + 14;
    const int PerLine = 6;
    const int ListHeight = 2 * CellHeight + 24;

    /// <summary>A list's view, which keeps room for the chosen card's frame above the first line.</summary>
    const int ViewHeight = ListHeight + SelectionReach;

    const int ViewWidth = CellWidth * PerLine + 20;
    const int SlotWidth = 76;
    const int MostSlots = 4;
    const int ButtonWidth = 166;

    static readonly ObjectType2nd[] Kinds =
    [
        ObjectType2nd.Equipment_Active,
        ObjectType2nd.Equipment_Technic,
        ObjectType2nd.Equipment_Counter,
        ObjectType2nd.Equipment_DownCombo,
        ObjectType2nd.Ability_Card,
        ObjectType2nd.Pack,
    ];

    public static UI_SkillInventory Build(out Node side, out Node sorting)
    {
        var inventory = Stack().Named("Inventory").Add<UI_SkillInventory>();
        var detail = DetailPanels.Detail(packs: false);
        // Only the packs have passives to show beside the card: on a panel that every kind shared, a pack's icons
        // stayed on the skill cards shown after it.
        var packDetail = DetailPanels.Detail(packs: true);
        // The rows and slots fill in their widgets as they are shown.
        inventory.tutorialOder =
        [
            new() { type = TutorialOderType.OnClickCard },
            new() { type = TutorialOderType.OnClickPassvieCard },
            new() { type = TutorialOderType.OnClickSlot },
        ];
        var levelup = DetailPanels.Levelup();
        var motion = DetailPanels.MotionChange();
        inventory.charDetailInfo = CharacterPanel.Build();
        side = Stack(
                inventory.charDetailInfo,
                detail.Node.Hidden(),
                packDetail.Node.Hidden(),
                levelup.Node.Hidden(),
                motion.Node.Hidden()
            )
            .Grow();

        inventory.templateConnector = Templates(inventory.Node, "Lines");
        inventory.slotTemplateConnector = Templates(inventory.Node, "SlotCards", CardWidth * 2 / 3, lines: false);
        inventory.memberGroups =
        [
            .. Kinds.Select(kind =>
                Group(kind, kind == ObjectType2nd.Pack ? packDetail : detail, levelup, count: null)
            ),
        ];
        inventory.levelupMaterialGroup = Group(ObjectType2nd.AllEquipment, detail, levelup, Body().Right());
        // The header is hidden while materials are chosen, so each material list carries its own count.
        inventory.label_abilityLevelItemCount = Body().Right();
        inventory.levelupAbilityGroup = Group(
            ObjectType2nd.AllAbility,
            detail,
            levelup,
            inventory.label_abilityLevelItemCount
        );
        inventory.motionChangeGroup = Group(ObjectType2nd.Equipment_Active, motion, null, Body().Right());
        inventory.sellMaterialGroup = Group(ObjectType2nd.Equipment_Active, detail, null, null);
        inventory.sellAbilityGroup = Group(ObjectType2nd.Ability_Card, detail, null, null);
        inventory.itemSlots = [.. Enumerable.Range(0, MostSlots).Select(_ => ItemWidgets.Slot(SlotWidth))];

        sorting = SortLayout.SortPopup().InPanel(PopupDepth + 5).Hidden();
        inventory.sortingPopupUI = sorting.GetInChildren<UI_Popup_Array>(includeInactive: true);

        // The packs have no loadout slots and no bulk sale here (the board holds the equipped pack), so their list
        // stands in the slots' band, right under the header, rather than under an empty band.
        var packs = inventory.memberGroups.Single(group => group.type == ObjectType2nd.Pack);
        inventory.Node.Holding(
            PaperPanel(
                    Column(
                        Gap.Normal,
                        Header(inventory),
                        Stack(
                            // The lists take the room for the chosen card's frame over their first line from the
                            // gap under the slots, so that their cards stand where they stood without it: the
                            // tutorial's messages that speak of the cards stand under the first line, on the screen's
                            // edge, and have no room to step lower.
                            Column(
                                Gap.Normal - SelectionReach,
                                Row(Gap.Normal, [.. inventory.itemSlots, SpacerX(), Buttons(inventory)]).GrowX(),
                                Stack([
                                        .. inventory.memberGroups.Except([packs]).Select(group => group.root),
                                        .. new[]
                                        {
                                            inventory.levelupMaterialGroup,
                                            inventory.levelupAbilityGroup,
                                            inventory.motionChangeGroup,
                                            inventory.sellMaterialGroup,
                                            inventory.sellAbilityGroup,
                                        }.Select(group => group.root!.Hidden()),
                                    ])
                                    .Sized(SkillBoardPage.Inside(SkillBoardPage.MainWidth), ViewHeight + 40)
                            ),
                            packs.root!.At(Pivot.Top)
                        )
                    )
                )
                .Pad(PanelCornerReach, 18)
                .Sized(SkillBoardPage.MainWidth, SkillBoardPage.PageHeight),
            inventory.NonButton = Layer().Solid().Named("NonButton").Hidden()
        );
        return inventory;
    }

    static Node Buttons(UI_SkillInventory inventory)
    {
        // One width for the four, which stand two by two: a button as wide as its caption stood out of line.
        inventory.btn_Sorting = ControlWidgets.CommandButton("991030", Tone.Dark).Wide(ButtonWidth);
        inventory.btn_dumping = ControlWidgets.CommandButton("9500007", Tone.Dark).Wide(ButtonWidth);
        inventory.btn_dumpingOK = ControlWidgets.CommandButton("9500008", Tone.Primary).Wide(ButtonWidth);
        inventory.btn_dumpingCancel = ControlWidgets.CommandButton("112017", Tone.Dark).Wide(ButtonWidth);
        // Room for the widest caption beside its neighbour, so that the two do not touch.
        var buttons = Cells(
            ButtonWidth + Gap.Normal,
            60,
            2,
            Pivot.Right,
            inventory.btn_Sorting,
            inventory.btn_dumping,
            inventory.btn_dumpingOK,
            inventory.btn_dumpingCancel
        );
        inventory.gridBtns = buttons;
        inventory.pivot_dumping = buttons.Node;
        return buttons.Node;
    }

    static Node Header(UI_SkillInventory inventory) =>
        inventory.commonTop = Row(
                Gap.Normal,
                inventory.label_name = Title(size: 30).Showing("Ability Cards").Left().Hug(),
                inventory.label_itemCount = Strong().Showing("[FE2E2E]100[-] / 100").Left().Wide(160),
                inventory.label_motion_name = Strong().Hidden().Hug(),
                SpacerX(),
                inventory.btn_exit = CloseButton()
            )
            .GrowX();

    static UI_SkillInventory.InventoryMember Group(
        ObjectType2nd kind,
        UI_DetailInfo_Item detail,
        UI_DetailInfo_Levelup? levelup,
        Label? count
    )
    {
        var view = ControlWidgets
            .RecycledList(out var list, Axis.Vertical, Pivot.TopLeft, CellWidth, CellHeight, PerLine)
            // The view rested on the cards' own edges, so a chosen card in the first or the last line had its frame
            // cut flat against the list's edge.
            .Do(view => view.Padding = new Vector2(0, SelectionReach))
            .Sized(ViewWidth, ViewHeight);
        var hint = kind switch
        {
            ObjectType2nd.AllEquipment or ObjectType2nd.AllAbility => "9500014",
            _ when detail is UI_DetailInfo_MotionChange => "9500015",
            _ => "9500018",
        };
        var root = Column(Gap.Tight, Row(Gap.Normal, Caption(hint).Left(), count), view).Named($"{kind}List");
        return new()
        {
            type = kind,
            scroll = view,
            recycleScroll = list,
            root = root,
            detailInfo = detail,
            levelupDetailInfo = levelup,
            label_itemCount = count,
        };
    }

    /// <summary>The card of each kind, as the lists and slots copy it.</summary>
    static ItemTemplateConnector Templates(Node under, string name, int width = CardWidth, bool lines = true)
    {
        var connector = new Node(name).Add<ItemTemplateConnector>();
        foreach (var kind in Kinds)
        {
            var card =
                kind == ObjectType2nd.Ability_Card ? ItemWidgets.AbilityCard(width) : ItemWidgets.SkillCard(width);
            card.btn = card.Clickable();
            // The list places its lines from the middle of its view, so a card stands off by as much as its cell
            // lies from there, in the top left corner.
            var line = lines
                ? ItemWidgets.CountOnlyTheItem(
                    Stack(card.At((CellWidth - ViewWidth) / 2f + 6, (ViewHeight - CellHeight) / 2f - 4))
                        .Named($"{kind}")
                )
                : card.Node;
            connector.members.Add(new() { slotType = kind, itemTemplate = line.Hidden() });
            connector.Node.Holding(line);
        }
        under.Holding(connector.Node.Hidden());
        return connector;
    }
}
