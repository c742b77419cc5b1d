namespace Fivefold.Dev.Bench;

/// <summary>
/// What a frame of a story crowd battle costs in the window at the default quality: the player against seven minions,
/// eight fighters in all, stepped as fast as the computer goes.
/// </summary>
/// <remarks>
/// A wave's frames cost what its pictures show: a skill's camera or fighters near the lens cost more than the battle
/// rig's wide view. Which pictures one wave shows follows its course, and the crowd draws from the battle's dice, so
/// any change to how the fighters act would move a one-wave figure by milliseconds with no frame costing more. So the
/// figure is the median over several waves, each of its own draw and dice, each timed for the same number of frames,
/// and each wave's own median is told beside it to show how far one course alone would carry the figure.
/// </remarks>
internal sealed class CrowdWindowBench : IBench
{
    const long Minion = 1001;
    const int WaveSize = 7;

    /// <summary>The draws of the waves timed, fixed so that a run films the same fights as the last one.</summary>
    static readonly int[] Waves = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>A wave that is played only to fill the caches and get the code compiled, none of the timed ones.</summary>
    const int WarmWave = 0;

    /// <summary>
    /// The frames of each wave that go untimed: the fighters come in, and their own meshes and effects are first drawn.
    /// </summary>
    const int EntranceFrames = 120;

    /// <summary>The frames timed of each wave: eight seconds of its fight at 60 frames a second.</summary>
    const int WaveFrames = 480;

    public string Name => "crowd-window";

    public bool MeasuresFrames => true;

    public bool Run()
    {
        using var windowed = new WindowedGame();
        var arena = new Arena(windowed.Game);
        Defines.SetQuality(QualitySettingType.Normal);

        Console.Error.WriteLine($"  warming up with {WindowedGame.WarmFrames} frames of a wave");
        if (Fight(windowed, arena, WarmWave, WindowedGame.WarmFrames, 0) is null)
            return false;
        Console.Error.WriteLine(
            $"  {Waves.Length} waves of the player against {WaveSize} minions, {WaveFrames} frames of each"
        );
        var all = new List<double>(Waves.Length * WaveFrames);
        foreach (var wave in Waves)
        {
            if (Fight(windowed, arena, wave, EntranceFrames, WaveFrames) is not { } sorted)
                return false;
            Console.Error.WriteLine($"    wave {wave, 2}: median {FrameTimes.Percentile(sorted, 50):0.00} ms");
            all.AddRange(sorted);
        }
        all.Sort();

        BattleWindowBench.Print(
            "crowd_frame_ms",
            FrameTimes.Percentile(all, 50).ToString("0.00"),
            "at most 1.0 × the look prototype's \"eight Fxaa\""
        );
        BattleWindowBench.Print("crowd_frame_p99_ms", FrameTimes.Percentile(all, 99).ToString("0.00"));
        return true;
    }

    /// <summary>Fights a wave of the given draw, timing its frames after the untimed ones.</summary>
    /// <returns>The timed frames, shortest first, or null if the wave never started, ended early or failed.</returns>
    static double[]? Fight(WindowedGame windowed, Arena arena, int wave, int untimed, int timed)
    {
        var game = windowed.Game;
        var bout = Matchmaker.Draw(wave) with { Frames = FrameSettingType.High, Fast = false };
        if (!arena.Enter(bout, StageWave, ContentType.StoryMode_Minion_Battle))
        {
            Console.Error.WriteLine($"Crowd battle {wave} never started.");
            return null;
        }
        var sorted = windowed.Measure(() => BattleManager_Base.State == GameState.None, untimed, timed);
        // A wave that ends early would weigh less than the others, and show its end's pictures in place of its fight.
        if (BattleManager_Base.State != GameState.None || game.Host.Errors.Count > 0)
        {
            Console.Error.WriteLine($"Crowd battle {wave} ended after {sorted.Length} of its {timed} timed frames.");
            return null;
        }
        return sorted;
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
