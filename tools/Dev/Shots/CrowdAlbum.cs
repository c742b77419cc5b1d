namespace Fivefold.Dev.Shots;

/// <summary>
/// A story wave of minions against the player in the story's own battle scene, the one battle in which several
/// opponents stand at once and are drawn with their coarser meshes, seen from the battle's own cameras as it plays.
/// </summary>
internal sealed class CrowdAlbum : IAlbum
{
    private const long Minion = 1001;
    private const int WaveSize = 4;
    private const float LongestSeconds = 60;

    /// <summary>Seconds into the battle: the wave at the fight's call, a strike, and the cameras' later views.</summary>
    private static readonly float[] Moments = [0.6f, 3, 8, 21];

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var arena = new Arena(game);
        var bout = Matchmaker.Draw(2) with { Frames = FrameSettingType.High, Fast = false };
        if (!arena.Enter(bout, StageWave, ContentType.StoryMode_Minion_Battle))
            throw new JourneyException("The crowd battle never started: " + string.Join('\n', game.Host.Errors));
        if (CoreSystemContainer.Battle.enemies.Count != WaveSize)
            throw new JourneyException(
                $"The wave has {CoreSystemContainer.Battle.enemies.Count} of {WaveSize} minions."
            );

        var start = Clock.RealTime;
        foreach (var (seconds, index) in Moments.Select((seconds, index) => (seconds, index + 1)))
        {
            if (!game.Host.StepUntil(() => Clock.RealTime - start >= seconds, LongestSeconds))
                throw new JourneyException($"The crowd battle stood still before {seconds} s.");
            studio.Save($"battle-crowd-{index}");
        }
        if (game.Host.Errors.Count > 0)
            throw new JourneyException(string.Join('\n', game.Host.Errors.Distinct()));
    }

    /// <summary>Makes the bout's opponents a wave of minions, as a story stage does before its battle loads.</summary>
    private static void StageWave()
    {
        var story = CoreSystemContainer.RevengeMode;
        story.isBoss = false;
        story.selectStage(StoryStageType.Minion);
        story.waves =
        [
            [.. Enumerable.Range(0, WaveSize).Select(_ => story.createCharInstance(Minion))],
        ];
        BattleSystem.Mode = GameMode.StoryMode;
    }
}
