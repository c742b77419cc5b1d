namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Makes its node's camera see just what the main camera sees.</summary>
public sealed class MainCamFollower : MainCameraFollower
{
    protected override void Follow(Camera main)
    {
        base.Follow(main);
        Node.Require<Camera>().FieldOfView = main.FieldOfView;
    }
}
