namespace Fivefold.Journeys.DevTools;

public sealed class TestSceneJourneys
{
    [Fact]
    public void TheBattleTestSceneRunsItsSeriesAndTotalsIt() =>
        Journey.Play(game =>
        {
            var controller = Reach<BattleTestController>(game, StartSceneType.TestBattle);
            controller.testBattleCount = 2;
            game.Click(controller.startBtn);
            game.StepUntil(
                () => game.Logged.Any(line => line.Contains("======최종 표준화 로그========")),
                900,
                "the run totals"
            );
            Assert.Equal(2, game.Logged.Count(line => line.Contains("게임종료]")));
            Assert.Contains("[N] [총전투 횟수] 2회", game.Logged);
        });

    /// <summary>Starts at a developers' scene, agreeing to what the title asks before the scene opens without a login.</summary>
    static T Reach<T>(Game game, StartSceneType scene)
        where T : Component
    {
        game.StartAt(scene);
        var title = game.WaitFor<UI_Pregame>();
        Button[] answers = [title.btn_TermsNextSequence, title.btn_downloadConfirm];
        while (Scenes.Find<T>() is null)
        {
            game.StepUntil(() => Scenes.Find<T>() is not null || answers.Any(button => button.IsRunning), 120);
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
            {
                game.Click(answer);
                game.StepUntil(() => !answer.IsRunning);
            }
        }
        return Scenes.Find<T>()!;
    }
}
