namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Jumps, when told to, to the target of its <see cref="CameraProperty"/>.</summary>
public sealed class InstantReposition : Component
{
    public void Excute() => Node.SetTransform(Node.Require<CameraProperty>().target);
}
