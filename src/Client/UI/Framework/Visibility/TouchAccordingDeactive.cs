namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Closes some nodes when the player clicks on anything else.</summary>
public class TouchAccordingDeactive : Component
{
    public List<Node> inActiveObjects = [];

    /// <summary>A click on these, or on their direct children, closes nothing.</summary>
    public List<Node> ignoreObjects = [];

    // What is in front, whether or not it takes the press: a press on a window that is fading out is a press on
    // something else all the same.
    protected override void OnUpdate()
    {
        if (!Pointer.Pressed || HitTest.InFront(Pointer.Position) is not { } hit)
            return;
        if (inActiveObjects.Contains(hit) || ignoreObjects.Exists(ignored => ignored == hit || ignored == hit.Parent))
            return;

        foreach (var node in inActiveObjects)
            node.SetActive(false);
    }
}
