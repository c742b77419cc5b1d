namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Keeps the main camera of a lobby or training scene on the rig of its <see cref="CameraProperty"/>.</summary>
public sealed class CameraPoint : Component
{
    private const float GlideSpeed = 3;

    public bool isInterpolation;

    private CameraProperty property = null!;

    protected override void OnCreate() => property = Node.Require<CameraProperty>();

    protected override void OnFixedUpdate()
    {
        if (
            LoadingManager.state != LoginState.GameStart
            || (UIManager.instance.currScene.OrNull()?.ingameSceneFlag ?? true)
        )
            return;

        var holder = UIManager.instance.currContainer.OrNull()?.mainCamComponent;
        if (holder.Exists() && property.rig.Exists())
            holder.Node.ApproachPose(property.rig, isInterpolation ? Clock.FixedDelta * GlideSpeed : 1);
    }
}
