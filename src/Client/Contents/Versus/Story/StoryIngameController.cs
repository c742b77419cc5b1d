/*
 * Decides where the player goes once a story battle or its closing cinema ends. After a minion
 * battle, startResultProcess either chains straight into the boss battle or shows the stage clear
 * popup; other stage types get no step here.
 */
namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>Leads on from the end of a story battle.</summary>
public class StoryIngameController : Component
{
    private RevengeModeSystem system_ = null!;

    public void start() => system_ = CoreSystemContainer.RevengeMode;

    public void startResultProcess()
    {
        // Fetches the system here too, so the result does not depend on start having run first.
        start();
        // Cleared before the early return, so after a boss battle too the story popup goes through
        // startVisit again.
        UI_StoryManager.isEnter = false;
        if (system_.currStageType != StoryStageType.Minion)
            return;
        if (BattleManager_Base.State == GameState.Victory && system_.selectButtonType == StoryStageType.Boss)
            changeRevengeBossScene();
        else
        {
            UI_StoryManager.SetStoryUIType(StoryUIType.Stage);
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.StoryStageClearPopup);
        }
    }

    public void changeRevengeBossScene()
    {
        system_.selectStage(StoryStageType.Boss);
        // The boss roster becomes the only wave, set before enterContent starts the battle.
        system_.waves = [system_.Boss];
        BattleSystem.Mode = GameMode.StoryMode;
        BattleManager_Base.startLoadingBattle = true;
        CoreSystemContainer.Contents.enterContent(ContentType.StoryMode_Boss_Battle);
    }

    public void onCompleteEndCinema()
    {
        var contents = CoreSystemContainer.Contents;
        if (contents.isContentAvailable(ContentType.StoryMode_Lobby))
            contents.enterContent(ContentType.StoryMode_Lobby);
        else
            contents.finishContent();
    }
}
