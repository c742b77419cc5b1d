namespace Fivefold.Client.Startup.Prologue;

/// <summary>
/// The master at the wooden dummy: a first strike with a line of narration, then a second one held on its first frame
/// until the player taps, then the end of the step.
/// </summary>
public sealed class ShowcaseStep2 : BaseShowcaseStepController
{
    const float FirstStrikeDelay = 1.5f;
    const float FirstStrikeLead = 0.1f;

    /// <summary>The title screen's message box, and the UI that holds it, as the start-up road names them.</summary>
    public const string MessageBoxName = "ui_popup_messagebox";

    public const string TitleUiName = "Pregame UI";

    /// <summary>Where the camera's holder stands while the master trains, and where it goes back to afterwards.</summary>
    public static readonly Vector3 TrainingCameraSpot = new(9.475f, 0, 16.038f);

    public enum Step
    {
        step1 = 0,
        step2 = 1,
        step3 = 2,
        end = 3,
    }

    public Step currStep;
    public Node? player;
    public Animator? playerAnimator;
    public Node? woodDummy;
    public Animator? woodDummyAnimator;
    public Node? mainCam;
    public Animator? camAnimator;
    public Button? btn_progress;

    public string pcAnim000 = "";
    public string pcAnim001 = "";
    public string pcAnim002 = "";
    public string pcAnim003 = "";
    public string woodDummyAnim001 = "";
    public string woodDummyAnim002 = "";
    public string woodDummyAnim003 = "";
    public string camAnim000 = "";
    public string camAnim001 = "";
    public string camAnim002 = "";
    public string camAnim003 = "";

    public Label? label_naration;
    public string narration_01 = "";
    public string narration_02 = "";
    public string narration_03 = "";

    /// <summary>The UI under which the title screen's message box lives.</summary>
    public Node? uIRoot;

    public bool alreadyEnd;

    /// <summary>Set while the held strike waits for the player; the start-up road then keeps the back key for it.</summary>
    public static bool isNextStep { get; set; }

    static Vector3 MainCameraPosition
    {
        set => UIManager.instance.currContainer.OrNull()?.mainCamComponent.OrNull()?.Node.LocalPosition = value;
    }

    public override void initStep()
    {
        base.initStep();
        label_naration.OrNull()?.Text = "";
        (pcAnim000, pcAnim001, pcAnim002, pcAnim003) = (
            "Anim_pc_father_Woodsandbag000",
            "Anim_pc_father_Woodsandbag001",
            "Anim_pc_father_Woodsandbag002",
            "Anim_pc_father_Woodsandbag003"
        );
        camAnim000 = "cam_father_woodsandbag000";
        // The map brings the camera rig, which the step's own template cannot name.
        var map = UIManager.instance.currContainer;
        mainCam = mainCam.OrNull() ?? map.OrNull()?.mainCamComponent.OrNull()?.Node;
        camAnimator = camAnimator.OrNull() ?? map.OrNull()?.camAnimator;
        // The scene change switches the map off and on again after the step has begun, which would drop the camera's
        // first clip and leave it where the rig rests, at the courtyard's floor.
        camAnimator.OrNull()?.ResumesWhenShown = true;
        uIRoot = uIRoot.OrNull() ?? Scenes.FindNode(TitleUiName);
        SkillCamera.instance.OrNull()?.onSkillCamPivot();
        startStep();
        camAnimator.OrNull()?.Enabled = true;
    }

    /// <summary>A skip still leaves the camera and the clock as the step's own end would.</summary>
    public override void endStep()
    {
        base.endStep();
        btn_progress.OrNull()?.Node.SetActive(false);
        label_naration.OrNull()?.Node.SetActive(false);
        Clock.Scale = 1;
        if (alreadyEnd)
            return;
        MainCameraPosition = Vector3.Zero;
        alreadyEnd = true;
    }

    public void onClickProgress() => StartRoutine(progressStep());

    protected override void OnStart()
    {
        player.OrNull()?.SetActive(true);
        woodDummy.OrNull()?.SetActive(true);
        btn_progress.OrNull()?.Node.SetActive(false);
        isNextStep = false;
        btn_progress.OrNull()?.OnClick.Add(onClickProgress);
    }

