namespace Fivefold.Client.Core.Lifetime;

/// <summary>An enum state machine that applies one requested state a frame, in the order of the requests.</summary>
public class BaseStateManager<S> : Component
    where S : struct, Enum
{
    readonly Queue<S> changeTypeQueue = new();
    Action<S>? mainDispatcher;
    Action<S>? dispatcher;

    public S currState { get; private set; }

    /// <summary>Some requested state is still to be applied.</summary>
    public bool HasQueuedState => changeTypeQueue.Count > 0;

    public virtual void SceneGameMode() { }

    public virtual void SceneViewMode() { }

    public virtual void setState(S state) => changeTypeQueue.Enqueue(state);

    public void addMainDispatcher(Action<S> handler) => mainDispatcher += handler;

    public void addDispatcher(Action<S> listener) => dispatcher += listener;

    public void removeDispatcher(Action<S> listener) => dispatcher -= listener;

    protected void setMainDispatcher(Action<S> handler) => mainDispatcher = handler;

    protected override void OnStart()
    {
        StartRoutine(ApplyStates());
        SceneGameMode();
    }

    IEnumerator ApplyStates()
    {
        while (true)
        {
            if (changeTypeQueue.TryDequeue(out var state))
                Apply(state);
            yield return null;
        }
    }

    void Apply(S state)
    {
        currState = state;
        try
        {
            mainDispatcher?.Invoke(state);
            dispatcher?.Invoke(state);
        }
        catch (Exception exception)
        {
            // One faulty handler must not end all navigation.
            Log.Exception(exception);
        }
    }
}
