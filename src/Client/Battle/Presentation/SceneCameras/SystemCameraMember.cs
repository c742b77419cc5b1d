namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>One of the cameras that outlive scene changes.</summary>
[Baked]
public sealed class SystemCameraMember
{
    public string description = "";
    public SystemCameraType type;
    public Camera camera = null!;
}
