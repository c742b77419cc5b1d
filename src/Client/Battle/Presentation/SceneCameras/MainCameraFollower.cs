namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Keeps its node in the main camera's pose.</summary>
public class MainCameraFollower : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main.Exists())
            Follow(Camera.Main);
    }

    protected virtual void Follow(Camera main) => Node.SetTransform(main.Node);
}
