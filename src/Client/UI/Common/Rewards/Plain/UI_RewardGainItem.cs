namespace Fivefold.Client.UI.Common.Rewards.Plain;

/// <summary>One entry of a plain reward view: an icon and a count.</summary>
public sealed class UI_RewardGainItem : Component
{
    public AtlasSelectSprite icon = null!;
    public Label label_count = null!;

    /// <summary>What the plain views list of a reward, in order; ability cards are not among it.</summary>
    public static IEnumerable<Entry> EntriesOf(REWARD_INFO reward) =>
        [
            .. reward.amount.Select(amount => new Entry(ObjectType1st.Wealth, amount.Key.ParseLong(), amount.Value)),
            .. reward.equipment.Select(card => new Entry(ObjectType1st.Equipment, card.itemid, 1)),
            .. reward.costume.Select(costume => new Entry(ObjectType1st.Costume, costume.itemid, 1)),
        ];

    public void Show(Entry entry)
    {
        var hasIcon = entry.Kind != ObjectType1st.Equipment;
        icon.Node.SetActive(hasIcon);
        label_count.Node.SetActive(hasIcon);
        if (!hasIcon)
            return;

        icon.SetSprite(entry.Kind, entry.ItemId);
        label_count.Text = $"{entry.Count}";
    }

    /// <summary>So many of one item.</summary>
    public readonly record struct Entry(ObjectType1st Kind, long ItemId, int Count);
}
