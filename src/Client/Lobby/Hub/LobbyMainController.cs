namespace Fivefold.Client.Lobby.Hub;

/// <summary>The main lobby: the hub to which the player returns after every content.</summary>
public partial class LobbyMainController : BaseSceneSystem
{
    private static Action? _missionRefresh;

    public MissionBoard missionBoard = null!;
    public Preloader preloader = null!;

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private ContentSystem contentSystem = null!;

    public ResponseObject? enterLobbyData { get; private set; }

    /// <summary>Brings the mission board up to date, if a lobby is showing.</summary>
    public static void missionRefresh() => _missionRefresh?.Invoke();

    protected override void OnEnable()
    {
        NetworkManager.instance.AddDispatcher(networkDispatcher);
        listeners.Add<bool>(MessengerType.ShopLobbyNew, showShopNewEffect);
        // The shop is asked about new goods on a return to the lobby, and a lobby scene built without one, as auto
        // training's start builds its own, would otherwise show its mark as it was baked.
        showShopNewEffect(ProfileData.hasNewShopGoods);
        listeners.Add(MessengerType.ShowMission, ShowMission);
        listeners.Add(MessengerType.HideMission, HideMission);
        listeners.Add<bool>(MessengerType.LobbyMainEffectControll, effectsControll);
        ListenToTraining();
        effectsControll(true);
        resumeFreeBadges();
        resumeAutoTraining();
    }

    protected override void OnDisable()
    {
        NetworkManager.instance.RemoveDispatcher(networkDispatcher);
        listeners.RemoveAll();
        effectsControll(false);
    }

    protected override void OnDestroy()
    {
        if (_missionRefresh == LobbyMissionRefresh)
            _missionRefresh = null;
    }

    public override void initialize()
    {
        base.initialize();
        preloader.preload();
        startLobbyProcess();
        setEffects();
        effectsControll(true);
        SetUpTraining();
    }

    public void ShowMission()
    {
        missionBoard.show();

        // Every popup turns the highlights off as it shows, but the board covers none of them.
        effectsControll(true);
    }

    public void HideMission() => missionBoard.hide();

    public void networkDispatcher(ResponseObject obj)
    {
        if (obj is not { Result: 1, Command: "Lobby/EnterLobby" })
            return;
        enterLobbyData = obj;
        priorityProcess();
    }

    private void startLobbyProcess()
    {
        init();

        var isFirst = !ProfileData.isFristLobby;
        if (!isFirst)
            ProfileData.isDoneEnterLobby = false;
        NetworkManager.instance.reqEnterLobby(isFirst, null);
        ProfileData.isFristLobby = true;

        checkContentsLevelUpAlarm();
        checkTutorialBoard();
    }

    private void init()
    {
        contentSystem = CoreSystemContainer.Contents;
        initButtons();
        missionBoard.init(onClickMissionReward);
        _missionRefresh = LobbyMissionRefresh;

        var focus = CoreSystemContainer.FocusTraining;
        if (
            focus.isOnPopup
            && contentSystem.prevContentType is >= ContentType.FocusStatTraining and <= ContentType.FocusGoldTraining
        )
        {
            onClickFocusTraining();
            focus.isOnPopup = false;
        }
    }

    private static void checkTutorialBoard() => Messenger.Broadcast(MessengerType.ShowTutorialInfo);

    private static void priorityProcess()
    {
        endPriorityProcess();
        TimeManager.timeChangeSolvedInMainLobbyFlag = true;
    }

    /// <summary>Follows up on the battle that the player has just come from.</summary>
    private static void endPriorityProcess()
    {
        var screens = UIManager.instance;
        switch (screens.beforeScene)
        {
            case SceneState.storybattle_normal
            or SceneState.storybattle_midboss
            or SceneState.storybattle_boss
            or SceneState.story_chapterend:
                // After a change of day or night the player stays in the main lobby.
                if (TimeManager.timeChangeSolvedInMainLobbyFlag)
                    CoreSystemContainer.Contents.enterContent(ContentType.StoryMode_Lobby);
                break;
            case SceneState.fame_battle:
                if (CoreSystemContainer.Fame.tierState != LeagueTierState.UNCHANGE)
                    CachingPopupContainer.instance.showCachedPopup(CachingPopupType.FameTierChangePopup);
                break;
            default:
                return;
        }
        screens.beforeScene = SceneState.none;
    }

    private void LobbyMissionRefresh()
    {
        switch (CoreSystemContainer.MasterMission.state)
        {
            case MissionState.Playing or MissionState.Complete:
                NetworkManager.instance.reqGetMissionList(_ => missionBoard.OrNull()?.init());
                break;
            case MissionState.Stop:
                missionBoard.SetMissionBoard(MissionState.Stop);
                break;
        }
    }
}
