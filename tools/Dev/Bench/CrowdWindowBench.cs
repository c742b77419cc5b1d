namespace Fivefold.Dev.Bench;

/// <summary>
/// What a frame of a story crowd battle costs in the window at the default quality: the player against seven minions,
/// eight fighters in all, stepped as fast as the computer goes.
/// </summary>
internal sealed class CrowdWindowBench : IBench
{
    const long Minion = 1001;
    const int WaveSize = 7;

    public string Name => "crowd-window";

    public bool MeasuresFrames => true;

    public bool Run()
    {
        using var windowed = new WindowedGame();
        var game = windowed.Game;
        var arena = new Arena(game);
        Defines.SetQuality(QualitySettingType.Normal);

        // One battle, which the player, who never answers the ring, loses only after these frames.
        var bout = Matchmaker.Draw(1) with
        {
            Frames = FrameSettingType.High,
            Fast = false,
        };
        if (!arena.Enter(bout, StageWave, ContentType.StoryMode_Minion_Battle))
        {
            Console.Error.WriteLine("The crowd battle never started.");
            return false;
        }
        Console.Error.WriteLine($"  {WindowedGame.MeasuredFrames} frames of the player against {WaveSize} minions");
        var sorted = windowed.Measure(() => BattleManager_Base.State == GameState.None);
        if (sorted.Length < WindowedGame.MeasuredFrames / 2 || game.Host.Errors.Count > 0)
        {
            Console.Error.WriteLine($"The crowd battle ended after {sorted.Length} measured frames.");
            return false;
        }

        BattleWindowBench.Print(
            "crowd_frame_ms",
            FrameTimes.Percentile(sorted, 50).ToString("0.00"),
            "at most 1.0 × the look prototype's \"eight Fxaa\""
        );
        BattleWindowBench.Print("crowd_frame_p99_ms", FrameTimes.Percentile(sorted, 99).ToString("0.00"));
        return true;
    }

    /// <summary>The bout's opponents become a wave of minions, as a story stage makes them.</summary>
    static void StageWave()
    {
        var story = CoreSystemContainer.RevengeMode;
        story.isBoss = false;
        story.selectStage(StoryStageType.Minion);
        story.selectButton(StoryStageType.Minion);
        story.waves =
        [
            [.. Enumerable.Range(0, WaveSize).Select(_ => story.createCharInstance(Minion))],
        ];
        BattleSystem.Mode = GameMode.StoryMode;
    }
}
