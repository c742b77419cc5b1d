namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Keeps a node of the UI over something in the world.</summary>
public class AutoPosition : Component
{
    Node? parent;

    public void start(Node? followed) => parent = followed;

    protected override void OnUpdate()
    {
        if (parent.Exists())
            Node.Position = UIHelper.GetCharcterUIPosition(parent.Position);
    }
}
