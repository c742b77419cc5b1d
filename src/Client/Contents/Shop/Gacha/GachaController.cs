namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>
/// The little show between paying for a draw and seeing what it gave: the fighter on a stage winds up, a tap opens the
/// draw, and the scene ends soon after. It never sees the reward; the result popup shows that when the scene is over.
/// </summary>
public sealed class GachaController : TemplateScene
{
    /// <summary>The sound that the opening of the draw makes.</summary>
    public const int OpenSound = 257;

    /// <summary>How long the scene lingers after the tap.</summary>
    public const float RevealSeconds = 0.4f;

    /// <summary>How long the props take to blend into their next motion.</summary>
    const float PropFade = 0.1f;

    /// <summary>How long after the tap the opening's sound comes.</summary>
    const float SoundDelay = 0.1f;

    public Button btn = null!;
    public Button btnSkip = null!;

    /// <summary>The effects this scene has started; a skip stops them.</summary>
    public List<VFXGenerator> vfxGen = [];

    /// <summary>The back key skips the scene.</summary>
    public bool isBackButton;

    bool ended;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnSkip.Node.SetActive(false);
        btn.Node.SetActive(false);
        btn.PlaysSound = false;
        btn.OnClick.Set(OnClickEvent);
        btnSkip.OnClick.Set(OnClickSkip);
    }

    public override void showTemplateScene(Action? onShow, Action? endEvent, Action? endLoading)
    {
        vfxGen.Clear();
        base.showTemplateScene(onShow, endEvent, endLoading);
    }

    protected override void afterMakeActor()
    {
        base.afterMakeActor();
        btnSkip.Node.SetActive(true);
        setAninmation();
        isBackButton = true;
    }

    protected override void OnUpdate()
    {
        if (isBackButton && Keyboard.Pressed(Key.Escape))
            OnClickSkip();
    }

    /// <summary>Starts the opening: the fighter, the camera and the props play their first motion.</summary>
    public void setAninmation()
    {
        if (!playerGroup.Exists() || playerGroup.currActor is not { } spot)
            return;

        SetInGame(true);
        Play(playerGroup, spot, 0);
        StartRoutine(SetBtn(playerGroup.getAnimtionLength(0)));
    }

    /// <summary>The tap: the draw opens, with its sound, and the scene ends a moment later.</summary>
    public void OnClickEvent()
    {
        if (playerGroup.Exists() && playerGroup.currActor is { } spot)
            Play(playerGroup, spot, 1);
        SoundManager.instance.playSfx(OpenSound, SoundDelay);
        btn.Node.SetActive(false);
        StartRoutine(End(RevealSeconds));
    }

    /// <summary>The skip button and the back key end the scene at once, and silence it.</summary>
    public void OnClickSkip()
    {
        isBackButton = false;
        foreach (var generator in vfxGen)
            generator.OrNull()?.stopVfx();
        SoundManager.instance.stopPlaySfx();
        vfxGen.Clear();
        GachaEnd();
    }

    public void GachaEnd()
    {
        if (ended)
            return;
        ended = true;
        isBackButton = false;
        SetInGame(false);
        endEvent?.Invoke();
        Node.Destroy();
    }

    public IEnumerator SetBtn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        btn.Node.SetActive(true);
    }

    public IEnumerator End(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GachaEnd();
    }

    /// <summary>Plays one of the spot's motions, of which the first is the opening and the second the reveal.</summary>
    void Play(TemplateActorGroup group, TemplateActor spot, int index)
    {
        var container = UIManager.instance.currContainer;
        if (
            container.OrNull()?.camAnimator is { } cameras
            && spot.camAnimationName.ElementAtOrDefault(index) is { } shot
        )
        {
            cameras.Enabled = true;
            cameras.CrossFade(shot, 0);
        }
        PlaceCamera(container);
        group.ActorCrossFadeInFixedTime(index, 0);

        foreach (var pair in spot.stagePropObject)
        {
            if (getStagePropObject(pair.key) is not { } prop)
                continue;
            if (!prop.IsActive)
                prop.SetActive(true);
            if (prop.Get<Animator>() is { } animator && pair.animationName.ElementAtOrDefault(index) is { } motion)
                animator.CrossFade(motion, PropFade);
        }

        if (spot.SetVFXGenerator(index, null) is { } generator)
            vfxGen.Add(generator);
    }

    /// <summary>
    /// The camera clips of this scene are written in a rig that stands at the stage's centre and faces back along it,
    /// as the training rigs do; the lens is flipped so that the picture is the right way round.
    /// </summary>
    static void PlaceCamera(SceneContainer? container)
    {
        if (container.OrNull()?.mainCamComponent is { } rig)
        {
            rig.Node.Position = Vector3.Zero;
            rig.Node.Euler = new Vector3(0, 180, 0);
        }
        container.OrNull()?.mainCamera.OrNull()?.Node.LocalScale = new Vector3(-1, 1, -1);
    }

    static void SetInGame(bool inGame)
    {
        if (UIManager.instance.currScene.OrNull() is { } scene)
            scene.ingameSceneFlag = inGame;
    }
}
