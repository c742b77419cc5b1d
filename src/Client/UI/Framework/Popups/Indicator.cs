namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Shows a busy mark for as long as the game waits for anything; waits end in the order they began.</summary>
public class Indicator : Component
{
    public Node uiIndicatorTemplate = null!;

    readonly Queue<IndicatorMember> indicatorQueue = new();
    Node? uiIndicator;

    public static Indicator instance { get; private set; } = null!;

    public bool IsWaiting => indicatorQueue.Count > 0;

    /// <summary>What the last wait asked for; the mark shows either way.</summary>
    public bool isFlag { get; private set; }

    public void addIndicator(bool active = true, Callback? callback = null)
    {
        indicatorQueue.Enqueue(new IndicatorMember(callback));
        isFlag = active;
    }

    /// <summary>Marks the oldest wait as finished. It leaves in the next frame, so calling twice ends only one.</summary>
    public void endIndicator()
    {
        if (indicatorQueue.TryPeek(out var head))
            head.isAlive = false;
    }

    protected override void OnCreate() => instance = this;

    Node Instantiate() =>
        uiIndicatorTemplate.Parent is { } covers
            ? uiIndicatorTemplate.Clone(covers)
            : UIHelper.InstantiatePersistant(uiIndicatorTemplate);

    protected override void OnUpdate()
    {
        if (!indicatorQueue.TryPeek(out var head))
        {
            uiIndicator.OrNull()?.SetActive(false);
            return;
        }

        // The mark stands beside its template, over the fade and the loading view: a wait under a cover shows it too.
        uiIndicator = uiIndicator.OrNull() ?? Instantiate();
        uiIndicator.SetActive(true);
        if (!head.isAlive)
            indicatorQueue.Dequeue().end();
    }
}
