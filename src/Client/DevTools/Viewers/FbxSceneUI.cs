namespace Fivefold.Client.DevTools.Viewers;

/// <summary>Two buttons over a viewed model: play its base motion from the start, and stand it back on its origin.</summary>
public sealed class FbxSceneUI : Component
{
    private const string BaseState = "Base";

    /// <summary>The model; without one, the object that this overlay is on.</summary>
    public Node? target;
    public Button? btn_Play;
    public Button? btn_repos;

    private Node Model => target.OrNull() ?? Node;

    protected override void OnCreate()
    {
        btn_Play.OrNull()?.OnClick.Add(play);
        btn_repos.OrNull()?.OnClick.Add(repos);
    }

    public void play()
    {
        if (Model.Get<Animator>() is not { } animator)
            return;
        // A controller without a base state starts its first one.
        var state = animator.Controller?.Find(BaseState) is null ? animator.Controller?.DefaultState ?? "" : BaseState;
        animator.CrossFade(state, 0);
    }

    public void repos() => Model.LocalPosition = Vector3.Zero;
}
