namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Keeps its node turned towards the main camera.</summary>
public sealed class LookMainCam : MainCameraFollower
{
    protected override void Follow(Camera main) => Node.LookAt(main.Node.Position);
}
