namespace Fivefold.Server.Belongings;

/// <summary>The reads of a player's cards, packs and costumes.</summary>
static class InventoryCommands
{
    const int PageSize = 50;
    const long FirstPage = -1;

    /// <summary>The skill cards of the kind that the request names under a key.</summary>
    public static List<EQUIPMENT_ITEM_INFO> SkillCardsOf(PlayerContext player, string key)
    {
        var kind = player.Args.Name<ObjectType2nd>(key);
        Refusal.Unless(GameTables.SkillCardKinds.Contains(kind));
        return player.Character.SkillCards.FindAll(card => card.equipmenttype == kind.ToString());
    }

    [Handles(Commands.GetBasePackItemSlot)]
    static ToC_GetBasePackItemSlot GetPacks(PlayerContext player) =>
        new()
        {
            basepackitemslot = [player.Character.Pack, .. player.Character.OtherPacks],
            servertime = player.Now.Ticks,
        };

    [Handles(Commands.GetPassiveItemInventory)]
    static ToC_GetPassiveItemInventory GetAbilityCards(PlayerContext player) =>
        new() { passiveitem = player.Character.AbilityCards, servertime = player.Now.Ticks };

    [Handles(Commands.GetEquipmentItemInventory)]
    static ToC_GetEquipmentItemInventory GetSkillCards(PlayerContext player) =>
        new() { equipmentitem = SkillCardsOf(player, "equipmenttype"), servertime = player.Now.Ticks };

    // The client goes on from a page's last unequipped card, so the equipped ones come once, with the first page.
    [Handles(Commands.GetAllEquipmentItemInventory)]
    static ToC_GetAllEquipmentItemInventory GetPageOfSkillCards(PlayerContext player)
    {
        var (cards, after) = (player.Character.SkillCards, player.Args.Long("lastidx", min: FirstPage));
        var equipped = cards.Where(card => after == FirstPage && card.slotidx != CardPress.Unequipped);
        var page = cards
            .Where(card => card.slotidx == CardPress.Unequipped && card.idx > after)
            .OrderBy(card => card.idx)
            .Take(PageSize);
        return new() { equipmentitem = [.. equipped, .. page], servertime = player.Now.Ticks };
    }

    [Handles(Commands.GetUserCostumeInventory)]
    static ToC_GetUserCostumeInventory GetCostumes(PlayerContext player) =>
        new() { costume = player.Character.Costumes };
}
