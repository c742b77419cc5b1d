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
}
