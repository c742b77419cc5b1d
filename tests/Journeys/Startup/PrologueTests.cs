namespace Fivefold.Journeys.Startup;

public class PrologueTests
{
    static readonly ServerTweaks NewPlayer = new(Tutorial: true);

    [Fact]
    public void AFirstStartPlaysThePrologueThroughAndNeverAgain() =>
        Journey.PlayOn(
            NewPlayer,
            game =>
            {
                try
                {
                    Play(game);
                }
                catch
                {
                    File.WriteAllLines("/tmp/prologue-log.txt", game.Logged);
                    throw;
                }
            },
            game =>
            {
                game.WaitForScene(SceneState.mainlobby);
                Assert.Empty(Scenes.FindAll<ShowcaseSystem>());
            }
        );

    static void Play(Game game)
    {
        var title = game.WaitFor<UI_Pregame>();
        game.StepUntil(() => title.btn_TermsNextSequence.IsRunning);
        game.Click(title.btn_TermsNextSequence);

        var training = game.WaitFor<ShowcaseStep2>();
        game.StepUntil(() => training.btn_progress!.Node.IsActive, 30);
        Assert.Equal(0, Clock.Scale);
        game.Click(training.btn_progress!);
        Assert.Equal(1, Clock.Scale);

        var story = game.WaitFor<ShowcaseStep3>(20);
        game.StepUntil(() => game.ShowsText("mountain gangs"));

        var fight = game.WaitFor<BattleManager_Showcase>(20);
        game.StepUntil(() => fight.controllBtn!.Node.IsActive, 30);
        game.Click(fight.controllBtn!.trigger);

        game.StepUntil(() => title.Node.IsActive && title.state == UI_Pregame.State.CheckDownloadAsset, 60);
        Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ShowcasePassed));
        game.SignIn();
        game.WaitForScene(SceneState.mainlobby);
    }
}
