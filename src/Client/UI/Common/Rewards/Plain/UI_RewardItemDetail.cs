/*
 * Works off a queue of entries: setRewardInfo fills it and shows the first, each tap calls
 * ShowNext, and the tap after the last hides the node and runs the callback.
 */
namespace Fivefold.Client.UI.Common.Rewards.Plain;

/// <summary>Shows the entries of a reward one at a time, a tap for each.</summary>
public sealed class UI_RewardItemDetail : Component
{
    public Button btnTouch = null!;
    public Node rewardedItemTemplate = null!;
    public Node itemParent = null!;

    private Queue<UI_RewardGainItem.Entry> waiting = [];
    private Action? onFinished;

    public UI_RewardGainItem? rewardedItem { get; private set; }

    public void OnFinished(Action? callback) => onFinished = callback;

    /// <summary>
    /// A reward without entries finishes within this call, so OnFinished has to be called first for
    /// its callback to run.
    /// </summary>
    public void setRewardInfo(REWARD_INFO reward)
    {
        Node.SetActive(true);
        waiting = new(UI_RewardGainItem.EntriesOf(reward));
        // One item widget is reused for all entries and made anew only when it no longer exists.
        rewardedItem = rewardedItem.OrNull() ?? itemParent.AddShown<UI_RewardGainItem>(rewardedItemTemplate);
        ShowNext();
    }

    protected override void OnCreate() => btnTouch.OnClick.Set(ShowNext);

    private void ShowNext()
    {
        if (!waiting.TryDequeue(out var entry))
        {
            Node.SetActive(false);
            onFinished?.Invoke();
        }
        else if (entry.Count > 0)
        {
            rewardedItem.OrNull()?.Show(entry);
            foreach (var tween in itemParent.GetAll<Tween>())
                tween.Restart();
        }
    }
}
