using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class SkillInventoryLayoutTests
{
    // The packs' page shows no loadout slots and no sale buttons: its list must stand right under the header, not
    // under the empty band where the card pages keep theirs; and the card pages' lists must stay clear of that band.
    [Fact]
    public void ThePacksListStandsUnderTheHeaderAndTheCardListsUnderTheSlots()
    {
        var page = Pages.SkillBoard();
        var inventory = page.GetInChildren<UI_SkillInventory>(includeInactive: true)!;
        var header = inventory.commonTop!.WidgetArea(relativeTo: page);
        Area ListOf(ObjectType2nd kind) =>
            inventory.memberGroups.Single(group => group.type == kind).root!.WidgetArea(relativeTo: page);

        var packs = ListOf(ObjectType2nd.Pack);
        Assert.InRange(header.Min.Y - packs.Max.Y, 0, Gap.Normal + 1);

        var slots = inventory.itemSlots.Select(slot => slot.Node.WidgetArea(relativeTo: page)).ToList();
        foreach (var kind in new[] { ObjectType2nd.Equipment_Active, ObjectType2nd.Ability_Card })
        {
            var cards = ListOf(kind);
            Assert.All(slots, slot => Assert.True(cards.Max.Y <= slot.Min.Y, $"the {kind} list {cards} meets {slot}"));
        }
    }

    // The sort and sale buttons stand two by two, and each caption is of its own length: a button as wide as its
    // caption stood out of line with the one under it.
    [Fact]
    public void TheSortAndSaleButtonsStandInLine()
    {
        var page = Pages.SkillBoard();
        var inventory = page.GetInChildren<UI_SkillInventory>(includeInactive: true)!;
        var areas = new[]
        {
            inventory.btn_Sorting!,
            inventory.btn_dumping!,
            inventory.btn_dumpingOK!,
            inventory.btn_dumpingCancel!,
        }
            .Select(button => button.Node.WidgetArea(relativeTo: page))
            .ToList();
        Assert.All(areas, area => Assert.Equal(areas[0].Size.X, area.Size.X, 0.5f));
        Assert.Equal(areas[0].Min.X, areas[2].Min.X, 0.5f);
        Assert.Equal(areas[1].Min.X, areas[3].Min.X, 0.5f);
        Assert.True(areas[0].Max.X < areas[1].Min.X, $"{areas[0]} meets {areas[1]}");
    }

    // A panel's corners hold its frame's ornaments: the card detail's card stood on them, a few pixels from the frame,
    // and the board's and the list's headings and close buttons ran over them. Each panel is looked at in each of the
    // page's states: the fighter or a card's detail at the side, the board or the card list in the middle.
    [Fact]
    public void NothingOnTheSkillBoardStandsOverItsPanelsCorners()
    {
        var page = Pages.SkillBoard();
        var board = page.GetInChildren<UI_Popup_SkillManagement>(includeInactive: true)!;
        var inventory = board.inventory!;
        var detail = inventory.memberGroups.First(group => group.type == ObjectType2nd.Equipment_Active).detailInfo!;
        // The card is copied into the detail as a card is shown, and its marks stand out over its edges.
        detail.pivot_icon!.AddChild(detail.connector!.getTemplate(ObjectType2nd.Equipment_Active)!).SetActive(true);

        foreach (
            var (side, middle) in new[]
            {
                (inventory.charDetailInfo!.Node, board.slotRoot!),
                (detail.Node, inventory.Node),
            }
        )
        {
            inventory.charDetailInfo!.Node.SetActive(side == inventory.charDetailInfo.Node);
            detail.Node.SetActive(side == detail.Node);
            board.slotRoot!.SetActive(middle == board.slotRoot);
            inventory.Node.SetActive(middle == inventory.Node);

            var panels = page.GetAllInChildren<Sprite>()
                .Where(sprite => sprite.SpriteName == Skin.PaperPanel.Name || sprite.SpriteName == Skin.DarkPanel.Name)
                .ToList();
            Assert.Equal(2, panels.Count);
            foreach (var panel in panels)
            {
                var frame = panel.Node.OwnArea().Transformed(panel.Node.PlaneTo(page));
                var reach = new Vector2(PanelCornerReach);
                Area[] corners =
                [
                    new(frame.Min, frame.Min + reach),
                    new(frame.Max - reach, frame.Max),
                    new(new(frame.Min.X, frame.Max.Y - reach.Y), new(frame.Min.X + reach.X, frame.Max.Y)),
                    new(new(frame.Max.X - reach.X, frame.Min.Y), new(frame.Max.X, frame.Min.Y + reach.Y)),
                ];
                var over =
                    from widget in panel.Node.GetAllInChildren<Widget>()
                    where widget.Node != panel.Node && widget is Label or Sprite
                    let area = widget.Node.OwnArea().Transformed(widget.Node.PlaneTo(page))
                    where corners.Any(corner => corner.Overlaps(area))
                    select $"{widget.Node.Name} {area}";
                Assert.Empty(over);
            }
        }
    }
}
