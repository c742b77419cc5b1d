/*
 * Starts the game straight at developers' test scenes and photographs what runs there. Reach does
 * the travelling: it answers the title's questions until the wanted controller exists, and other
 * albums use it too. Each picture then waits on the state of that controller or of the battle.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The battle test scene, reached without a login.</summary>
internal sealed class TestScenesAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var controller = Reach<BattleTestController>(game, StartSceneType.TestBattle);
        game.StepSeconds(1);
        studio.Save("testbattle-ready");
        // Set before the start button is clicked, so that the run begins with this count.
        controller.testBattleCount = 2;
        game.Click(controller.startBtn);
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
        game.StepSeconds(8);
        studio.Save("testbattle-running");
    }

    public static void TakeEffects(Studio studio)
    {
        var game = studio.Game;
        var viewer = Reach<EffectViewController>(game, StartSceneType.TestEffect);
        // The player and its animation list must be there before a frame number and a click on
        // play mean anything.
        game.StepUntil(() => viewer.player is not null && viewer.playerAnim.Length > 0, 60);
        // The viewer pauses by itself after play; the wait below relies on that, so the stop frame
        // has to be entered first.
        viewer.input_stopFrame.Text = "20";
        game.Click(viewer.btn_play);
        game.StepUntil(() => viewer.paused, 30);
        game.StepSeconds(0.3f);
        studio.Save("testeffect-paused");
    }

    /// <summary>Starts at a developers' scene, agreeing to what the title asks on the way.</summary>
    internal static T Reach<T>(Game game, StartSceneType scene)
        where T : Component
    {
        game.StartAt(scene);
        var title = game.WaitFor<UI_Pregame>();
        Button[] answers = [title.btn_TermsNextSequence, title.btn_downloadConfirm];
        while (Scenes.Find<T>() is null)
        {
            // Wakes for the scene or for either question, since a question may not come up at all.
            // After a click the loop looks again, and if the scene arrived first there is no
            // answer to give and it ends.
            game.StepUntil(() => Scenes.Find<T>() is not null || answers.Any(button => button.IsRunning), 120);
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
                game.Click(answer);
        }
        return Scenes.Find<T>()!;
    }
}
