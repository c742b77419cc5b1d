namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Confines its node's camera to the largest 16:9 area of the screen.</summary>
public sealed class FixedRatioCamera : Component
{
    private const float width = 16;
    private const float height = 9;

    protected override void OnStart()
    {
        var excess = (float)Screen.Width / Screen.Height / (width / height);
        Node.Require<Camera>().Viewport =
            excess < 1 ? new Rect(0, (1 - excess) / 2, 1, excess) : new Rect((1 - 1 / excess) / 2, 0, 1 / excess, 1);
    }
}
