namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Keeps its node in the middle of the screen, wherever its parent goes.</summary>
public class FixPosCenter : Component
{
    protected override void OnUpdate() => Node.Position = Vector3.Zero;
}
