namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Announces that its node has been destroyed.</summary>
public class DestroyEvent : Component
{
    /// <summary>The event keys to broadcast.</summary>
    public List<string> broadCastEventType = [];

    Action? _actions;

    public void AddListener(Action action) => _actions += action;

    protected override void OnDestroy()
    {
        foreach (var key in broadCastEventType)
            Messenger.Broadcast(key);
        _actions?.Invoke();
    }
}
