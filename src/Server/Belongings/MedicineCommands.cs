/*
 * Makes herb medicine from recipes for a price, and spends it for energy or as battle potions. The
 * two uses go through Medicine, which leads from an item to its recipe and on to the medicine row,
 * and refuses the wrong type. The handlers answer with the herb stock read after their changes.
 */
namespace Fivefold.Server.Belongings;

/// <summary>The making and taking of herb medicine.</summary>
static class MedicineCommands
{
    [Handles(Commands.MakeHerbsMedicine)]
    static ToC_MakeHerbsMedicine Make(PlayerContext player)
    {
        var (id, count) = (player.Args.Long("shopid"), player.Args.Int("count", min: 1));
        var recipe = player.Tables.Recipes.Find(row => row.id == id) ?? throw Refusal.BadRequest;
        // A return other than the full count is refused before Pay is reached.
        Refusal.Unless(player.Add(recipe.itemID, count) == count, ResultCode.LimitReached);
        // The product is reckoned as a long: 100,000 times 50,000 gives 5,000,000,000, which an
        // int cannot hold.
        player.Pay(recipe.wealthType, (long)recipe.price * count);
        player.CountDeed(MissionContentsType.HerbsMedicine, count);
        return new()
        {
            remainwealth = { [(int)recipe.wealthType] = player.Balance(recipe.wealthType) },
            herbsmedicine = Stock(player),
        };
    }

    [Handles(Commands.UseHerbsMedicineExhaustion)]
    static ToC_UseHerbsMedicineExhaustion UseForEnergy(PlayerContext player)
    {
        var (itemId, count) = (player.Args.Long("itemid"), player.Args.Int("count", min: 1));
        var medicine = Medicine(player, itemId, HerbsMedicineType.Exhaustion);
        Refusal.Unless(player.Energy < player.MaxEnergy, ResultCode.LimitReached);
        player.Take(itemId, count);
        player.ChangeEnergy((long)medicine.restoreValue * count);
        return new() { herbsmedicineinventory = Stock(player), energy = player.EnergyInfo };
    }

    [Handles(Commands.UseHerbsMedicineBattleItem)]
    static ToC_UseHerbsMedicineBattleItem UseForBattle(PlayerContext player)
    {
        var (itemIds, counts) = (player.Args.Ints("useitemidstring"), player.Args.Ints("useitemcountstring", min: 1));
        Refusal.Unless(itemIds.Length == counts.Length);

        var used = new Dictionary<long, int>();
        foreach (var (itemId, count) in itemIds.Zip(counts))
        {
            // A repeated item id is refused, so maxuse bounds an item's total in the request and
            // not just one entry.
            Refusal.Unless(used.TryAdd(itemId, count));
            Refusal.Unless(
                count <= Medicine(player, itemId, HerbsMedicineType.battle_potion).maxuse,
                ResultCode.LimitReached
            );
            player.Take(itemId, count);
        }
        return new() { herbsmedicineinventory = Stock(player), useherbsmedicine = used };
    }

    static Dictionary<long, int> Stock(PlayerContext player) => player.HeldOf(ObjectType1st.HerbsMedicine);

    /// <summary>
    /// Medicines is keyed by the recipe's id, not by the item's, hence the step through Recipes; an
    /// item that no recipe makes is a bad request.
    /// </summary>
    static HerbsMedicineTable Medicine(PlayerContext player, long itemId, HerbsMedicineType type) =>
        player.Tables.Recipes.Find(row => row.itemID == itemId) is { } recipe
        && player.Tables.Medicines[recipe.id] is var medicine
        && medicine.medicineType == type
            ? medicine
            : throw Refusal.BadRequest;
}
