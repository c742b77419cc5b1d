/*
 * Turns battle messages into two independent flags on its camera, mirrored and frozen, each of
 * which holds until the opposite message clears it.
 */
namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>Mirrors or freezes the main camera's picture when the battle asks for it.</summary>
public sealed class CameraMirroring : Component
{
    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private Camera cam = null!;

    public void reverse() => cam.Mirrored = true;

    public void endMirror() => cam.Mirrored = false;

    public void pauseRender() => cam.Frozen = true;

    public void resumeRender() => cam.Frozen = false;

    protected override void OnCreate()
    {
        cam = Node.Require<Camera>();
        // SkillCamera sends this whenever it rests the camera, before it asks for a new mirror, so
        // one clip's mirroring does not carry into the next.
        listeners.Add(SkillCamera.EndMirrorKey, endMirror);
        listeners.Add(SkillCamera.PauseRenderKey, pauseRender);
        listeners.Add(SkillCamera.ResumeRenderKey, resumeRender);
        listeners.Add(BattleMessengerType.CameraMirroring, reverse);
    }

    protected override void OnDestroy() => listeners.RemoveAll();
}
