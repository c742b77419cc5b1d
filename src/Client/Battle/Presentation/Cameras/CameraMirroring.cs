namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>Mirrors or freezes the main camera's picture when the battle asks for it.</summary>
public sealed class CameraMirroring : Component
{
    private Camera cam = null!;

    public void reverse() => cam.Mirrored = true;

    public void endMirror() => cam.Mirrored = false;

    public void pauseRender() => cam.Frozen = true;

    public void resumeRender() => cam.Frozen = false;

    protected override void OnCreate()
    {
        const MessengerKeyType table = MessengerKeyType.DontDestroy;
        cam = Node.Require<Camera>();
        Messenger.AddListener(SkillCamera.EndMirrorKey, endMirror, table);
        Messenger.AddListener(SkillCamera.PauseRenderKey, pauseRender, table);
        Messenger.AddListener(SkillCamera.ResumeRenderKey, resumeRender, table);
        Messenger.AddListener(BattleMessengerType.CameraMirroring, reverse, table);
    }

    protected override void OnDestroy()
    {
        const MessengerKeyType table = MessengerKeyType.DontDestroy;
        Messenger.RemoveListener(SkillCamera.EndMirrorKey, endMirror, table);
        Messenger.RemoveListener(SkillCamera.PauseRenderKey, pauseRender, table);
        Messenger.RemoveListener(SkillCamera.ResumeRenderKey, resumeRender, table);
        Messenger.RemoveListener(BattleMessengerType.CameraMirroring, reverse, table);
    }
}
