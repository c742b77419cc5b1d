namespace Fivefold.Dev.Shots;

/// <summary>The developers' start scenes, reached without a login.</summary>
internal sealed class TestScenesAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.StartAt(StartSceneType.TestBattle);
        var title = game.WaitFor<UI_Pregame>();
        Button[] answers = [title.btn_TermsNextSequence, title.btn_downloadConfirm];
        while (Scenes.Find<BattleTestController>() is null)
        {
            game.StepUntil(
                () => Scenes.Find<BattleTestController>() is not null || answers.Any(button => button.IsRunning),
                120
            );
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
                game.Click(answer);
        }
        var controller = Scenes.Find<BattleTestController>()!;
        game.StepSeconds(1);
        studio.Save("testbattle-ready");
        controller.testBattleCount = 2;
        game.Click(controller.startBtn);
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        game.StepSeconds(8);
        studio.Save("testbattle-running");
    }
}
