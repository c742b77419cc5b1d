/*
 * Decides how the bar looks over each content, what title it carries and where its back button
 * leads. LookOf and TitleKey are plain mappings that the rest of the bar uses when it is refreshed
 * and dressed. The back button and the UIBack message both end in back, which closes a shop lying
 * over a screen first and otherwise acts on the current content. Most exits go through the content
 * system, whose entering of a content brings the bar to refresh again.
 */
using static Fivefold.Protocol.Enums.ContentType;

namespace Fivefold.Client.UI.Common.TopBar;

public sealed partial class UI_Common_TopBar
{
    private const string NewCostumeMark = "Costume";

    /// <summary>
    /// Each look is a set of visible parts, applied in Dress: Lobby and Training show the player,
    /// Screen and ShopOverScreen the back button, and Plain neither of them.
    /// </summary>
    private enum Look
    {
        Hidden,
        Plain,
        Lobby,
        Training,
        Screen,
        ShopOverScreen,
    }

    public void backButtonLabelText(ContentType content)
    {
        // A content without a title leaves both labels as they are.
        if (TitleKey(content) is not { } key)
            return;
        labelBack.Text = key.GetRegionString();
        labelContentName.TrySetText(labelBack.Text);
    }

    public void back()
    {
        // Must come first: while the shop lies over a screen, currContentType still names the
        // screen beneath, and the switch would leave that one instead.
        if (Contents.cachingContentType == Shop_Popup)
        {
            CloseShopOverScreen();
            return;
        }

        // A content without a case does nothing on back. Cases with a guard stand before the
        // general ones for the same content, which take over when the guard fails.
        switch (Contents.currContentType)
        {
            // Relies on the enum order: every value between these two counts as a single training,
            // here and in LookOf.
            case >= SingleTraining_Vitality and <= SingleTraining_Mental:
                Contents.enterContent(SingleTraining_Lobby);
                break;
            case SingleTraining_Lobby or Exchange_Lobby:
                Contents.finishContent();
                TutorialManager.instance.StepReset();
                break;
            // The course list shows the back button like every lobby screen, and leaves as the coach's tests do.
            case MasterTraining_Lobby:
                popupBackBtn(CachingPopupType.MasterTrainingPopup);
                break;
            case MasterTest_Lobby:
                popupBackBtn(CachingPopupType.MasterTestPopup);
                TutorialManager.instance.StepReset();
                break;
            case FocusTraining:
                popupBackBtn(CachingPopupType.FocusTrainingPopup);
                TutorialManager.instance.StepReset();
                break;
            case Sparring_MainLobby:
                popupBackBtn(CachingPopupType.SparringMainLobbyPopup);
                break;
            case Sparring_Vs:
                // Leaving the face-off drops the medicine chosen for the bout; the story boss's
                // face-off does the same.
                ProfileData.ResetUseMedicine();
                Contents.enterContent(Sparring_MainLobby);
                break;
            case Underground_Lobby:
                Messenger.Broadcast(MessengerType.UnderDestroy);
                Contents.finishContent();
                break;
            case StoryMode_Lobby or Fame_Lobby or FocusStatTraining or SingleTrainingRestart:
                Contents.finishContent();
                break;
            case StoryMode_Boss_Vs:
                UI_StoryManager.SetStoryUIType();
                ProfileData.ResetUseMedicine();
                Contents.enterContent(StoryMode_Lobby);
                break;
            case Trainer_CreateMedicine:
                Contents.enterContent(Trainer_Lobby);
                break;
            case Fame_Vs:
                CoreSystemContainer.Fame.backFameVs();
                break;
            case Fame_RankerVs:
                Contents.enterContent(Fame_Lobby);
                break;
            case Shop:
                // The shortcuts are put away while the shop is open, so they are brought back on
                // leaving it.
                goShopBtn_Set(true);
                Contents.finishContent();
                break;
            // Back takes two steps here: with a kind of skill open it only returns to the
            // overview, and the next press, with the type at None, reaches the general case below
            // and leaves.
            case SkillInventory when UI_Popup_SkillManagement.GetInventoryType() != SkillInventroyType.None:
                Messenger.Broadcast(MessengerType.SkillManagementBackButton);
                UI_Popup_SkillManagement.SetInventoryType(SkillInventroyType.None);
                // Has to follow the reset to None, since the title depends on the inventory type:
                // it goes from, say, "111065" for Active to "122002".
                backButtonLabelText(SkillInventory);
                break;
            case CostumeInventory:
                // Seen marks are cleared on the way out, not on opening, so the costumes stay
                // marked as new during the visit.
                MarkCostumesSeen();
                managementBackException();
                break;
            // The herbalist opens from the dojo and the energy gauge too, and then leads back there, not to the menu.
            case Trainer_Lobby when Contents.prevContentType == MainLobby && !CameThroughMenu(Trainer_Lobby):
                Contents.finishContent();
                break;
            case SkillInventory or Trainer_Lobby or HotSpringPopup:
                managementBackException();
                break;
        }
    }

    /// <summary>
    /// False as well when no menu is assigned or it is of another class.
    /// </summary>
    private bool CameThroughMenu(ContentType screen) =>
        lobbyMenuManagement is UI_Popup_MangementMenu menu && menu.Opened(screen);

    /// <summary>
    /// Hides the popup itself before the content ends; the cached popup is named by the caller and
    /// not derived from the content.
    /// </summary>
    public void popupBackBtn(CachingPopupType popup)
    {
        CachingPopupContainer.instance.hideCachedPopup(popup);
        Contents.finishContent();
    }

