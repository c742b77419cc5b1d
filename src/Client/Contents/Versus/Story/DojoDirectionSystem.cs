/*
 * Plays a range of the entries in members, one step at a time, on routines. bindCharacters comes
 * first: it stores the fighters with their own animation controllers and loads the staging one.
 * Play then sets the range and calls playStep, which poses the fighters, aims the camera and
 * starts the routines for talk, effects and length. StepLength moves on to the next step or, after
 * the last, brings the main camera back and runs the completions. Only play also restores the
 * fighters and hides the node; the ranges run through PlayAlone leave that to the caller, through
 * completed.
 */
namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>
/// Stages the meeting of two fighters before a story battle: a range of timed steps that pose and animate them, move
/// a camera of its own with them, put their talk in the talk bar and play effects.
/// </summary>
public class DojoDirectionSystem : Component
{
    private const float Blend = 0.01f;
    private const float SignFallSeconds = 0.5f;
    private const int BlurIterations = 3;

    public Node camPivot = null!;
    public Animator camDummy = null!;
    public Camera cam = null!;
    public string animatorName = "";
    public List<DojoDirectMember> members = [];

    /// <summary>Plays the range in its fields from the start, without a road, for whoever authors the steps.</summary>
    public bool isTest;

    /// <summary>
    /// What to run after the last step, in order. Play replaces the whole list for each range.
    /// </summary>
    private readonly List<Action> onComplete = [];
    private Node? challenger;
    private Node? defender;
    /// <summary>
    /// The controllers the fighters had when bound, kept so that Restore can give them back.
    /// </summary>
    private AnimationController? originChallengerRAC;
    private AnimationController? originDefenderRAC;
    private Routine? directionCrt;
    private Routine? talkCrt;
    private Routine? effectCrt;

    public int maxIndex { get; private set; }
    public int currIndex { get; private set; }

    /// <summary>
    /// Null when there is no container or it has no main camera; hideMainCam and showMainCam both
    /// allow for that.
    /// </summary>
    private Node? mainCam => UIManager.instance.currContainer.OrNull()?.mainCamera.OrNull()?.Node;

    public void bindCharacters(Node challenger, Node defender)
    {
        // play switches the node off at its end, so it has to be switched on again for the next
        // pair.
        Node.SetActive(true);
        Messenger.Broadcast(MessengerType.OffTalkUI);
        (this.challenger, this.defender) = (challenger, defender);
        var (one, other) = (challenger.Require<Animator>(), defender.Require<Animator>());
        (originChallengerRAC, originDefenderRAC) = (one.Controller, other.Controller);
        // The fighters' own controllers must be stored before these two calls, or the staging
        // controller would later be restored as their own.
        one.LoadController(animatorName);
        other.LoadController(animatorName);
        ListenForSign();
    }

    /// <summary>
    /// The numbers here and in the methods below are positions in members, both ends included.
    /// Inserting or moving a step there changes what each of them plays.
    /// </summary>
    public void playStoryJakoBattle(Action? onComplete) => play(0, 1, onComplete);

    public void playStoryBossBattle(Action? onComplete) => play(2, 3, onComplete);

    /// <summary>Plays a range of steps; at its end the fighters get their own motions back and the staging goes.</summary>
    public void play(int first, int last, Action? onComplete) =>
        Play(
            first,
            last,
            [
                () =>
                {
                    // Runs ahead of the caller's callback, so the caller finds the fighters with
                    // their own controllers again.
                    completed();
                    Node.SetActive(false);
                },
                .. onComplete is null ? [] : new[] { onComplete },
            ]
        );

    public void playDefenderWin(Action? onComplete) => PlayAlone(2, 2, onComplete);

    public void playDefenderLose(Action? onComplete) => PlayAlone(3, 3, onComplete);

    public void playChallengerLose(Action? onComplete) => PlayAlone(5, 5, onComplete);

    public void playChallengerWin_SignBreakSuccess(Action? onComplete) => PlayAlone(6, 6, onComplete);

