/*
 * Prepares a round for two fighters and looks up the finishing step that suits its outcome.
 * UndergroundSystem's Round first calls settingUndergroundFinish, which draws a set of steps and a
 * ready variant, then bindCharacters, which gives both animators the staging's controller and
 * frees the camera rig. Only then does it play the greeting, whose callback plays the finish. In
 * test mode fixed fields replace the draws, and PlayTest starts the playback.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>
/// Stages a round of the underground with its two fighters: a greeting drawn from a list, then a finish in which the
/// fighter that the server named wins. The fighters trade places and animations from round to round, so that the same
/// steps make different pictures.
/// </summary>
public partial class UnderDirectionSystem : Component
{
    private const float Blend = 0.01f;
    private const float GreetingOffset = 2;
    private const float GreetingRepeat = 2.7f;
    /// <summary>
    /// Three neighbouring entries of undergroundFinishList form one set, so set 1 is entries 3 to
    /// 5; reordering the list changes what a set contains.
    /// </summary>
    private const int FinishSetSize = 3;

    public Node camPivot = null!;
    public Animator camDummy = null!;
    public Camera cam = null!;
    public string animatorName = "";
    public List<DojoDirectMember> undergroundReadyList = [];
    public List<DojoDirectMember> undergroundFinishList = [];
    public List<resultDirectionData> undergroundData = [];

    public bool isTest;
    public bool isReadyAni;
    public bool isFinishAni;
    public int testSelect;
    public int resultValue;
    public int FinishTestindex;
    public int TestFinishReadyindex;

    private readonly Dictionary<string, VFXGenerator?> fxgens = [];
    private readonly List<Action> onComplete = [];
    private Routine? directionCrt;
    private Routine? greetingCrt;

    public Animator? challenger { get; private set; }
    public Animator? defender { get; private set; }
    public int maxIndex { get; private set; }
    public int currIndex { get; private set; }
    public bool animReverse { get; private set; }
    public List<DojoDirectMember> undergroundFinishDirectList { get; private set; } = [];
    public int underFinishIndex { get; private set; }
    public int underFinishReady { get; private set; }
    public int underReadyIndex { get; private set; }
    public int underSelect { get; private set; }
    public int underResult { get; private set; }
    public AnimationController? originChallengerRAC { get; private set; }
    public AnimationController? originDefenderRAC { get; private set; }

    /// <summary>
    /// Looked up again at each use, so hiding and showing act on whichever container is current at
    /// that moment; null when there is no container or camera.
    /// </summary>
    private static Node? mainCam => UIManager.instance.currContainer.OrNull()?.mainCamera.OrNull()?.Node;

    /// <summary>How many whole finishing sets a list holds; a remainder is never drawn.</summary>
    public static int FinishSets(int steps) => steps / FinishSetSize;

    protected override void OnEnable() =>
        Messenger.AddListener<bool>(MessengerType.UnderBlurAdd, DummyCamBlur, MessengerKeyType.Dynamic);

    protected override void OnDisable()
    {
        Messenger.RemoveListener<bool>(MessengerType.UnderBlurAdd, DummyCamBlur, MessengerKeyType.Dynamic);
        // bindCharacters moves the rig out to the scene's root, so it would outlive this node
        // unless it were destroyed here.
        camPivot.OrNull()?.Destroy();
    }

    protected override void OnStart()
    {
        if (undergroundFinishList.Count > 0)
        {
            if (undergroundFinishList.Count % FinishSetSize != 0)
                Log.Info("언더그라운드 애니메이션 대기, 반격, 마무리 세팅이 이상합니다.");
            else
                settingUndergroundFinish();
        }
        if (isTest)
            PlayTest();
    }

    // Releasing P replays the staging while its steps are being authored, and only then.
    protected override void OnUpdate()
    {
        var isHeld = Keyboard.Held(Key.P);
        // True only in the frame where P goes up, held last frame but not now, which is why
        // wasHeld is updated even outside test mode.
        if (isTest && wasHeld && !isHeld)
        {
            currIndex = 0;
            PlayTest();
        }
        wasHeld = isHeld;
    }

    private bool wasHeld;

    public void settingUndergroundFinish()
    {
        // Counting at least one set keeps the draw's range from being empty. With nine entries,
        // index 2 takes entries 6 to 8; an empty list, or a test index past the end, gives an
        // empty result, since Skip and Take do not throw.
        var sets = Math.Max(1, FinishSets(undergroundFinishList.Count));
        underFinishIndex = isTest ? FinishTestindex : Dice.Game.Range(0, sets);
        undergroundFinishDirectList =
        [
            .. undergroundFinishList.Skip(underFinishIndex * FinishSetSize).Take(FinishSetSize),
        ];
        underFinishReady = isTest ? TestFinishReadyindex : Dice.Game.Range(0, 2);
    }

    public void bindCharacters(Node first, Node second)
    {
        Node.SetActive(true);
        Messenger.Broadcast(MessengerType.OffTalkUI);
        (challenger, defender) = (first.Require<Animator>(), second.Require<Animator>());
        (originChallengerRAC, originDefenderRAC) = (challenger.Controller, defender.Controller);
        // Both current controllers are recorded above before these loads, since afterwards the
        // animators would yield the staging's controller instead.
        challenger.LoadController(animatorName);
        defender.LoadController(animatorName);
        foreach (var fighter in (Animator[])[challenger, defender])
            fighter.Node.Get<AnimationModule>()?.tagEvent = null;
        // The rig leaves the staging's node for the scene's root, so that it films in the world's own space.
        camPivot.SetParent(Node.Root, keepWorld: true);
        camDummy.Node.SetActive(true);
        SetGenerators();
    }

    /// <summary>
    /// The first entry that matches all three keys wins, so a later duplicate is never returned;
    /// null when no entry matches.
    /// </summary>
    public resultDirectionData? findDirectionData(int side, int verdict, int ready) =>
        undergroundData.Find(data => data.select == side && data.result == verdict && data.underFinishReady == ready);

    public void DummyCamBlur(bool on) => camDummy.OrNull()?.Node.GetInChildren<CameraBlur>()?.Enabled = on;

    public void hideMainCam() => mainCam.TrySetActive(false);

    public void showMainCam() => mainCam.TrySetActive(true);

    private void PlayTest()
    {
        SetGenerators();
        // The ready flag takes precedence and leads into the finish through its callback; the
        // finish flag alone skips the greeting, and with neither set nothing plays.
        if (isReadyAni)
            playUndergroundReady(() => playUndergroundFinish(testSelect, resultValue, null));
        else if (isFinishAni)
            playUndergroundFinish(testSelect, resultValue, null);
    }
}