    /// <summary>Leaves a screen of the management menu: for the content it was opened over, else for that menu.</summary>
    public void managementBackException()
    {
        if (Contents.prevContentType != MainLobby)
        {
            // For example, a skill inventory opened over Sparring_Vs goes back to Sparring_Vs,
            // while one opened from MainLobby ends and shows the menu again.
            Contents.enterContent(Contents.prevContentType);
            return;
        }

        Contents.finishContent();
        onClickManagement();
    }

    /// <summary>
    /// The ranges follow the declaration order of ContentType, so a value inserted between two
    /// bounds takes on their look. A content not listed gets Plain, which shows the bar without a
    /// back button; a new screen that needs one must be added to the Screen arm.
    /// </summary>
    private static Look LookOf(ContentType content) =>
        content switch
        {
            None
            or (>= SingleTraining_Vitality and <= SingleTraining_Mental)
            or FreeSingleTraining
            or (>= MasterTraining1 and <= MasterTraining5)
            or (>= MasterTestBambooBreaker and <= MasterTestRockSmash)
            or Sparring_Vs_Battle
            or Underground_Gamble
            or (>= Underground_GambleBattle and <= Underground_Battle_Ready)
            or (>= StoryMode_Minion_Battle and <= StoryMode_Boss_Battle)
            or Fame_Battle
            or Tutorial_Battle
            or Intermediate => Look.Hidden,
            MainLobby => Look.Lobby,
            (>= FocusStatTraining and <= FocusGoldTraining) or AutoTrainingResult => Look.Training,
            Shop_Popup => Look.ShopOverScreen,
            SingleTraining_Lobby
            or MasterTraining_Lobby
            or MasterTest_Lobby
            or Sparring_MainLobby
            or Sparring_Vs
            or Underground_Lobby
            or StoryMode_Lobby
            or StoryMode_Boss_Vs
            or StoryMode_Boss_VsPreview
            or Trainer_Lobby
            or Fame_Lobby
            or Fame_Vs
            or Fame_RankerVs
            or SingleTrainingRestart
            or Exchange_Lobby
            or Shop
            or FocusTraining
            or (>= SkillmanagementActive and <= SkillmanagementPack)
            or HotSpringPopup
            or SkillInventory
            or CostumeInventory => Look.Screen,
            _ => Look.Plain,
        };

    /// <summary>
    /// Gives the text key of a content's title, or null where it has none. For the skill inventory
    /// the key also depends on the kind that is open, so the title must be asked for again whenever
    /// that kind changes.
    /// </summary>
    private static string? TitleKey(ContentType content) =>
        content switch
        {
            SingleTraining_Lobby or SingleTrainingRestart => "121007",
            MasterTraining_Lobby => "181001",
            MasterTest_Lobby => "341001",
            Sparring_MainLobby => "121012",
            Sparring_Vs => "132015",
            Underground_Lobby => "121010",
            StoryMode_Lobby or StoryMode_Boss_Vs or StoryMode_Boss_VsPreview => "141001",
            Trainer_Lobby => "171001",
            Fame_Lobby or Fame_Vs => "121013",
            Fame_RankerVs => "311023",
            Exchange_Lobby => "291001",
            Shop or Shop_Popup => "121004",
            FocusTraining => "121008",
            HotSpringPopup => "231001",
            CostumeInventory => "271001",
            SkillInventory => UI_Popup_SkillManagement.GetInventoryType() switch
            {
                SkillInventroyType.Pack => "111072",
                SkillInventroyType.Active => "111065",
                SkillInventroyType.Fatal => "111066",
                SkillInventroyType.Counter => "111067",
                SkillInventroyType.Down => "111068",
                SkillInventroyType.Passive => "111071",
                _ => "122002",
            },
            _ => null,
        };

    private static void MarkCostumesSeen()
    {
        // Without the mark there is nothing to report, which spares the server a request on every
        // exit.
        if (!ProfileData.IsNewItemList(NewCostumeMark))
            return;
        NetworkManager.instance.reqUpdateInventoryEvent(NewCostumeMark);
        // Cleared locally right after the request, so leaving again does not send it twice.
        ProfileData.SetNewItemList(NewCostumeMark, false);
    }

    /// <summary>
    /// Undoes the shop popup and restores the screen beneath it: the shop's state first, then the
    /// bar, the current content and the page itself.
    /// </summary>
    private void CloseShopOverScreen()
    {
        // The shop may no longer exist, and the rest must still run to bring the page back.
        if (ShopShortcut.Shop.OrNull() is { } shop)
        {
            shop.isPopup = false;
            shop.dictionaryClear(reset: true);
            shop.mainCharSet(true);
        }

        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.ShopPopup);
        // The content beneath never changed, so currContentType is enough to give the bar its
        // former look and title.
        refresh(Contents.currContentType);
        Contents.forceSetCurrentContent(Contents.currContentType);
        Log.Info($"{Contents.currContentPopupType}");
        var page = CachingPopupContainer.instance.getCashedPopup(Contents.currContentPopupType);
        page.TrySetActive(true);
        // Hidden beneath the shop, the page lost its place on the back key, which would then ask whether to quit.
        if (page.Exists() && page.ActiveSelf)
            CachingPopupContainer.instance.setPageBackButton(page);
        // The refresh above may put off dressing the bar to a later frame; this shows the
        // shortcuts at once.
        goShopBtn_Set(true);
    }
}
