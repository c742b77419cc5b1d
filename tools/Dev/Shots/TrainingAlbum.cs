namespace Fivefold.Dev.Shots;

/// <summary>The trainings without a mini-game: the focus runs in their scenes.</summary>
internal sealed class TrainingAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
        studio.Save("lobby");
        foreach (
            var (button, name) in (ReadOnlySpan<(string, string)>)
                [("btn_StatTraining", "stat"), ("btn_PointTraining", "points"), ("btn_GoldTraining", "gold")]
        )
        {
            game.Click("btn_FocusTraining");
            game.WaitFor<UI_Popup_FocusTraining>();
            game.StepSeconds(0.6f);
            studio.Save("focus-choice");
            game.Click(button);
            var run = game.WaitFor<UI_FocusTrainingSystem>();
            game.StepUntil(() => run.trainingCount == 1 && run.second == 4);
            studio.Save("focus-" + name);
            game.Click(run.btn_exitTraining);
            game.WaitForScene(SceneState.mainlobby);
            game.WaitFor<UI_Popup_FocusTraining>();
            game.Back();
            game.Settle();
        }
        AutoTraining(game, studio);
    }

    private static void AutoTraining(Game game, Studio studio)
    {
        var focus = CoreSystemContainer.FocusTraining;
        game.Click("btn_AutoTrainingReady");
        var popup = game.WaitFor<UI_Popup_FocusTrainingStart>();
        game.StepSeconds(0.6f);
        studio.Save("auto-start");
        game.Click(popup.btn_start);
        game.StepUntil(() =>
            focus.currState == FocusTrainingState.During
            && !UIManager.instance.isLoading
            && game.Shows<UI_FocusTrainingButton>()
        );
        game.Time.Advance(TimeSpan.FromSeconds(400));
        game.StepSeconds(1);
        studio.Save("auto-running");
        game.Click("btn_AutoTrainingDuring");
        game.StepSeconds(1);
        studio.Save("auto-panel");
    }
}
