/*
 * Turns a content into what the player sees: a scene, a cached popup or a broadcast. enterContent
 * calls Route after it has recorded and announced the content. Route handles the contents that
 * need their own steps and leaves the rest to two lookups, SceneOf first and PopupOf only when
 * there is no scene. Popups shown through Open are also recorded in currContentPopupType, which
 * the story and league paths set by hand when their popup is already up.
 */
namespace Fivefold.Client.Lobby.Routing;

public partial class ContentSystem
{
    /// <summary>
    /// Null means that the content has no scene of its own. The first arm is a numeric range, so it
    /// covers each enum value lying between Vitality and Mental; a value inserted there would be
    /// sent to the same scene.
    /// </summary>
    private static SceneState? SceneOf(ContentType type) =>
        type switch
        {
            >= ContentType.SingleTraining_Vitality and <= ContentType.SingleTraining_Mental =>
                SceneState.selftraining_fightpoint,
            ContentType.MasterTraining1 => SceneState.coachtraining_type001,
            ContentType.MasterTraining2 => SceneState.coachtraining_type002,
            ContentType.MasterTraining3 => SceneState.coachtraining_type003,
            ContentType.MasterTraining4 => SceneState.coachtraining_type004,
            ContentType.MasterTraining5 => SceneState.coachtraining_type005,
            ContentType.Sparring_Vs_Battle => SceneState.compete_battle,
            ContentType.Underground_GambleBattle => SceneState.underbattle,
            ContentType.StoryMode_Minion_Battle => SceneState.storybattle_normal,
            ContentType.StoryMode_Midboss_Battle => SceneState.storybattle_midboss,
            ContentType.StoryMode_Boss_Battle => SceneState.storybattle_boss,
            ContentType.Fame_Battle => SceneState.fame_battle,
            ContentType.Tutorial_Battle => SceneState.tutorial_battle,
            ContentType.Intermediate => SceneState.intermediate,
            _ => null,
        };

    /// <summary>
    /// The versus test stands first, so a content that UI_Popup_Versus serves gets that popup
    /// whatever the later arms say. Null means that there is no popup to open.
    /// </summary>
    private static CachingPopupType? PopupOf(ContentType type) =>
        type switch
        {
            _ when UI_Popup_Versus.Serves(type) => CachingPopupType.VersusPopup,
            ContentType.MasterTest_Lobby => CachingPopupType.MasterTestPopup,
            ContentType.Underground_Lobby or ContentType.Underground_Battle_Ready =>
                CachingPopupType.UndergroundLobbyPopup,
            ContentType.Underground_Battle_Lobby => CachingPopupType.UndergroundBattleLobbyPopup,
            ContentType.Trainer_Lobby or ContentType.Trainer_CreateMedicine => CachingPopupType.HerbMedicinePopup,
            ContentType.FocusTraining => CachingPopupType.FocusTrainingPopup,
            ContentType.SkillInventory => CachingPopupType.SkillInventoryPopup,
            ContentType.CostumeInventory => CachingPopupType.CostumeInventoryPopup,
            _ => null,
        };

    private void Route(ContentType type)
    {
        var screens = UIManager.instance;
        switch (type)
        {
            case ContentType.MainLobby:
                finishContent();
                break;
            case ContentType.SingleTraining_Lobby:
                // The popup is handed to toLobby as a callback instead of being shown right here,
                // so that the lobby takes charge of when it opens.
                screens.toLobby(() => Open(CachingPopupType.SingleTrainingPopup));
                break;
            // The course list is the lobby's, as the single-training page is.
            case ContentType.MasterTraining_Lobby:
                screens.toLobby(() => Open(CachingPopupType.MasterTrainingPopup));
                break;
            // Shows the training popup directly, without toLobby and without changing
            // currContentPopupType.
            case ContentType.SingleTrainingRestart:
                CachingPopupContainer.instance.showCachedPopup(CachingPopupType.SingleTrainingPopup, isBack: true);
                break;
            case ContentType.Sparring_MainLobby:
                CoreSystemContainer.Sparring.playLobbyEnter(() => Open(CachingPopupType.SparringMainLobbyPopup));
                break;
            // Applies only when the underground battle scene is already up: that fight is reset by
            // message. From any other scene the guard fails, and the default case sets the scene
            // through SceneOf.
            case ContentType.Underground_GambleBattle when screens.currState == SceneState.underbattle:
                Messenger.Broadcast(BattleMessengerType.UndergroundReset);
                break;
            case ContentType.StoryMode_Lobby:
                OpenStory();
                break;
            case ContentType.Fame_Lobby:
                OpenLeague();
                break;
            case ContentType.Exchange_Lobby:
                screens.toLobby(() => Open(CachingPopupType.ExchangePopup));
                break;
            case ContentType.Shop:
                screens.toLobby(OpenShop);
                break;
            case ContentType.AutoTrainingResult:
                Messenger.Broadcast(MessengerType.AutotrainingInfoInMainLobby);
                break;
            default:
                // A content with neither a scene nor a popup drives its own screens.
                if (SceneOf(type) is { } scene)
                    screens.setState(scene);
                else if (PopupOf(type) is { } popup)
                    Open(popup, isNonBack: type == ContentType.Fame_Vs);
                break;
        }
    }

    /// <summary>
    /// Shows the popup with isBack set and then records it as the current content's popup.
    /// </summary>
    private void Open(CachingPopupType popup, bool isNonBack = false)
    {
        CachingPopupContainer.instance.showCachedPopup(popup, isBack: true, isNonBack);
        currContentPopupType = popup;
    }

    private void OpenShop()
    {
        Messenger.Broadcast(MessengerType.ShopBtnSetting, false);
        // The shop can also be shown as a popup over another content, so a cached instance has its
        // isPopup flag cleared before it opens here as a content. Where no instance exists yet,
        // there is nothing to clear.
        var shop = CachingPopupContainer.instance.getCashedPopup<UI_Shop>(CachingPopupType.ShopPopup);
        if (shop.Exists())
            shop.isPopup = false;
        Open(CachingPopupType.ShopPopup);
    }

    /// <summary>
    /// Three cases: before story mode has been entered, the server is asked and its reply is
    /// dispatched to RevengeMode before the popup opens, so the popup finds that data in place; if
    /// the story is already active, only the popup type is recorded; otherwise the popup opens
    /// without a request.
    /// </summary>
    private void OpenStory()
    {
        if (!UI_StoryManager.isEnter)
        {
            NetworkManager.instance.reqStoryModeEnter(reply =>
            {
                CoreSystemContainer.RevengeMode.protocolDispatch(reply);
                Open(CachingPopupType.StoryPopup);
            });
        }
        else if (UI_StoryManager.isActive)
            currContentPopupType = CachingPopupType.StoryPopup;
        else
            Open(CachingPopupType.StoryPopup);
    }

    private void OpenLeague()
    {
        // Without a ranker challenge the league popup simply opens. After one, the waiting lobby
        // is switched back on and the flag is cleared, so the next call takes the ordinary path
        // again.
        var fame = CoreSystemContainer.Fame;
        if (!fame.isRankerVs)
        {
            Open(CachingPopupType.FameLeaguePopup);
            return;
        }

        // The league lobby stayed open behind the ranker challenge.
        fame.activeFameLobby?.Invoke(true);
        fame.isRankerVs = false;
        currContentPopupType = CachingPopupType.FameLeaguePopup;
    }
}
