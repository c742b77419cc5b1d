namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>Shows a busy mark for as long as the game waits for anything; waits end in the order they began.</summary>
public class Indicator : Component
{
    public Node uiIndicatorTemplate = null!;

    readonly Queue<IndicatorMember> indicatorQueue = new();
    Node? uiIndicator;
    BusyCover? cover;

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

    /// <summary>
    /// The loading view says that the game is busy in its own way, and a mark over it would be a second one: only the
    /// mark's cover stays, which takes the taps. It is looked at once the frame's routines have run, since a scene
    /// change puts the view up in one of them.
    /// </summary>
    protected override void OnLateUpdate() =>
        cover.OrNull()?.look.OrNull()?.SetActive(TransitionManager.instance.OrNull()?.IsLoadingViewShown != true);

    protected override void OnUpdate()
    {
        if (!indicatorQueue.TryPeek(out var head))
        {
            uiIndicator.OrNull()?.SetActive(false);
            return;
        }

        // The mark stands beside its template, over the fade: a wait under it shows it too.
        if (!uiIndicator.Exists())
        {
            uiIndicator = Instantiate();
            cover = uiIndicator.GetInChildren<BusyCover>();
        }
        uiIndicator.SetActive(true);
        if (!head.isAlive)
            indicatorQueue.Dequeue().end();
    }
}
