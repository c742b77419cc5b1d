/*
 * Carries the outcome of commands on packs, skill items, passives and costumes. Replies that
 * report a balance implement ICarriesBalances explicitly, so one handler can read the new totals
 * through the interface although the fields behind them differ: a wealthtype with its totalwealth,
 * or totalgold, totalcash or plain gold with the currency fixed in code. The others hold the items
 * concerned, in lists that start empty, or only the inherited result.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of cards, packs and costumes.

[Answers(Commands.GetBasePackItemSlot)]
public sealed class ToC_GetBasePackItemSlot : ToC_Base
{
    public List<SLOT_INFO> basepackitemslot = [];
    public long servertime;
}

[Answers(Commands.GetPassiveItemInventory)]
public sealed class ToC_GetPassiveItemInventory : ToC_Base
{
    public List<PASSIVE_INFO> passiveitem = [];
    public long servertime;
}

[Answers(Commands.GetEquipmentItemInventory)]
public sealed class ToC_GetEquipmentItemInventory : ToC_Base
{
    public List<EQUIPMENT_ITEM_INFO> equipmentitem = [];
    public long servertime;
}

[Answers(Commands.GetAllEquipmentItemInventory)]
public sealed class ToC_GetAllEquipmentItemInventory : ToC_Base
{
    public List<EQUIPMENT_ITEM_INFO> equipmentitem = [];
    public long servertime;
}

[Answers(Commands.EquipSkillItem)]
public sealed class ToC_EquipSkillItem : ToC_Base;

[Answers(Commands.UnEquipSkillItem)]
public sealed class ToC_UnEquipSkillItem : ToC_Base;

/// <summary>
/// The currency comes with the reply, so wealthtype and totalwealth have to be read as a pair.
/// wealthvalue stays out of the balance: with Gold, 100 and 900 in the three fields, Balances
/// yields (Gold, 900).
/// </summary>
[Answers(Commands.UnlockBasePack)]
public sealed class ToC_UnlockBasePack : ToC_Base, ICarriesBalances
{
    public WealthType wealthtype;
    public int wealthvalue;
    public int totalwealth;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(wealthtype, totalwealth)];
}

[Answers(Commands.SelectBasePack)]
public sealed class ToC_SelectBasePack : ToC_Base;

[Answers(Commands.UnlockEquipSlot)]
public sealed class ToC_UnlockEquipSlot : ToC_Base, ICarriesBalances
{
    public WealthType wealthtype;
    public int wealthvalue;
    public int totalwealth;

    /// <summary>
    /// Yields exactly one pair, whatever the result code is, so a refused reply whose total was
    /// left at 0 would yield 0 too; check result before setting balances from it.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(wealthtype, totalwealth)];
}

[Answers(Commands.LevelUpBasePack)]
public sealed class ToC_LevelUpBasePack : ToC_Base, ICarriesBalances
{
    public int totalgold;
    public long basepackid;
    public int level;

    /// <summary>
    /// The reply has no currency field, so the currency is fixed here; totalgold must be the amount
    /// left after the cost, not the cost.
    /// </summary>
    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, totalgold)];
}

[Answers(Commands.LevelUpPassiveItem)]
public sealed class ToC_LevelUpPassiveItem : ToC_Base, ICarriesBalances
{
    public int totalgold;
    public long itemidx;
    public int level;
    public int levelexp;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, totalgold)];
}

[Answers(Commands.LevelUpEquipmentSkillItem)]
public sealed class ToC_LevelUpEquipmentSkillItem : ToC_Base, ICarriesBalances
{
    public int totalgold;
    public long itemidx;
    public int level;
    public int levelexp;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, totalgold)];
}

[Answers(Commands.SellSkillItem)]
public sealed class ToC_SellSkillItem : ToC_Base, ICarriesBalances
{
    /// <summary>
    /// Reported as the Gold total after the sale, not as the amount earned: with 900 held and a
    /// sale worth 100, this has to be 1000.
    /// </summary>
    public int gold;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, gold)];
}

[Answers(Commands.ChangeActionEquipmentSkillItem)]
public sealed class ToC_ChangeActionEquipmentSkillItem : ToC_Base, ICarriesBalances
{
    public int totalcash;
    /// <summary>
    /// Null until the reply is filled, although the type says otherwise.
    /// </summary>
    public EQUIPMENT_ITEM_INFO equipmentitem = null!;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Cash, totalcash)];
}

[Answers(Commands.GetUserCostumeInventory)]
public sealed class ToC_GetUserCostumeInventory : ToC_Base
{
    public List<COSTUME_ITEM_INFO> costume = [];
}

[Answers(Commands.EquipCostumeItem)]
public sealed class ToC_EquipCostumeItem : ToC_Base
{
    public List<COSTUME_ITEM_INFO> costumeslotlist = [];
}

[Answers(Commands.UnEquipCostumeItem)]
public sealed class ToC_UnEquipCostumeItem : ToC_Base
{
    public List<COSTUME_ITEM_INFO> costumeslotlist = [];
}

[Answers(Commands.SellCostumeItem)]
public sealed class ToC_SellCostumeItem : ToC_Base, ICarriesBalances
{
    /// <summary>
    /// A total despite its short name, as in ToC_SellSkillItem: Balances passes it on to be set,
    /// not added.
    /// </summary>
    public int gold;

    IEnumerable<(WealthType Currency, int Total)> ICarriesBalances.Balances => [(WealthType.Gold, gold)];
}
