namespace Fivefold.Dev.Shots;

/// <summary>The battle tutorial: its start notice, each of its stops and its end notice.</summary>
internal sealed class BattleTutorialAlbum : IAlbum
{
    public bool IsLocalised => true;

    public int[] Heights => [720, 1080];

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // The server plays the battle tutorial again for a fighter who has finished it, as the cheat panel asks it to.
        studio.UseDevelopmentServer();
        game.ToQuietLobby();
        NetworkManager.instance.reqResetPlayTutorial(
            TutorialType.Battle,
            reply =>
            {
                if (reply.Result == ToC_Base.Success)
                    ProfileData.tutorial_playbattle = false;
            }
        );
        game.StepUntil(() => !ProfileData.tutorial_playbattle);

        game.Click("btn_Sparring");
        game.Click(game.WaitFor<UI_Popup_Sparring>().btn_fight);
        var notice = game.WaitFor<UI_Popup_Tutorial_Alram>();
        game.StepSeconds(0.5f);
        studio.Save($"battle-tutorial-start-{Screen.Height}");
        game.Click(notice.btn_ok);
        game.WaitForScene(SceneState.tutorial_battle);

        var overlay = game.WaitFor<BattleTutorialManager>();
        for (var stop = 1; stop <= BattleTutorialManager.LastStep; stop++)
        {
            game.StepUntil(() => overlay.btn_next.Node.ActiveSelf, 3600);
            game.StepSeconds(0.5f);
            studio.Save($"battle-tutorial-{stop:00}-{Screen.Height}");
            game.Click(overlay.btn_next);
        }

        var end = game.WaitFor<UI_Popup_Tutorial_Alram>(600);
        game.StepSeconds(0.5f);
        studio.Save($"battle-tutorial-end-{Screen.Height}");
        game.Click(end.btn_ok);
    }
}
