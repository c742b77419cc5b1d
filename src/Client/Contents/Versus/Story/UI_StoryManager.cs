namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>The story popup: the stage lobby, the chapter list, the boss preview and the chapter-complete panel.</summary>
public class UI_StoryManager : PopupBase
{
    public UI_StoryChapterLobby chapterLobby = null!;
    public UI_StoryStageLobby stageLobby = null!;
    public UI_StoryCharacterInfo characterInfo = null!;
    public UI_StoryCompleteChapter completeChapter = null!;

    /// <summary>The viewer of the story's opening, when the scene gives one.</summary>
    public Node? introCinemaTemplate;

    /// <summary>Moves the player to a stage by its id, on the development sets only.</summary>
    public TextField? cheatInput;

    /// <summary>A visit is live, so the story's state need not be fetched again.</summary>
    public static bool isEnter { get; set; }
    public static bool isActive { get; set; }
    public static StoryUIType storyUIType { get; private set; }

    private static RevengeModeSystem story => CoreSystemContainer.RevengeMode;
    private static ContentSystem contents => CoreSystemContainer.Contents;

    public static void SetStoryUIType(StoryUIType page) => storyUIType = page;

    /// <summary>The top bar's back: from the versus screen to the stage lobby, and from there out.</summary>
    public static void SetStoryUIType() =>
        storyUIType = storyUIType switch
        {
            StoryUIType.Vs => StoryUIType.Stage,
            StoryUIType.Stage => StoryUIType.None,
            _ => storyUIType,
        };

    /// <summary>Whether this server set takes the developers' shortcuts; the live one refuses them.</summary>
    public static bool AcceptsCheats(ServerList set) => set != ServerList.Live_Server;

    public override void show()
    {
        // A first visit's stage lobby waits for the server: the page would fade in bare over the dojo until then.
        if (!isEnter && storyUIType != StoryUIType.Vs && story.stateType == StoryModeStateType.First)
            completeScenario(open);
        else
            open();
    }

    private void open()
    {
        base.show();
        isActive = true;
        hideAllUI();
        showStory();
        // Entered from the chapter's end, the page comes while the scene after it still loads, and finds no scene to
        // hide behind its picture: the dojo and its fighter would stand behind the page once loaded.
        if (!UIManager.instance.loadingFInished)
            UIManager.instance.StartRoutine(HideTheSceneOnceLoaded());
    }

    private static IEnumerator HideTheSceneOnceLoaded()
    {
        while (!UIManager.instance.loadingFInished)
            yield return null;
        if (isActive)
            UIHelper.activeBack(false);
    }

    public override void onHiddenEvent()
    {
        hideAllUI();
        base.onHiddenEvent();
        isActive = false;
    }

    /// <summary>
    /// Ends the visit with the popup, as on a return to the title, which takes the story's state with it: the next
    /// visit opens the popup again and asks the server where the story stands.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        (isActive, isEnter) = (false, false);
    }

    public override void contentDispatcher(ContentType type)
    {
        if (type == ContentType.StoryMode_Boss_Vs)
        {
            storyUIType = StoryUIType.Vs;
            hideAllUI();
        }
        else if (type == ContentType.StoryMode_Lobby && isEnter && isActive)
        {
            hideAllUI();
            showStory();
        }
        // The sub-screens go with the popup, which a content that changes the scene keeps until its cover is up.
        else if (type != ContentType.StoryMode_Lobby && isActive)
            hide();
    }

    public void showCharacterInfoUI(RevengeModeStageTable stage)
    {
        characterInfo.init(stage);
        characterInfo.show();
        stageLobby.coverBoss(true);
        chapterLobby.coverBoss(true);
        characterInfo.setHideEvent(() =>
        {
            stageLobby.coverBoss(false);
            chapterLobby.coverBoss(false);
        });
    }

    public void showCompleteChapter() => completeChapter.Show();

    /// <summary>Plays the story's opening, and starts the visit when it ends.</summary>
    public void showIntroCinema()
    {
        if (introCinemaTemplate.Exists() && CinematicViewer.Instantiate(introCinemaTemplate) is { } viewer)
            viewer.onCompleteCinema += startVisit;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        chapterLobby.init(showCharacterInfoUI);
        stageLobby.init(showCharacterInfoUI, showCompleteChapter);
        if (cheatInput.Exists())
        {
            var usable = AcceptsCheats(SelectGameOptionController.currServer);
            cheatInput.Node.SetActive(usable);
            if (usable)
                cheatInput.OnSubmit.Set(() => changeStage(cheatInput.Text));
        }
        if (!ProfileData.tutorial_playrevenge)
            Messenger.Broadcast(MessengerType.ShowRevengeIntro);
    }

    private void showStory()
    {
        if (storyUIType == StoryUIType.None)
            storyUIType = StoryUIType.Stage;
        switch (storyUIType)
        {
            case StoryUIType.Stage when isEnter:
                stageLobby.show();
                break;
            case StoryUIType.Chapter when isEnter:
                chapterLobby.show();
                break;
            case StoryUIType.Stage or StoryUIType.Chapter:
                startVisit();
                break;
        }
    }

    private void startVisit()
    {
        if (story.stateType != StoryModeStateType.First)
            enterFirstScreen();
        else
            completeScenario(enterFirstScreen);
    }

    /// <summary>Tells the server that the story's opening has been seen; a refusal leaves the story.</summary>
    private static void completeScenario(Action onDone) =>
        NetworkManager.instance.reqStoryScenarioComplete(reply =>
        {
            if (story.protocolDispatch(reply) != ToC_Base.Success)
                contents.finishContent();
            // The player may have left the story while the server answered.
            else if (contents.currContentType == ContentType.StoryMode_Lobby)
                onDone();
        });

    private void enterFirstScreen()
    {
        isEnter = true;
        if (storyUIType == StoryUIType.Chapter && story.stateType != StoryModeStateType.First)
            chapterLobby.show();
        else
            stageLobby.show();
    }

    /// <summary>Hides the sub-screens at once, so that no fading one closes after the next screen has shown it.</summary>
    private void hideAllUI()
    {
        if (chapterLobby.Node.IsActive)
            chapterLobby.immediateHide();
        if (stageLobby.Node.IsActive)
            stageLobby.immediateHide();
        completeChapter.Hide();
        // The boss's info goes with the page: left open, it stood over the next visit's stage lobby.
        if (characterInfo.Node.ActiveSelf)
            characterInfo.close();
    }

    private void changeStage(string text)
    {
        if (!long.TryParse(text.Split(',')[0].Trim(), out var stageId))
            return;
        NetworkManager.instance.reqCheatChangeStoryModeStage(
            stageId,
            (int)StoryModeStateType.Chapter_Normal,
            _ =>
            {
                hide();
                isEnter = false;
                storyUIType = StoryUIType.None;
                contents.enterContent(ContentType.StoryMode_Lobby);
            }
        );
    }
}
