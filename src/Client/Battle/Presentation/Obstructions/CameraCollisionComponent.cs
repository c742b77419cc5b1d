namespace Fivefold.Client.Battle.Presentation.Obstructions;

/// <summary>A camera's trigger volume, which turns the objects inside it see-through.</summary>
public sealed class CameraCollisionComponent : Component
{
    protected override void OnTriggerEnter(BoxCollider other) =>
        other.Node.Get<TargetCollisionChecker>()?.setMaterial(true);

    protected override void OnTriggerExit(BoxCollider other) =>
        other.Node.Get<TargetCollisionChecker>()?.setMaterial(false);
}
