/*
 * Lays out the skill page as two columns: the character and detail panels at the side, and a main
 * area where the loadout board and the card inventory share one space. Build is the entry. It
 * takes the inventory, the side panels and the sort popup from InventoryPanel, then calls Board
 * for the slots. Board returns a node but also fills the page's slot list, badges and tutorial
 * list, which Build reads or extends afterwards, so the call has to come first.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The skill board, and the card inventory that takes its place when a slot is opened.</summary>
static class SkillBoardPage
{
    public const int SideWidth = 380;
    /// <summary>
    /// The inventory panel takes this width too, but its lists are sized from their cells: 6 * (104
    /// + 16) + 20 = 740. Narrowing the page does not narrow them, so Inside(MainWidth) has to stay
    /// at least that wide.
    /// </summary>
    public const int MainWidth = 820;
    public const int PageHeight = 590;

    /// <summary>The width inside a panel of the page, whose sides keep clear of its frame's corners.</summary>
    public static int Inside(int width) => width - 2 * PanelCornerReach;

    /// <summary>
    /// Also shifts the kinds in the page's slot list: with 4, the pack is at 0, the abilities at 1
    /// to 4 and the kinds at 5 to 8.
    /// </summary>
    const int AbilitySlots = 4;

    public static UI_Popup_SkillManagement Build() =>
        Page<UI_Popup_SkillManagement>(
            page =>
            {
                var inventory = page.inventory = InventoryPanel.Build(out var side, out var sorting);
                page.charDetailInfo = inventory.charDetailInfo!;
                var (sideSpot, mainSpot) = (Space().Named("SideEffects"), Space().Named("MainEffects"));
                page.preloader = Effects(sideSpot, mainSpot);
                // Replaces the page's slot and tutorial lists, so the lookup and the Add below
                // work only after it. First throws if no slot has the active type.
                var board = Board(page);
                var sidePanel = DarkPanel(side).Pad(PanelCornerReach, 28).Wide(SideWidth).GrowY().With(sideSpot);
                var active = page.inventorySlots.First(slot => slot.type == ObjectType2nd.Equipment_Active);
                page.tutorialOder.Add(
                    new() { type = TutorialOderType.ShowEquipmentActive, hightlightBg = active.button!.Face }
                );
                page.tutorialHightlight.AddRange([
                    TutorialMarks
                        .Highlight(
                            TutorialCategory.MartialArts_Skill,
                            3,
                            "9701013",
                            TutorialCharPos.LeftDown,
                            board.Require<Widget>()
                        )
                        .After(0.3f),
                    // The whole panel, whose padding keeps the frame clear of the card's figures: round the panel's
                    // contents it ran over the last letters of the slanted figures at the rows' right ends.
                    TutorialMarks
                        .Highlight(
                            TutorialCategory.MartialArts_Skill,
                            8,
                            "9701014",
                            TutorialCharPos.RightDown,
                            sidePanel
                        )
                        .After(0.2f),
                ]);
                // The board starts shown and the inventory hidden over the same area. The effects'
                // spot and the preloader are their siblings, so hiding either panel leaves the
                // effects alone; the sort popup likewise hangs on the row and not on the
                // inventory.
                return Stack(
                    Row(
                            Gap.Wide,
                            page.charInfoRoot = sidePanel.Node,
                            Stack(page.slotRoot = board, inventory.Node.Hidden(), mainSpot, page.preloader)
                                .Sized(MainWidth, PageHeight)
                        )
                        .Tall(PageHeight)
                        .At(Pivot.Bottom, 0, 12)
                        .With(sorting.At(0, 40))
                );
            },
            PageBackdrop.Of
        );

    /// <summary>The board's effects by index: the four kinds and the board on the inventory, the rest by the panels.</summary>
    static PreLoaderUIEffect Effects(Node side, Node main) =>
        Space()
            .Named("Preloader")
            .Add(
                new PreLoaderUIEffect
                {
                    preloadEffects =
                    [
                        .. InterfaceEffects.SkillBoardEffects.Select(
                            (effect, index) =>
                                new PreloadUIEffect { path = effect.Name, pivot = index <= 4 ? main : side }
                        ),
                    ],
                }
            );

    static TutorialOderObject Order(TutorialOderType type, Node target) =>
        new() { type = type, hightlightBg = target.Get<Widget>() };

    static Node Board(UI_Popup_SkillManagement page)
    {
        // Hangs a hidden badge on the slot and records it under its mark, then returns the slot's
        // node for the layout. Call it once per slot, since a second call would add another badge.
        Node Marked(UI_InvenSlot slot, int mark)
        {
            var badge = Badge().Pulsing(1.2f).Hidden().Node;
            page.skillAlramObejcts[mark] = badge;
            return slot.With(badge.At(Pivot.TopRight, -6, -6)).Node;
        }

        // Marked assigns by index, so five entries must exist beforehand. These empty nodes are
        // all replaced below: 0 to 3 by the kinds' badges, 4 by the first ability's.
        page.skillAlramObejcts = [.. Enumerable.Range(0, 5).Select(_ => new Node())];
        var pack = ItemWidgets.LoadoutRow(ObjectType2nd.Pack, "111072", Inside(MainWidth));
        // ToList matters: the slots are read several times, and a lazy query would build new ones
        // at each reading, leaving the page with slots other than those on the board.
        var abilities = Enumerable
            .Range(0, AbilitySlots)
            .Select(_ => ItemWidgets.AbilitySlot(84).Do(slot => slot.button = slot.Clickable()))
            .ToList();
        // The order sets both the rows on the board and the badge indexes, from active at 0 to
        // down combo at 3.
        List<UI_InvenSlot> kinds =
        [
            ItemWidgets.LoadoutRow(ObjectType2nd.Equipment_Active, "111065", Inside(MainWidth)),
            ItemWidgets.LoadoutRow(ObjectType2nd.Equipment_Technic, "111066", Inside(MainWidth)),
            ItemWidgets.LoadoutRow(ObjectType2nd.Equipment_Counter, "111067", Inside(MainWidth)),
            ItemWidgets.LoadoutRow(ObjectType2nd.Equipment_DownCombo, "111068", Inside(MainWidth)),
        ];
        page.inventorySlots = [pack, .. abilities, .. kinds];
        page.tutorialOder =
        [
            Order(TutorialOderType.ShowPassvie, abilities[0].Node),
            Order(TutorialOderType.ShowBasePack, pack.Node),
        ];
        // New ability cards are marked on the first slot, which is always open: the last ones stay locked for long.
        var abilityRow = Row(Gap.Wide, [Marked(abilities[0], 4), .. abilities.Skip(1).Select(slot => slot.Node)]);

        return PaperPanel(
                Column(
                    Gap.Normal,
                    [
                        Heading("111072").Left(),
                        pack,
                        Row(Gap.Wide, Heading("111071").Left().Wide(200), abilityRow),
                        Divider(),
                        Heading("122002").Left(),
                        .. kinds.Select((slot, mark) => Marked(slot, mark)),
                    ]
                )
            )
            .Pad(PanelCornerReach, 22)
            .Sized(MainWidth, PageHeight)
            .Node;
    }
}
