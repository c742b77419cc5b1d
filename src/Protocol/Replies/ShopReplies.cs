/*
 * Carries shop and gacha goods, purchases, and the making and use of herb medicine. A purchase can
 * both grant a reward and change a balance, and both depend on the same inventory status, so the
 * client applies them together or not at all. Making medicine reports several remaining balances
 * at once.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the shop, the gacha and herb medicine.

[Answers(Commands.EnterShop)]
public sealed class ToC_EnterShop : ToC_Base
{
    public Dictionary<int, ShopTab> shopgoods = [];
    public int remainsec;
}

[Answers(Commands.BuyShopItem)]
public sealed class ToC_BuyShopItem : ToC_Base, IGrantsReward, ICarriesBalances
{
    public long shopid;
    public WealthType wealthtype;
    public int gainwealth;
    public int totalwealth;
    public REWARD_INFO reward = new();
    public int inventorystatus;
    public List<int> inventoryfulllist = [];

    /// <summary>
    /// Stricter than the mail replies: any status other than 0 withholds the reward, not just
    /// InventoryFull. The condition must match the one in Balances, or the client would show goods
    /// without their cost, or the cost without the goods.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => inventorystatus == 0 ? reward : null;

    /// <summary>Free goods name no currency, and leave every balance as it is.</summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances =>
        inventorystatus == 0 && wealthtype != WealthType.Free ? [(wealthtype, totalwealth)] : [];

    bool ICarriesBalances.ShowsAtOnce => true;
}

[Answers(Commands.NoMorePopup)]
public sealed class ToC_NoMorePopup : ToC_Base;

[Answers(Commands.GachaEnter)]
public sealed class ToC_GachaEnter : ToC_Base
{
    public Dictionary<string, GACHA_TAB> gachagoods = [];
}

/// <summary>
/// The reward isn't offered through IGrantsReward, so a handler takes it from the field and has to
/// look at inventorystatus itself.
/// </summary>
[Answers(Commands.GachaBuy)]
public sealed class ToC_GachaBuy : ToC_Base
{
    public bool free;
    public int freetableidx;
    public long useitemid;
    public int remaincount;
    public REWARD_INFO reward = new();
    public int inventorystatus;
    public List<int> inventoryfulllist = [];
}

[Answers(Commands.MakeHerbsMedicine)]
public sealed class ToC_MakeHerbsMedicine : ToC_Base, ICarriesBalances
{
    public Dictionary<int, int> remainwealth = [];
    public Dictionary<long, int> herbsmedicine = [];

    /// <summary>
    /// The keys are the numeric values of WealthType, and the cast doesn't check that a number
    /// names a member. An entry with key 3 and value 40 becomes ((WealthType)3, 40), and an empty
    /// dictionary yields no balances.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances =>
        remainwealth.Select(pair => ((WealthType)pair.Key, pair.Value));

    bool ICarriesBalances.ShowsAtOnce => true;
}

[Answers(Commands.UseHerbsMedicineBattleItem)]
public sealed class ToC_UseHerbsMedicineBattleItem : ToC_Base
{
    public Dictionary<long, int> herbsmedicineinventory = [];
    public Dictionary<long, int> useherbsmedicine = [];
}

[Answers(Commands.UseHerbsMedicineExhaustion)]
public sealed class ToC_UseHerbsMedicineExhaustion : ToC_Base
{
    public Dictionary<long, int> herbsmedicineinventory = [];
    public ENERGY_INFO energy = null!;
}
