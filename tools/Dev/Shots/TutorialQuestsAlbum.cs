namespace Fivefold.Dev.Shots;

/// <summary>
/// The quests from the first master test to the last reward, played by their arrows: a picture of each step that
/// shows something, over the screen that it explains.
/// </summary>
internal sealed class TutorialQuestsAlbum : IAlbum
{
    const long FirstQuest = (long)TutorialCategory.MastersTest_Skill + 1;

    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(Tutorial: true);
        var game = studio.Game;
        // The cheat commands set the chain at the first of these quests.
        studio.UseDevelopmentServer();
        game.ToLobby();
        game.TakeSuggestedName();
        game.WaitFor<Cinema_Tutorial_Intro>();
        CachingPopupContainer
            .instance.getCashedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup)!
            .immediateHide();

        var tutorial = TutorialManager.instance;
        NetworkManager.instance.reqCheatTutorial(FirstQuest);
        game.StepSeconds(1);
        NetworkManager.instance.reqEnterLobby(false);
        game.StepUntil(() => tutorial.tableID == FirstQuest && tutorial.step > 0);

        HashSet<string> shot = [];
        game.FollowTutorialUntil(
            () =>
            {
                if (QuestsAlbum.Shown(tutorial) is { } name && shot.Add(name))
                {
                    game.StepSeconds(0.3f);
                    studio.Save($"{name}-{Screen.Height}");
                }
                return tutorial.status == TutorialStatus.Tutorial_End;
            },
            "the end of the tutorial",
            limitSeconds: 900
        );
    }
}
