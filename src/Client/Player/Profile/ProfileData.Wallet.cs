/*
 * Holds the currency balances and routes amounts by item id. An id with a wallet entry changes
 * that balance; another id with an item row goes through Hold into the inventory, and an id with
 * neither is dropped. AddExchangeItemInInventory adds to what is there, while AddExchangeItem and
 * SetBalance replace it with a total. initWealthData must run first, because without entries
 * balances are ignored.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    public static Dictionary<WealthType, WealthData> wealthData { get; private set; } = [];

    /// <summary>Makes an empty wallet, with an entry for each currency that has an item row.</summary>
    public static void initWealthData()
    {
        // A new dictionary drops the old balances, so WealthData objects fetched earlier no longer
        // belong to the wallet.
        wealthData = [];
        foreach (var currency in Enum.GetValues<WealthType>())
            if (currency != WealthType.Free && TableManager.instance.getItemTable((long)currency) is { } row)
                wealthData[currency] = new WealthData(row.sprite_default, row.sprite_bigsize);
    }

    public static WealthData? GetWealthData(WealthType currency) => wealthData.GetValueOrDefault(currency);

    /// <summary>
    /// The range is checked before the cast because narrowing to int can wrap: 4294967297 would
    /// become 1 and match the wrong currency.
    /// </summary>
    public static WealthData? GetWealthData(long id) =>
        id is >= 0 and <= int.MaxValue ? GetWealthData((WealthType)id) : null;

    /// <summary>A price in a currency that the wallet does not hold never blocks an action.</summary>
    public static bool isWealthEnough(WealthType currency, long price) => isWealthEnough((long)currency, price);

    /// <summary>
    /// Compares with getValue, which leaves out the part held back from display: 100 with 30 held
    /// back covers a price of 70 but not 71.
    /// </summary>
    public static bool isWealthEnough(long id, long price) =>
        GetWealthData(id) is not { } wealth || wealth.getValue() >= price;

    public static void AddWealth(long itemId, int amount) => AddExchangeItemInInventory(itemId, amount);

    public static void AddWealth(Dictionary<long, int> amounts)
    {
        foreach (var (itemId, amount) in amounts)
            AddWealth(itemId, amount);
    }

    /// <summary>
    /// Takes the rewards' amounts, whose item ids come as text keys.
    /// </summary>
    public static void addWealth(Dictionary<string, int> amounts)
    {
        foreach (var (itemId, amount) in amounts)
            AddWealth(itemId.ParseLong(), amount);
    }

    /// <summary>Adds to a currency or to the count of an exchange item.</summary>
    public static void AddExchangeItemInInventory(long itemId, int amount)
    {
        if (GetWealthData(itemId) is { } wealth)
            wealth.addValue(amount);
        else if (TableManager.instance.getItemTable(itemId) is { } row)
            Hold(row, amount, adding: true);
    }

    /// <summary>Sets a balance or the count of an exchange item.</summary>
    public static void AddExchangeItem(long itemId, int count)
    {
        // Without the reset flag, setPureValue leaves any held-back part in place.
        if (GetWealthData(itemId) is { } wealth)
            wealth.setPureValue(count);
        else if (TableManager.instance.getItemTable(itemId) is { } row)
            Hold(row, count, adding: false);
    }

    public static void AddHerbMedicine(Dictionary<long, int> counts)
    {
        foreach (var (itemId, count) in counts)
        {
            AddExchangeItem(itemId, count);
            // Gives the potion an entry in the battle choices; a count already chosen stays,
            // because SetUseMedicine only adds missing keys.
            SetUseMedicine(itemId, 0);
        }
    }

    /// <summary>
    /// Puts a countable item in the inventory as a new object that carries the full count. Rows of
    /// other types are ignored.
    /// </summary>
    static void Hold(ItemTable row, int count, bool adding)
    {
        switch (row.type1)
        {
            case ObjectType1st.Equipment_Book:
                currInventory.addItem(new EquipmentBook(row.id, Total(ObjectType2nd.Equipment_Book)));
                break;
            case ObjectType1st.Passive_Book:
                currInventory.addItem(new PassiveBook(row.id, Total(ObjectType2nd.Passive_Book)));
                break;
            case ObjectType1st.Costume_Token:
                currInventory.addItem(new CostumeToken(row.id, Total(ObjectType2nd.Costume_Token)));
                break;
            case ObjectType1st.HerbsMedicine:
                currInventory.addCountableItem(new HerbMedicine(row.id, Total(ObjectType2nd.HerbMedicine)));
                break;
        }

        // With 3 held, a count of 2 gives 5 when adding and 2 when setting.
        int Total(ObjectType2nd kind) => adding ? count + currInventory.getCount(row.id, kind) : count;
    }

    // Balances are absolute: the server has already taken the price off.
    static void SetBalance(WealthType currency, int total, bool showAtOnce = false) =>
        GetWealthData(currency)?.setPureValue(total, showAtOnce);
}
