namespace Fivefold.Protocol.Records.Contents;

/// <summary>What an action gave the player.</summary>
public sealed class REWARD_INFO
{
    /// <summary>Currencies and countable items, keyed by item id in decimal.</summary>
    public Dictionary<string, int> amount = [];
    public List<EQUIPMENT_ITEM_INFO> equipment = [];
    public List<COSTUME_ITEM_INFO> costume = [];
    public List<PASSIVE_INFO> passive = [];

    public int getRewardCount() => amount.Count + equipment.Count + costume.Count + passive.Count;

    public void addReward(REWARD_INFO info)
    {
        equipment.AddRange(info.equipment);
        costume.AddRange(info.costume);
        passive.AddRange(info.passive);
        foreach (var (item, count) in info.amount)
            amount[item] = amount.GetValueOrDefault(item) + count;
    }
}
