namespace Fivefold.Client.Core.Staging;

/// <summary>Makes a button lead to a given screen.</summary>
public class StateChangeController : Component
{
    public Button btn = null!;
    public SceneState changeToState;

    protected override void OnStart() => btn.OnClick.Add(() => UIManager.instance.setState(changeToState));
}
