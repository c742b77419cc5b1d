namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Where a scene wants its camera, and what that is about.</summary>
public sealed class CameraProperty : Component
{
    public Node? target;
    public Node? rig;
}
