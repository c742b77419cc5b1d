/*
 * Turns clicks on the lobby's buttons into entries to contents, through contentSystem or by
 * opening a popup. init sets contentSystem and then calls initButtons, which wires the handlers;
 * both they and the badge routine started there read that field. The master test is checked
 * against its opening slots at the click and answers with a message when closed, while the
 * underground is gated by hiding its button.
 */
namespace Fivefold.Client.Lobby.Hub;

public partial class LobbyMainController
{
    public Button btn_Shop = null!;
    public Button btn_Gacha = null!;
    public Button btn_MasterTest = null!;
    public Button btn_PrivateTraining = null!;
    public Button btn_FocusTraining = null!;
    public Button btn_Underground = null!;
    public Button btn_Sparring = null!;
    public Button btn_Pvp = null!;
    public Button btn_Revenge = null!;
    public Button btn_tutorial = null!;

    /// <summary>
    /// Asks about the gamble, although the button enters Underground_Lobby. The button's visibility
    /// and its highlight in effectsControll both hang on this answer.
    /// </summary>
    private static bool IsUndergroundOpen =>
        CoreSystemContainer.Contents.isContentAvailable(ContentType.Underground_Gamble);

    public void onClickShop() => contentSystem.enterContent(ContentType.Shop);

    public void onClickGacha()
    {
        if (TutorialManager.instance.IsQuest(TutorialCategory.Equip_Skill_A))
            TutorialManager.instance.SendTag("f31_t9_arts_get_2");
        contentSystem.enterContent(ContentType.Exchange_Lobby);
    }

    public void onClickMasterTest()
    {
        if (contentSystem.isContentAvailable(ContentType.MasterTest_Lobby))
            contentSystem.enterContent(ContentType.MasterTest_Lobby);
        else
            UIHelper.showMessageBox("121006", "낮에만 입장 가능합니다");
    }

    /// <summary>
    /// Opens the training menu, whose first entry is single training and whose second, by day, is coach training.
    /// </summary>
    public void onClickPrivateTraining() =>
        CachingPopupContainer.instance.showCachedPopup(CachingPopupType.TrainingMenuPopup);

    /// <summary>
    /// Besides the click, init calls this to reopen the menu after a focus training, so the quest
    /// check and its tag run on that path too.
    /// </summary>
    public void onClickFocusTraining()
    {
        if (TutorialManager.instance.IsQuest(TutorialCategory.HardTraining_Alba))
            TutorialManager.instance.SendTag("f22_t3_lesson_2");
        contentSystem.enterContent(ContentType.FocusTraining);
    }

    public void onClickUnderground() => contentSystem.enterContent(ContentType.Underground_Lobby);

    public void onClickSparring() => contentSystem.enterContent(ContentType.Sparring_MainLobby);

    public void onClickStoryMode()
    {
        // Reset before entering, so that a type set earlier does not carry over into this visit.
        UI_StoryManager.SetStoryUIType(StoryUIType.None);
        contentSystem.enterContent(ContentType.StoryMode_Lobby);
    }

    public void onClickHerbalist() => CoreSystemContainer.Contents.enterContent(ContentType.Trainer_Lobby);

    public void onClickPvp() => contentSystem.enterContent(ContentType.Fame_Lobby);

    public void onClickTutorial()
    {
        // Once the status is Tutorial_End, a click does nothing.
        if (TutorialManager.instance.status != TutorialStatus.Tutorial_End)
            TutorialManager.instance.showTutorialLobbyPopup();
    }

    public void onClickMissionReward() => RewardPopups.Preview(RewardInfoType.Mission);

    private void initButtons()
    {
        showUndergroundButton();
        // The handle is kept for resumeFreeBadges, which restarts the routine only if it exists
        // and is done; an OnEnable that comes before this line therefore starts nothing.
        freeBadges = StartRoutine(getFreeContentsInfo());
        btn_Shop.OnClick.Set(onClickShop);
        btn_Gacha.OnClick.Set(onClickGacha);
        btn_MasterTest.OnClick.Set(onClickMasterTest);
        btn_PrivateTraining.OnClick.Set(onClickPrivateTraining);
        btn_FocusTraining.OnClick.Set(onClickFocusTraining);
        btn_Underground.OnClick.Set(onClickUnderground);
        btn_Sparring.OnClick.Set(onClickSparring);
        // Despite its name, btn_Revenge leads to story mode.
        btn_Revenge.OnClick.Set(onClickStoryMode);
        btn_Pvp.OnClick.Set(onClickPvp);
        btn_tutorial.OnClick.Set(onClickTutorial);
    }

    /// <summary>
    /// Read when initButtons runs, so the button keeps the answer of that moment.
    /// </summary>
    private void showUndergroundButton() => btn_Underground.Node.SetActive(IsUndergroundOpen);
}
