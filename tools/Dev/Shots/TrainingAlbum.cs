/*
 * Photographs the lobby, the coach's courses, the three focus trainings and the automatic training
 * in one continuous game. The order matters, because the courses raise levels whose announcements
 * the focus loop then has to clear. Each part leaves the game in the lobby for the next, and only
 * the last ends with its panel still open. Waits on the game's own state come before most
 * pictures, with short pauses for the screen to settle.
 */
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
        Coach(game, studio);
        foreach (
            var (button, name) in (ReadOnlySpan<(string, string)>)
                [("btn_StatTraining", "stat"), ("btn_PointTraining", "points"), ("btn_GoldTraining", "gold")]
        )
        {
            game.Click("btn_FocusTraining");
            game.WaitFor<UI_Popup_FocusTraining>();
            game.StepSeconds(0.6f);
            // The levels that the coach's courses gave open slots, which the lobby announces over the choice.
            while (Scenes.Find<UI_Popup_CommonMessage>() is { } box && game.Shows<UI_Popup_CommonMessage>())
            {
                // An announcement may carry a single confirm button or a yes and no pair, so the
                // one that is running gets the click.
                game.Click(box.btnConfirm.IsRunning ? box.btnConfirm : box.btnYes);
                game.StepSeconds(0.6f);
            }
            studio.Save("focus-choice");
            game.Click(button);
            var run = game.WaitFor<UI_FocusTrainingSystem>();
            // Pins the picture to an exact moment, second 4 with a training count of 1, so that
            // the three runs are shown at the same point.
            game.StepUntil(() => run.trainingCount == 1 && run.second == 4);
            studio.Save("focus-" + name);
            game.Click(run.btn_exitTraining);
            game.WaitForScene(SceneState.mainlobby);
            // The lobby comes back with the choice open. It is closed here because the next round
            // opens it again from the lobby button.
            game.WaitFor<UI_Popup_FocusTraining>();
            game.Back();
            game.Settle();
        }
        AutoTraining(game, studio);
    }

    private static void Coach(Game game, Studio studio)
    {
        game.Click("btn_PrivateTraining");
        game.StepSeconds(0.6f);
        studio.Save("training-menu");
        game.Click("btn_Training");
        var list = game.WaitFor<UI_Popup_MasterTraining>();
        // The list opens before its server data has arrived, and a picture taken earlier could
        // lack it.
        game.StepUntil(() => list.serverInfo is not null);
        game.StepSeconds(0.6f);
        studio.Save("coach-list");
        // Every course has a drill and a camera of its own.
        for (var course = 1; course <= 5; course++)
        {
            game.Click($"btn_Course{course}");
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
            game.WaitFor<CoachTrainingSystem>();
            game.StepSeconds(6);
            studio.Save(course == 1 ? "coach-course" : $"coach-course{course}");
            // A course is left to play to its end, hence the longer limit of 90 seconds.
            var result = game.WaitFor<UI_TrainingInfo>(limitSeconds: 90);
            game.StepSeconds(0.6f);
            if (course == 1)
                studio.Save("coach-result");
            game.Click(result.btn_confirm);
            game.Settle();
            // Returning from a course brings the list up anew, so the reference is fetched again;
            // the close button clicked after the loop belongs to this last one.
            list = game.WaitFor<UI_Popup_MasterTraining>();
        }
        game.Click(list.button_close!);
        game.Settle();
    }

    private static void AutoTraining(Game game, Studio studio)
    {
        var focus = CoreSystemContainer.FocusTraining;
        game.Click("btn_AutoTrainingReady");
        var box = game.WaitFor<UI_Popup_CommonMessage>();
        game.StepSeconds(0.6f);
        studio.Save("auto-start");
        game.Click(box.btnYes);
        // The run has to be under way, the loading screen gone and the lobby's training button in
        // view before the clock is moved.
        game.StepUntil(() =>
            focus.currState == FocusTrainingState.During
            && !UIManager.instance.isLoading
            && game.Shows<UI_FocusTrainingButton>()
        );
        // Jumps the clock 400 seconds so that the run has gains to show and collect, then steps
        // one second for the screen to catch up.
        game.Time.Advance(TimeSpan.FromSeconds(400));
        game.StepSeconds(1);
        studio.Save("auto-running");
        // The run draws one of its scenes; each of them is looked at in turn.
        foreach (var scene in Game.AutoTrainingScenes)
        {
            game.ShowAutoTrainingScene(scene);
            game.StepSeconds(1.3f);
            // Cuts the 13 characters of the prefix from the scene's name, so "autotraining_x"
            // would be saved as "auto-x". A name shorter than the prefix would throw.
            studio.Save("auto-" + scene.ToString()["autotraining_".Length..]);
        }
        game.Click("btn_AutoTrainingDuring");
        var panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
        game.StepSeconds(1);
        studio.Save("auto-panel");
        game.Click(panel.btn_getReward);
        game.StepUntil(() => panel.reward_stat.ActiveSelf);
        game.StepSeconds(0.4f);
        studio.Save("auto-collecting");
        // The reward display gives way to the plain grid once the collecting is over, and only
        // then is the way to the lobby taken.
        game.StepUntil(() => panel.grid_stat.ActiveSelf && !panel.reward_stat.ActiveSelf, limitSeconds: 120);
        game.Click(panel.btn_toLobby);
        // Two hours carry the run past its end. The game answers with a message, and confirming it
        // leads back to the lobby, where the button for a completed run is waiting.
        game.Time.Advance(TimeSpan.FromHours(2));
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
        game.WaitForScene(SceneState.mainlobby);
        game.Settle();
        game.Click("btn_AutoTrainingComplete");
        // The panel is fetched again after the change of scene, as the earlier reference belongs
        // to the visit before it.
        panel = game.WaitFor<UI_FocusTrainingPlayInformation>();
        game.StepSeconds(1);
        studio.Save("auto-finished");
        game.Click(panel.btn_getReward);
        // Collecting from a finished run also moves the training into its cooldown, so both that
        // state and the reward display are awaited.
        game.StepUntil(() => focus.currState == FocusTrainingState.Cooltime && panel.reward_stat.ActiveSelf);
        game.StepSeconds(0.4f);
        studio.Save("auto-collected");
        // Once the power has counted up, the top bar beside the panel shows it too.
        game.StepUntil(() => panel.grid_stat.ActiveSelf && !panel.reward_stat.ActiveSelf, limitSeconds: 120);
        game.StepSeconds(0.4f);
        studio.Save("auto-counted");
    }
}
