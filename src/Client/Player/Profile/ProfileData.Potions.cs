/*
 * Keeps how many of each battle potion the player has chosen, in one dictionary that the wallet
 * code also seeds with zero entries. A zero count means known but not chosen, so the queries go
 * through ChosenPotions, which drops such entries.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>The battle potions chosen for the next battle, by item id.</summary>
    public static Dictionary<long, int> useHerbMedicine { get; } = [];

    static IEnumerable<KeyValuePair<long, int>> ChosenPotions => useHerbMedicine.Where(use => use.Value > 0);

    /// <summary>Adds an entry for a potion that has none; an existing entry keeps its count.</summary>
    public static void SetUseMedicine(long itemId, int count) => useHerbMedicine.TryAdd(itemId, count);

    /// <summary>
    /// Adds to the present count, with a missing entry read as 0: 2 and then 1 give 3.
    /// </summary>
    public static void AddUseMedicine(long itemId, int count) =>
        useHerbMedicine[itemId] = GetUseMedicineCount(itemId) + count;

    public static bool IsUseMedicine() => ChosenPotions.Any();

    public static int GetUseMedicineCount(long itemId) => useHerbMedicine.GetValueOrDefault(itemId);

    /// <summary>
    /// Pairs by position with GetUseMedicineValue: counts of 2, 0 and 1 for ids 11, 12 and 13 give
    /// "11;13" here and "2;1" there.
    /// </summary>
    public static string GetUseMedicineKey() => string.Join(';', ChosenPotions.Select(use => use.Key));

    public static string GetUseMedicineValue() => string.Join(';', ChosenPotions.Select(use => use.Value));

    public static void ResetUseMedicine()
    {
        // Choices are keyed by the shop row's itemID, not the potion's id. Entries are zeroed, not
        // removed.
        foreach (var potion in TableManager.instance.getHerbMedicineTableList(HerbsMedicineType.battle_potion))
            if (
                TableManager.instance.getTrainerShopTable(potion.id) is { } recipe
                && useHerbMedicine.ContainsKey(recipe.itemID)
            )
                useHerbMedicine[recipe.itemID] = 0;
        currPlayer.resetMedicine();
    }
}
