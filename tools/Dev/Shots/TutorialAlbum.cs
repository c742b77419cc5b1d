namespace Fivefold.Dev.Shots;

/// <summary>
/// The tutorial's own screens as a brand-new player meets them: the intro pictures, the quest list and its start
/// confirmation, the lobby panel as the first quest runs and once it is done, the speaker's messages and the battle
/// tutorial's notices.
/// </summary>
internal sealed class TutorialAlbum : IAlbum
{
    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(Tutorial: true);
        var game = studio.Game;
        game.ToLobby();
        game.TakeSuggestedName();
        var tutorial = TutorialManager.instance;
        var intro = game.WaitFor<Cinema_Tutorial_Intro>();
        Shoot("tutorial-intro", 1.5f);
        while (tutorial.status == TutorialStatus.First_Ready && intro.Exists() && intro.Node.IsActive)
        {
            game.Click(intro.btn_next);
            game.StepSeconds(0.6f);
        }

        var list = game.WaitFor<UI_Popup_Tutorial_Lobby>();
        Shoot("tutorial-list", 0.6f);
        list.scrollview.SetDragAmount(1, 1);
        Shoot("tutorial-list-end", 0.6f);
        list.scrollview.SetDragAmount(0, 0);
        game.Click(
            list.categoryPivot.Node.GetAllInChildren<UI_Tutorial_SubCategory>()
                .First(block => block.btn_reward.Node.IsActive)
                .btn_reward
        );
        game.WaitFor<UI_Popup_CommonMessage>();
        Shoot("tutorial-start", 0.6f);
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
        game.StepSeconds(0.5f);

        var popup = tutorial.popup!;
        ShowOver("tutorial-guide", () => popup.ShowTutoGuidePopup(tutorial.table!.questPopupString[0], null));
        ShowOver("tutorial-complete", () => popup.initialize(TutorialPopupType.Complete, null));
        ShowOver("tutorial-battle-start", () => popup.initialize(TutorialPopupType.BattleTutorialStart, null));
        ShowOver("tutorial-battle-end", () => popup.initialize(TutorialPopupType.BattleTutorialEnd, null));

        // The list again, and the lobby with the panel of the running quest, then with the claim of a done one.
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
        game.StepSeconds(0.5f);
        studio.Save($"tutorial-panel-{Screen.Height}");

        // Opened again once the quest has started, the list goes on with it where it stands.
        tutorial.UpdateStep();
        tutorial.showTutorialLobbyPopup();
        Shoot("tutorial-list-continue", 0.6f);
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
        game.StepSeconds(0.5f);
        tutorial.TutorialComplete();
        game.StepUntil(() => tutorial.status == TutorialStatus.Quest_Complete);
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
        game.StepSeconds(0.8f);
        studio.Save($"tutorial-panel-claim-{Screen.Height}");

        void ShowOver(string name, Action show)
        {
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.TutorialPopup);
            show();
            Shoot(name, 0.6f);
        }

        void Shoot(string name, float afterSeconds)
        {
            game.StepSeconds(afterSeconds);
            studio.Save($"{name}-{Screen.Height}");
        }
    }
}
