/*
 * Rebuilds the list on each call: old rows are destroyed, every reward is split into entries, and
 * each entry gets a row from the template. The grid is laid out before the scroll view is reset.
 */
namespace Fivefold.Client.UI.Common.Rewards.Plain;

/// <summary>Lists one or several rewards in a scroll view.</summary>
public sealed class UI_RewardGainInfo : Component
{
    public ScrollView scrollView = null!;
    public Grid grid = null!;
    public Node rewardTemplate = null!;

    public void makeGainRewards(REWARD_INFO? reward)
    {
        if (reward is not null)
            makeGainRewards([reward]);
    }

    public void makeGainRewards(IReadOnlyCollection<REWARD_INFO> rewards)
    {
        // An empty collection, like a null reward, leaves the view as it was.
        if (rewards.Count == 0)
            return;

        Node.SetActive(true);
        grid.Node.DestroyChildren();
        foreach (var entry in rewards.SelectMany(UI_RewardGainItem.EntriesOf))
            grid.Node.AddShown<UI_RewardGainItem>(rewardTemplate).Show(entry);
        grid.Reposition();
        scrollView.ResetPosition();
    }
}
