/*
 * Prepares the viewer in two stages: OnCreate loads the map and binds the buttons, and setUp, a
 * frame later, spawns and dresses the models and puts them on the clocks. The play routine then
 * places the pair, starts the clip with its effects and counts frames in currFrame on the manager
 * clock. pause and resume steer it by setting both clock scales to 0 or 1. The stop frame is
 * shared through the stopFrame field and the text of input_stopFrame, which play reads again at
 * each step.
 */
using System.Globalization;

namespace Fivefold.Client.DevTools;

/// <summary>
/// Plays one attack motion with its effects between two models, and stops, steps and resumes it frame by frame.
/// </summary>
public sealed class EffectViewController : Component
{
    /// <summary>The step of the frame counter: half a frame of the motions' sixty, so no frame is skipped.</summary>
    private const float FrameStep = 1 / 120f;

    private const int FramesPerSecond = 60;

    /// <summary>How far from the pair the camera watches.</summary>
    private const float CameraDistance = 5;

    public ResourceSceneType selectMap = ResourceSceneType.base_map_sparring_01;
    public BattleSpawner? spawner;
    public Node? player;
    public Node? enemy;
    public Animator? pAnimator;
    public Animator? eAnimator;
    public float distance = 1.6f;

    /// <summary>The skill whose attack motion the player plays; empty takes the first with effects.</summary>
    public string playerAnim = "";

    /// <summary>A motion for the enemy, or none.</summary>
    public string enemyAnim = "";

    public Button btn_play = null!;
    public Button btn_pause = null!;
    public Button btn_pass = null!;
    public Label label_currAnimFrame = null!;
    public Label label_maxAnimFrame = null!;
    public ProgressBar slider_anim = null!;
    public TextField input_stopFrame = null!;

    public Timeline? timeLine;
    public int maxFrame;
    public int currFrame;
    public int stopFrame;
    public VFXGenerator? genVfx;
    public bool paused;
    public Camera? maincam;
    public Node? follower;

    private Vector3 p_originPos;
    private Vector3 e_originPos;
    private AnimationModule? playerMotions;
    private Routine? playing;