    public void playChallengerWin_SignBreakFail(Action? onComplete) => PlayAlone(7, 7, onComplete);

    public void playSignBreak(Action? onComplete) => PlayAlone(8, 11, onComplete);

    /// <summary>
    /// The second half of the range that playSignBreak plays: steps 10 and 11 without 8 and 9.
    /// </summary>
    public void playSignBreakDo(Action? onComplete) => PlayAlone(10, 11, onComplete);

    /// <summary>Breaks the ring's sign when a fighter's motion says so.</summary>
    public void hitGanpan(TagEventCategory category, int index)
    {
        // Other categories of motion event are ignored, and so is the event in a scene without the
        // sign.
        if (category != TagEventCategory.propEvent || Scenes.FindNode("Prop_sign_003") is not { } sign)
            return;
        sign.Get<Animator>()?.CrossFade("Anim_Prop_Brokensign_003", 0);
        // The sign is hidden only after a delay, which leaves its breaking motion time to be seen.
        StartRoutine(TakeDown(sign));
    }

    public void SetCamBlur(bool isOn) => UIManager.instance.setBlurEffect(cam, isOn, BlurIterations);

    public void hideMainCam()
    {
        // Listeners are told of the staging camera even when there is no main camera to switch
        // off. playStep calls this at each step, so it has to bear repetition.
        Messenger.Broadcast(MessengerType.OnChangedCamera, cam.Node);
        mainCam.OrNull()?.SetActive(false);
    }

    public void showMainCam()
    {
        if (mainCam is not { } scene)
            return;
        Messenger.Broadcast(MessengerType.OnChangedCamera, scene);
        scene.SetActive(true);
    }

    /// <summary>Gives both fighters their own motions back, where the last step left them.</summary>
    public void completed()
    {
        Restore(challenger, originChallengerRAC);
        Restore(defender, originDefenderRAC);
        Messenger.Broadcast(MessengerType.OffTalkUI);
    }

    protected override void OnStart()
    {
        if (!isTest || !challenger.Exists() || !defender.Exists())
            return;
        ListenForSign();
        playStep();
    }

    private void PlayAlone(int first, int last, Action? onComplete) =>
        Play(first, last, onComplete is null ? [] : [onComplete]);

    private void Play(int first, int last, IEnumerable<Action> completions)
    {
        // Stops the step length of a range still playing, which would otherwise advance the new
        // currIndex and run the completions early.
        StopRoutine(directionCrt);
        (maxIndex, currIndex) = (last, first);
        playStep();
        // Filling the list after playStep works because StepLength waits before it reads it.
        onComplete.Clear();
        onComplete.AddRange(completions);
    }

    private void ListenForSign()
    {
        foreach (var fighter in (Node?[])[challenger, defender])
            if (fighter.OrNull()?.Get<AnimationModule>() is { } motions)
                motions.tagEvent += hitGanpan;
    }

    private static void Restore(Node? fighter, AnimationController? controller)
    {
        if (!fighter.Exists() || fighter.Get<Animator>() is not { } animator)
            return;
        // Position and rotation are put back after the swap, so a change of controller cannot move
        // the fighter from where the scene ended.
        var (position, euler) = (fighter.Position, fighter.Euler);
        animator.Controller = controller;
        (fighter.Position, fighter.Euler) = (position, euler);
    }

    private IEnumerator TakeDown(Node sign)
    {
        yield return Wait.Seconds(SignFallSeconds);
        sign.SetActive(false);
    }

    /// <summary>
    /// Turns frames into seconds: 90 frames are 1.5 seconds. The float divisor keeps the fraction.
    /// </summary>
    private static object Frames(int count) => Wait.Seconds(count / 60f);

    private static void Pose(Node? fighter, Vector3 position, Vector3 rotation, string state)
    {
        if (!fighter.Exists())
            return;
        (fighter.LocalPosition, fighter.LocalEuler) = (position, rotation);
        // An empty name lets the fighter's present motion run on while the new position still
        // applies.
        if (state != "")
            fighter.Get<Animator>()?.CrossFade(state, Blend);
    }

