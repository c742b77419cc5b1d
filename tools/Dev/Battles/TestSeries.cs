using System.Text.RegularExpressions;

namespace Fivefold.Dev.Battles;

/// <summary>
/// The developers' series of test battles, reached as <c>--start TestBattle</c> reaches it, at one frame rate and
/// speed: the scene plays one battle after another between the fighters of its test assets and logs each end.
/// </summary>
internal static partial class TestSeries
{
    const float LoadingLimitSeconds = 120;
    const float BattleLimitSeconds = 400;
    const int MostFrames = (int)(BattleLimitSeconds * 60 * 1.5f);

    /// <summary>Plays the bouts, all of one setting, as one series.</summary>
    /// <param name="draw">Draws the bouts once the game has read its tables; only their seeds and setting count.</param>
    public static List<BoutResult> Play(Game game, Func<Bout[]> draw)
    {
        var controller = Reach(game);
        var bouts = draw();
        controller.testBattleCount = bouts.Length;
        controller.logPlay = false;
        var first = bouts[0];
        Defines.SetFrame(first.Frames);
        Dice.Seed(Matchmaker.Scatter(~first.Seed));
        game.Click(controller.startBtn);

        List<BoutResult> results = [];
        if (!game.Host.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, LoadingLimitSeconds))
            return [.. bouts.Select(bout => Failed(bout, 0, "The series never started."))];
        App.TargetFrameRate = (int)Defines.DEFAULT_FRAME;
        BattleHelper.setGameSpeed(first.Fast ? BattleData.instance.gameSpeed : 1);
        Clock.Scale = BattleHelper.getGameSpeed();

        var ends = 0;
        Log.Written += CountEnd;
        try
        {
            foreach (var bout in bouts)
            {
                var (start, frames, won) = (Clock.Time, 0, results.Count);
                var ended =
                    game.Host.StepUntil(() => ends > won || ++frames > MostFrames, BattleLimitSeconds)
                    && frames <= MostFrames;
                var seconds = Clock.Time - start;
                string[] faults =
                [
                    .. game.Host.Errors.Distinct(),
                    .. ended ? [] : (string[])[$"The series hung after {ends} battles, {frames} frames in."],
                ];
                game.Host.Errors.Clear();
                results.Add(
                    faults.Length > 0 ? Failed(bout, seconds, faults) : new(bout, lastWinner, seconds, [], [], [])
                );
                if (!ended)
                    break;
            }
        }
        finally
        {
            Log.Written -= CountEnd;
        }
        results.AddRange(bouts.Skip(results.Count).Select(bout => Failed(bout, 0, "Not played: the series hung.")));
        return results;

        void CountEnd(LogLevel level, string text)
        {
            if (EndLine().Match(text) is not { Success: true } end)
                return;
            lastWinner = end.Groups["side"].Value.Contains("유저", StringComparison.Ordinal)
                ? GameState.Victory
                : GameState.Defeat;
            ends++;
        }
    }

    static GameState lastWinner;

    static BoutResult Failed(Bout bout, float seconds, params string[] faults) =>
        new(bout, GameState.None, seconds, faults, [], []);

    /// <summary>Opens the scene from the logo, answering the title's terms and download on the road.</summary>
    static BattleTestController Reach(Game game)
    {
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
            {
                game.Click(answer);
                game.StepUntil(() => !answer.IsRunning);
            }
        }
        return Scenes.Find<BattleTestController>()!;
    }

    [GeneratedRegex(@"\[\d+게임종료\] \[(?<side>.*) 승리\]")]
    private static partial Regex EndLine();
}
