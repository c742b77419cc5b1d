namespace Fivefold.Dev.Shots;

/// <summary>The trainings without a mini-game: the focus runs in their scenes.</summary>
internal sealed class TrainingAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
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
    }
}