    private void playStep()
    {
        // currIndex has to lie within members; a range that reaches past its end throws here.
        var step = members[currIndex];
        hideMainCam();
        Pose(challenger, step.challenger_position, step.challenger_rotation, step.challenger_anim);
        Pose(defender, step.defender_position, step.defender_rotation, step.defender_anim);
        // Has to follow both poses, because the camera is placed from the fighters' new positions.
        AimCamera(step);
        camDummy.CrossFade(step.cam_anim, Blend);

        // Talk and effects can outlast their step; stopping them keeps a late line or effect out
        // of this one.
        StopRoutine(talkCrt);
        StopRoutine(effectCrt);
        if (step.effects.Count > 0)
            effectCrt = StartRoutine(PlayEffects(step));
        // Between steps this is the very routine that called playStep, which is why StepLength
        // ends right after that call and a new one is started below.
        StopRoutine(directionCrt);
        talkCrt = StartRoutine(Talk(step));
        directionCrt = StartRoutine(StepLength(step));
    }

    private IEnumerator StepLength(DojoDirectMember step)
    {
        yield return Frames(step.length);
        currIndex++;
        // For the range 2 to 3, the index becomes 3 after the first step and that step plays; it
        // then becomes 4 and the range is over.
        if (currIndex <= maxIndex)
        {
            playStep();
            yield break;
        }
        showMainCam();
        // The loop runs over a copy because a completion may start another range, and Play clears
        // and refills onComplete.
        foreach (var completion in onComplete.ToList())
            completion();
    }

    private static IEnumerator Talk(DojoDirectMember step)
    {
        // The talk bar opens with the step, while its text waits for talkStartFrame.
        Messenger.Broadcast(MessengerType.ShowTalkUI, BattleTalkType.Direction);
        yield return Frames(step.talkStartFrame);
        // A line is a key of the string table, so that it speaks the player's language; any other text stands as it is.
        var line = TableManager.instance.getString(step.talk).Replace("\\n", "\n");
        Messenger.Broadcast(MessengerType.ShowTalkUIMessege, BattleTalkType.Direction, line);
        // An end frame at or before the start means no timed removal, so the line stays up when
        // this routine ends.
        if (step.talkStartFrame >= step.talkEndFrame)
            yield break;
        // Both frames count from the start of the step, so only the difference is left to wait: 30
        // and 90 leave 60 frames, one second.
        yield return Frames(step.talkEndFrame - step.talkStartFrame);
        Messenger.Broadcast(MessengerType.OffTalkUIMessege);
    }

    private static IEnumerator PlayEffects(DojoDirectMember step)
    {
        var frame = 0;
        foreach (var effect in step.effects)
        {
            // Effect frames count from the start of the step, so each wait covers only the gap:
            // effects at 10 and 25 wait 10 and then 15 frames. The list therefore has to be in
            // rising order of frame.
            yield return Frames(effect.frame - frame);
            frame = effect.frame;
            VFXManager.instance.playEffect(effect.effectName, VFXCategory.LobbyEffect);
        }
    }

    private void AimCamera(DojoDirectMember step)
    {
        // With no anchor the pivot and the field of view stay as the previous step left them.
        if (step.camPivotType == DojoDirectorCamPivot.None || !challenger.Exists() || !defender.Exists())
            return;
        // The share of the way from challenger to defender. None has already returned, so the last
        // case is the midpoint: fighters at x 0 and 4 give 2, before camPosition is added.
        var towardsDefender = step.camPivotType switch
        {
            DojoDirectorCamPivot.Challenger => 0,
            DojoDirectorCamPivot.Defender => 1,
            _ => 0.5f,
        };
        camPivot.Position = Vector3.Lerp(challenger.Position, defender.Position, towardsDefender) + step.camPosition;
        camPivot.LocalScale = step.camScale;
        camPivot.LocalEuler = step.camRotation;
        if (step.camFov != 0)
            cam.FieldOfView = step.camFov;
    }
}
