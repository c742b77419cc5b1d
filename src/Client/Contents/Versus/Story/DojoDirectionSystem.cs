namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>Stages the meeting of two fighters before a story battle: poses, camera, talk and effects.</summary>
public class DojoDirectionSystem : Component
{
    private const float Blend = 0.01f;

    public Node camPivot = null!;
    public Animator camDummy = null!;
    public Camera cam = null!;
    public string animatorName = "";
    public List<DojoDirectMember> members = [];

    private Animator challenger = null!;
    private Animator defender = null!;
    private AnimationController? originChallengerRAC;
    private AnimationController? originDefenderRAC;
    private Routine? directionCrt;
    private Routine? talkCrt;
    private Routine? effectCrt;

    private static Node mainCam => UIManager.instance.currContainer!.mainCamera!.Node;

    public void bindCharacters(Node challenger, Node defender)
    {
        Node.SetActive(true);
        Messenger.Broadcast(MessengerType.OffTalkUI);
        (this.challenger, this.defender) = (challenger.Require<Animator>(), defender.Require<Animator>());
        (originChallengerRAC, originDefenderRAC) = (this.challenger.Controller, this.defender.Controller);
        this.challenger.LoadController(animatorName);
        this.defender.LoadController(animatorName);
    }

    public void playStoryJakoBattle(Action? onComplete) => play(0, 1, onComplete);

    public void playStoryBossBattle(Action? onComplete) => play(2, 3, onComplete);

    public void play(int first, int last, Action? onComplete)
    {
        StopRoutine(directionCrt);
        directionCrt = StartRoutine(PlaySteps(members[first..(last + 1)], onComplete));
    }

    private static object Frames(int count) => Wait.Seconds(count / 60f);

    private static void Pose(Animator fighter, Vector3 position, Vector3 rotation, string state)
    {
        fighter.Node.LocalPosition = position;
        fighter.Node.LocalEuler = rotation;
        if (state != "")
            fighter.CrossFade(state, Blend);
    }

    private static IEnumerator Talk(DojoDirectMember step)
    {
        Messenger.Broadcast(MessengerType.ShowTalkUI, BattleTalkType.Direction);
        yield return Frames(step.talkStartFrame);
        // A line is a key of the string table, so that it speaks the player's language; any other text stands as it is.
        var line = TableManager.instance.getString(step.talk).Replace("\\n", "\n");
        Messenger.Broadcast(MessengerType.ShowTalkUIMessege, BattleTalkType.Direction, line);
        if (step.talkStartFrame >= step.talkEndFrame)
            yield break;
        yield return Frames(step.talkEndFrame - step.talkStartFrame);
        Messenger.Broadcast(MessengerType.OffTalkUIMessege);
    }

    private static IEnumerator PlayEffects(DojoDirectMember step)
    {
        var frame = 0;
        foreach (var effect in step.effects)
        {
            yield return Frames(effect.frame - frame);
            frame = effect.frame;
            VFXManager.instance.playEffect(effect.effectName, VFXCategory.LobbyEffect);
        }
    }

    private IEnumerator PlaySteps(List<DojoDirectMember> steps, Action? onComplete)
    {
        Messenger.Broadcast(MessengerType.OnChangedCamera, cam.Node);
        mainCam.SetActive(false);
        foreach (var step in steps)
        {
            Pose(challenger, step.challenger_position, step.challenger_rotation, step.challenger_anim);
            Pose(defender, step.defender_position, step.defender_rotation, step.defender_anim);
            AimCamera(step);
            StopRoutine(talkCrt);
            StopRoutine(effectCrt);
            effectCrt = StartRoutine(PlayEffects(step));
            talkCrt = StartRoutine(Talk(step));
            yield return Frames(step.length);
        }

        Messenger.Broadcast(MessengerType.OnChangedCamera, mainCam);
        mainCam.SetActive(true);
        completed();
        Node.SetActive(false);
        onComplete?.Invoke();
    }

    private void AimCamera(DojoDirectMember step)
    {
        camDummy.CrossFade(step.cam_anim, Blend);
        if (step.camPivotType == DojoDirectorCamPivot.None)
            return;
        var towardsDefender = step.camPivotType switch
        {
            DojoDirectorCamPivot.Challenger => 0,
            DojoDirectorCamPivot.Defender => 1,
            _ => 0.5f,
        };
        camPivot.Position =
            Vector3.Lerp(challenger.Node.Position, defender.Node.Position, towardsDefender) + step.camPosition;
        camPivot.LocalScale = step.camScale;
        camPivot.LocalEuler = step.camRotation;
        if (step.camFov != 0)
            cam.FieldOfView = step.camFov;
    }

    private void completed()
    {
        challenger.Controller = originChallengerRAC;
        defender.Controller = originDefenderRAC;
        Messenger.Broadcast(MessengerType.OffTalkUI);
    }
}
