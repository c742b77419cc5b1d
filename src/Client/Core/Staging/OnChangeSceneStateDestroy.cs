namespace Fivefold.Client.Core.Staging;

/// <summary>Destroys its node when the game enters a given screen.</summary>
public class OnChangeSceneStateDestroy : Component
{
    public SceneState activeState;

    protected override void OnEnable() => UIManager.instance.addDispatcher(Dispathcher);

    protected override void OnDisable() => UIManager.Existing.OrNull()?.removeDispatcher(Dispathcher);

    void Dispathcher(SceneState state)
    {
        if (state == activeState)
            Node.Destroy();
    }
}
