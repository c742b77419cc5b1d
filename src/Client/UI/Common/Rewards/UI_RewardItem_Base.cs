/*
 * Finds the template node from which a reward item is copied. The overload for a table row turns
 * its itemType text into a kind and uses the first method; both give null when nothing matches,
 * which callers must handle.
 */
namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>Chooses the template for a reward item.</summary>
public sealed class UI_RewardItem_Base : Component
{
    public List<RewardData> rewardList = [];

    public Node? getRewardItemTemplate(ObjectType1st itemtype) =>
        rewardList.Find(data => data.type == itemtype)?.template;

    /// <summary>
    /// Any other text counts as Wealth, but only with a positive itemId.
    /// </summary>
    public Node? getRewardItemTemplate(RewardTable row) =>
        row.itemType switch
        {
            "Costume" => getRewardItemTemplate(ObjectType1st.Costume),
            "CostumeSuit" => getRewardItemTemplate(ObjectType1st.CostumeSuit),
            "Equipment" => getRewardItemTemplate(ObjectType1st.Equipment),
            "Passive" => getRewardItemTemplate(ObjectType1st.Passive),
            _ => row.itemId > 0 ? getRewardItemTemplate(ObjectType1st.Wealth) : null,
        };
}
