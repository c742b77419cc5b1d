namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Hides another node for as long as its own is shown.</summary>
public class AutoTargetSetActive : Component
{
    /// <summary>A name or a slash path.</summary>
    public string targetName = "";

    Node? target;

    protected override void OnEnable()
    {
        target = Scenes.FindNode(targetName);
        target.OrNull()?.SetActive(false);
    }

    protected override void OnDisable() => target.OrNull()?.SetActive(true);
}