    public static EffectViewController instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        ResetDataManager.Keep(Node);
        instance = this;
        BattleSystem.Mode = GameMode.EffectViewer;
        LoadingManager.setState(LoginState.GameStart);
        Scenes.Find<UI_Pregame>().OrNull()?.Node.SetActive(false);
        ResourceManager.LoadScene(selectMap.ToString());
        btn_play.OnClick.Add(playAnimation);
        btn_pause.OnClick.Add(onPause);
        btn_pass.OnClick.Add(passByOneFrame);
        // Nothing has played yet: the bar starts empty beside the "0 / 0" frames.
        slider_anim.Value = 0;
    }

    protected override void OnStart() => StartRoutine(setUp());

    protected override void OnUpdate()
    {
        // The camera is looked up anew each frame, and only once both models exist; until setUp
        // has spawned them, it stays where the map put it.
        if (!player.Exists() || !enemy.Exists() || (maincam = Camera.Main.OrNull()) is not { } camera)
            return;
        follower = follower.OrNull() ?? Node.Create("EffectViewFollower");
        follower.Position = (player.Position + enemy.Position) / 2 + new Vector3(0, 0.5f, 0);
        // The map's camera stands where a battle's rig would put it; the viewer watches from the side instead.
        var across = Vector3.Cross(Vector3.UnitY, enemy.Position - player.Position);
        // Models on one spot, or one straight above the other, give a zero vector that can't be
        // normalized, so the camera then keeps its place. With the player at (0, 0, 0) and the
        // enemy at (2, 0, 0), the cross product is (0, 0, -2), which puts the camera 5 units along
        // -Z from the follower and 0.6 above it.
        if (across.LengthSquared() > 0)
            camera.Node.Position =
                follower.Position + Vector3.Normalize(across) * CameraDistance + new Vector3(0, 0.6f, 0);
        camera.Node.LookAt(follower.Position);
    }

    private IEnumerator setUp()
    {
        // Gives the map that OnCreate asked for a frame before its spawner is looked up.
        yield return null;
        spawner = Scenes.Find<BattleSpawner>();
        if (!spawner.Exists())
        {
            Log.Error("spawner is null : " + selectMap);
            yield break;
        }
        player = spawner.createModel(CharacterType.Player, null);
        enemy = spawner.createModel(CharacterType.Enemy, null);
        if (!player.Exists() || !enemy.Exists())
            yield break;
        TestOutfits.Dress(player, TestOutfits.Hero);
        TestOutfits.Dress(enemy, TestOutfits.Rival);
        // The keys walk the attacker to another distance; space plays the motion, and return pauses it.
        player.Add(new PlayerMove { spaceAction = playAnimation, enterAction = onPause });

        // An inactive module will do, and one is added if the model has none, because play gives
        // up without playerMotions.
        playerMotions = player.GetInChildren<AnimationModule>(includeInactive: true) ?? player.Add<AnimationModule>();
        pAnimator = playerMotions.animator;
        eAnimator = (
            enemy.GetInChildren<AnimationModule>(includeInactive: true) ?? enemy.Add<AnimationModule>()
        ).animator;
        // Both animators share the character clock, so pause freezes them together; the viewer's
        // own timeline, on the manager clock, times the frame counter.
        TimeScaleHelper.AddTimeline(TimeScaleHelper.CharacterClock, pAnimator.Node);
        TimeScaleHelper.AddTimeline(TimeScaleHelper.CharacterClock, eAnimator.Node);
        makeLookAt();
        (p_originPos, e_originPos) = (player.Position, enemy.Position);
        timeLine = TimeScaleHelper.AddTimeline(TimeScaleHelper.ManagerClock, Node);
        if (playerAnim.Length == 0)
            playerAnim = DataBase.instance.skillComponents.Values.FirstOrDefault(IsShowable)?.Name ?? "";
    }

    private static bool IsShowable(SkillComponent skill) =>
        skill.hasVfxGenerator && skill.skillType == ObjectType2nd.Active;

    /// <summary>Plays the motion from its start; while paused, plays the rest of it without stopping.</summary>
    public void playAnimation()
    {
        if (paused)
        {
            // pause left the next frame as the stop frame, so it has to be cleared before the
            // clocks run, or the motion would halt again one frame later.
            setStopFrame(0);
            resume();
            return;
        }
        // A run still under way is stopped first; otherwise two loops would both advance
        // currFrame.
        StopRoutine(playing);
        playing = StartRoutine(play());
    }

    public void onPause()
    {
        if (!paused)
        {
            pause();
            return;
        }
        // A press while already paused steps one frame on; playAnimation is what lets the motion
        // run freely again.
        passByOneFrame();
    }

    /// <summary>Lets the paused motion on by one frame, after which it stops again.</summary>
    public void passByOneFrame()
    {
        if (!paused)
            return;
        // Paused at frame 12, this sets 13; the waiting loop in play counts to 13, finds the two
        // equal and pauses again.
        setStopFrame(currFrame + 1);
        resume();
    }

    public void pause()
    {
        paused = true;
        Log.Info("pause");
        // play waits on the manager clock and the animators run on the character clock, so
        // stopping only one would let the counter and the pose drift apart.
        TimeScaleHelper.setTimeScale(TimeScaleHelper.ManagerClock, 0);
        TimeScaleHelper.setTimeScale(TimeScaleHelper.CharacterClock, 0);
        setStopFrame(currFrame + 1);
    }

    public void resume()
    {
        paused = false;
        Log.Info("resume");
        TimeScaleHelper.setTimeScale(TimeScaleHelper.ManagerClock, 1);
        TimeScaleHelper.setTimeScale(TimeScaleHelper.CharacterClock, 1);
    }

    public void playEffect() => genVfx.OrNull()?.genVfx(player, enemy);

    public void makeLookAt()
    {
        if (!player.Exists() || !enemy.Exists())
            return;
        // The target takes the model's own height, so the model turns about the vertical axis and
        // doesn't tilt when the two stand at different heights.
        player.LookAt(enemy.Position with { Y = player.Position.Y });
        enemy.LookAt(player.Position with { Y = enemy.Position.Y });
    }

    private IEnumerator play()
    {
        if (!player.Exists() || !enemy.Exists() || !playerMotions.Exists() || timeLine is not { } clock)
            yield break;
        VFXManager.instance.clearGenerators();
        stopFrame = 0;
        yield return null;
        (player.Position, enemy.Position) = (p_originPos, e_originPos);
        yield return null;
        makeLookAt();
        yield return null;
        // Keeps the direction from the enemy to the player but sets its length: with the enemy at
        // x = 0 and the player at x = 3, the default distance puts the player at x = 1.6.
        player.Position = enemy.Position + Vector3.Normalize(player.Position - enemy.Position) * distance;
        yield return null;
        makeLookAt();
        yield return null;

        var skill = DataBase.instance.skillComponents.GetValueOrDefault(playerAnim);
        // Without a matching skill, playerAnim is itself taken as the motion's name and looked for
        // in the folder of active skills.
        var motion = skill?.animationName_atk ?? playerAnim;
        Log.Info(motion);
        var clip = ResourceManager.GetCachedAnimClip(
            motion,
            AnimatorHelper.getSkillAnimationFolder(skill?.skillType ?? ObjectType2nd.Active) + motion
        );
        // A missing clip ends the run after the pair has been placed but before the bar and the
        // frame counters are reset.
        if (clip is null)
            yield break;
        playerMotions.createTestAnimator(clip);
        playerMotions.playTestAnimator();
        genVfx = VFXManager.instance.createVfxGenerator(motion, player);
        if (genVfx.Exists())
            playEffect();
        if (enemyAnim.Length > 0)
            eAnimator.OrNull()?.CrossFade(enemyAnim, 0);

        slider_anim.Value = 0;
        // The cast drops a partial frame: a clip of 1.25 seconds gives 75 frames, and one of 1.01
        // seconds gives 60. A clip shorter than a frame gives 0, which skips the loop and with it
        // the division by maxFrame.
        maxFrame = (int)(clip.Length * FramesPerSecond);
        currFrame = 0;
        label_currAnimFrame.Text = "0";
        label_maxAnimFrame.Text = maxFrame.ToString(CultureInfo.InvariantCulture);
        while (currFrame < maxFrame)
        {
            // Read at each step, so a number typed during the motion still counts; text that is no
            // number gives 0, which means no stop.
            stopFrame = CheatController.ParseInt(input_stopFrame.Text);
            // While paused, the manager clock stands still and the routine waits here. The
            // comparison below uses the field, so a stop frame set during the wait takes effect as
            // soon as it ends.
            yield return clock.Seconds(FrameStep);
            currFrame++;
            slider_anim.Value = (float)currFrame / maxFrame;
            label_currAnimFrame.Text = currFrame.ToString(CultureInfo.InvariantCulture);
            if (stopFrame != 0 && stopFrame == currFrame)
                pause();
        }
        makeLookAt();
    }

    private void setStopFrame(int frame)
    {
        // The field serves the wait under way and the text serves the next step, which would
        // otherwise overwrite the field with an old number.
        stopFrame = frame;
        input_stopFrame.Text = frame.ToString(CultureInfo.InvariantCulture);
    }
}
