namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Holds a scene's point for the main camera.</summary>
public sealed class MainCameraManager : Component
{
    public Node? goMainCameraPoint;
}
