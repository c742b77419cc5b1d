namespace Fivefold.Harness;

// The road from the logo to the lobby, with which most journeys begin.
public sealed partial class Game
{
    const int MostGreetings = 20;

    /// <summary>Whether the scene of a state is built, uncovered and ready for the player.</summary>
    public bool IsIn(SceneState state) =>
        UIManager.Existing.OrNull() is { isLoading: false, loadingFInished: true } screens
        && screens.currentScene == state
        && !TransitionManager.instance.transitionUI.IsActive
        && !Shows<LoadingUI>();

    public void WaitForScene(SceneState state, float limitSeconds = 60) =>
        StepUntil(() => IsIn(state), limitSeconds, $"the scene {state}");

    /// <summary>Agrees to all that the title screen asks and signs in as a guest, or waits for the stored account.</summary>
    /// <param name="account">The sign-in button to use instead of the guest's.</param>
    public void SignIn(Func<UI_Pregame, Button>? account = null)
    {
        var title = WaitFor<UI_Pregame>();
        var answers = Answers(title, account?.Invoke(title));
        while (title.Exists())
        {
            StepUntil(
                () => !title.Exists() || answers.Any(button => button.IsRunning) || PrologueSkip() is not null,
                120,
                "the next step of the title screen"
            );
            // A brand-new player meets the prologue after the terms; a journey about something else skips through it.
            if (PrologueSkip() is { } skip)
            {
                Click(skip);
                StepUntil(() => !skip.Node.IsActive);
                continue;
            }
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
            {
                Click(answer);
                StepUntil(() => !answer.IsRunning);
            }
        }
    }

    /// <summary>
    /// Accepts the terms and plays the prologue through as a brand-new player: presses the held strike's button and
    /// taps the fight's timing ring when they come, and never a skip. Ends at the title's download question.
    /// </summary>
    public void PlayPrologue(float limitSeconds = 240)
    {
        var title = WaitFor<UI_Pregame>();
        StepUntil(() => title.btn_TermsNextSequence.IsRunning);
        Click(title.btn_TermsNextSequence);
        WaitFor<ShowcaseStep2>();
        for (var deadline = Clock.RealTime + limitSeconds; ; )
        {
            if (title.Node.IsActive && title.state == UI_Pregame.State.CheckDownloadAsset)
                return;
            if (Clock.RealTime > deadline)
                throw Failure("The prologue did not come to its end.");
            if (
                Scenes.Find<ShowcaseStep2>() is { btn_progress: { } strike }
                && strike.Node.IsActive
                && IsReachable(strike.Node)
            )
                Click(strike);
            else if (
                Scenes.Find<BattleManager_Showcase>() is { controllBtn: { } ring }
                && ring.Node.IsActive
                && Clock.Scale < 1
            )
                Click(ring.trigger);
            else
                Step();
        }
    }

    /// <summary>The skip button of the prologue's step that is playing, once it can be pressed.</summary>
    public static Button? PrologueSkip() =>
        Scenes
            .FindAll<BaseShowcaseStepController>()
            .Select(step => step.btn_skip)
            .FirstOrDefault(button => button.Exists() && IsReachable(button.Node));

    /// <summary>Signs in and waits for the lobby. Whatever greets the player there is left open.</summary>
    public void ToLobby()
    {
        SignIn();
        WaitForScene(SceneState.mainlobby);
    }

    /// <summary>Signs in, takes the suggested nickname and closes whatever else greets the player.</summary>
    public void ToQuietLobby()
    {
        ToLobby();
        StepUntil(() => ProfileData.isDoneEnterLobby);
        for (var round = 0; round < MostGreetings; round++)
        {
            StepSeconds(1);
            if (!Scenes.FindAll<PopupBase>().Any(popup => popup is not MissionBoard && IsVisible(popup.Node)))
                return;

            if (Scenes.Find<UI_Popup_CommonMessage>() is { } box && Shows<UI_CreateNicknamePopup>())
                Click(box.btnYes);
            else if (Scenes.Find<UI_CreateNicknamePopup>() is { } naming)
                Click(naming.btn_trainer.IsRunning ? naming.btn_trainer : naming.nicknameConfirm_1);
            else
                Back();
        }
        throw Failure("The lobby does not come to rest.");
    }

    /// <summary>Takes the suggested nickname that a new player is asked for in the lobby, and waits for the lobby's entry.</summary>
    public void TakeSuggestedName()
    {
        StepUntil(() => ProfileData.isDoneEnterLobby);
        while (ProfileData.Nickname.IsNullOrEmpty())
        {
            StepSeconds(1);
            if (Scenes.Find<UI_Popup_CommonMessage>() is { } box && Shows<UI_CreateNicknamePopup>())
                Click(box.btnYes);
            else if (Scenes.Find<UI_CreateNicknamePopup>() is { } naming && Shows<UI_CreateNicknamePopup>())
                Click(naming.btn_trainer.IsRunning ? naming.btn_trainer : naming.nicknameConfirm_1);
        }
        StepSeconds(1);
    }

    /// <summary>
    /// Puts the whole tutorial behind a new player in the lobby, through the developers' command, and closes what
    /// greets them. The server must accept the developers' commands.
    /// </summary>
    public void SkipTutorial()
    {
        var tutorial = TutorialManager.instance;
        NetworkManager.instance.reqCheatTutorial(0);
        StepSeconds(0.5f);
        NetworkManager.instance.reqEnterLobby(false);
        StepUntil(() => tutorial.status == TutorialStatus.Tutorial_End, 30, "the tutorial's end");
        // The intro that greeted the player stays open over a record that comes meanwhile.
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
        for (var round = 0; round < MostGreetings; round++)
        {
            StepSeconds(1);
            if (!Scenes.FindAll<PopupBase>().Any(popup => popup is not MissionBoard && IsVisible(popup.Node)))
                return;
            Back();
        }
        throw Failure("The lobby does not come to rest.");
    }

    /// <summary>The buttons that take the title screen a step further.</summary>
    public static Button[] Answers(UI_Pregame title, Button? account = null) =>
        [title.btn_TermsNextSequence, title.btn_downloadConfirm, account.OrNull() ?? title.btn_GuestLogin];
}
