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
}