    protected override void OnUpdate()
    {
        if (alreadyEnd)
            return;
        camAnimator.OrNull()?.Enabled = true;
        if (!isNextStep || !Keyboard.Pressed(Key.Escape))
            return;
        StartRoutine(progressStep());
        Clock.Scale = 1;
        isNextStep = false;
    }

    void startStep()
    {
        if (alreadyEnd)
            return;

        if (currStep == Step.end)
        {
            Messenger.Broadcast(MessengerType.EndShowcaseStep);
            MainCameraPosition = Vector3.Zero;
            alreadyEnd = true;
            return;
        }

        StartRoutine(startStepProcess());
        Log.Info("The prologue trains in " + (UIManager.instance.currContainer.OrNull()?.Node.Name ?? "no map"));
        MainCameraPosition = TrainingCameraSpot;
    }

    IEnumerator startStepProcess()
    {
        switch (currStep)
        {
            case Step.step1:
                // The loading view that brought the prologue in still covers the courtyard here, and closes on its
                // own. Put up again as a plain black picture, it stood as a black screen with nothing to say until it
                // closed, so the courtyard and its first line follow the loading's view straight away, with the master
                // on guard at the dummy and the camera on him, not where the map's rig happens to rest.
                playerAnimator.OrNull()?.CrossFade(pcAnim000, 0);
                camAnimator.OrNull()?.CrossFade(camAnim000, 0);
                Narrate(narration_01);
                yield return Wait.Seconds(FirstStrikeDelay);
                messageboxOff();
                Strike(pcAnim001, camAnim001, woodDummyAnim001);
                StartRoutine(progressStep());
                break;
            case Step.step2:
                Narrate(narration_02);
                playerAnimator.OrNull()?.CrossFade(pcAnim000, 0);
                camAnimator.OrNull()?.CrossFade(camAnim000, 0);
                yield return null;
                Hold();
                break;
            case Step.step3:
                isNextStep = true;
                Narrate(narration_02);
                Strike(pcAnim002, camAnim002, woodDummyAnim002);
                yield return null;
                Hold();
                break;
        }
    }

    IEnumerator progressStep()
    {
        btn_progress.OrNull()?.Node.SetActive(false);
        Clock.Scale = 1;
        switch (currStep)
        {
            case Step.step1:
                yield return Wait.Seconds(LengthOf(pcAnim001) - FirstStrikeLead);
                break;
            case Step.step2:
                Strike(pcAnim001, camAnim001, woodDummyAnim001);
                yield return Wait.Seconds(LengthOf(pcAnim001));
                break;
            case Step.step3:
                yield return Wait.Seconds(LengthOf(pcAnim002));
                break;
        }
        nextStep();
    }

    void nextStep()
    {
        currStep = currStep switch
        {
            Step.step1 or Step.step2 => Step.step3,
            _ => Step.end,
        };
        messageboxOff();
        startStep();
    }

    /// <summary>Takes down the title screen's message box at once, without its closing animation.</summary>
    void messageboxOff()
    {
        if (
            uIRoot.OrNull()?.FindChildRecursive(MessageBoxName).OrNull()?.Get<PopupBase>() is not { isShowed: true } box
        )
            return;
        box.immediateHide();
    }

    /// <summary>Freezes the game on the strike's first frame and offers the tap that goes on.</summary>
    void Hold()
    {
        Clock.Scale = 0;
        messageboxOff();
        btn_progress.OrNull()?.Node.SetActive(true);
    }

    void Strike(string motion, string camera, string dummy)
    {
        playerAnimator.OrNull()?.CrossFade(motion, 0);
        if (player.Exists())
            VFXManager.instance.createVfxGenerator(motion, Node)?.genVfx(player, woodDummy);
        camAnimator.OrNull()?.CrossFade(camera, 0);
        woodDummyAnimator.OrNull()?.CrossFade(dummy, 0);
    }

    void Narrate(string key)
    {
        if (!label_naration.Exists())
            return;
        label_naration.Node.SetActive(true);
        label_naration.Text = TableManager.instance.getSystemString(key);
    }

    float LengthOf(string state) =>
        playerAnimator.Exists() ? AnimatorHelper.getAnimtionLength(playerAnimator, state) : 0;
}
