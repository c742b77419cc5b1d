/*
 * Keeps the badges for new items in one dictionary, filled from rewards and keyed by kind.
 * Clearing a badge removes its key instead of storing false, because the check without a kind only
 * counts the entries.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>The new-item badges, by the name of the item kind.</summary>
    public static Dictionary<string, bool> newitemlist { get; set; } = [];

    public static void SetNewItemList(REWARD_INFO reward)
    {
        // Cards bring their own kind as text, while costumes and ability cards share one fixed key
        // each.
        foreach (var card in reward.equipment.Where(card => card.isnew))
            SetNewItemList(card.equipmenttype, true);
        if (reward.costume.Any(costume => costume.isnew))
            SetNewItemList(nameof(ObjectType1st.Costume), true);
        if (reward.passive.Any(card => card.isnew))
            SetNewItemList(nameof(ObjectType2nd.Ability_Card), true);
    }

    public static void SetNewItemList(string kind, bool isNew)
    {
        if (isNew)
            newitemlist[kind] = true;
        else
            RemoveNewItemList(kind);
    }

    public static bool IsNewItemList() => newitemlist.Count > 0;

    public static bool IsNewItemList(string kind) => newitemlist.GetValueOrDefault(kind);

    public static void RemoveNewItemList(string kind) => newitemlist.Remove(kind);
}
