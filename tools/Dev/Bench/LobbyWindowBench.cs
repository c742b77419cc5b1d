namespace Fivefold.Dev.Bench;

/// <summary>
/// What a frame of the dojo costs in the window at the default quality: the fighter at rest in the lobby under the top
/// bar, with nothing open over it, stepped as fast as the computer goes.
/// </summary>
internal sealed class LobbyWindowBench : IBench
{
    public string Name => "lobby-window";

    public bool MeasuresFrames => true;

    public bool Run()
    {
        using var windowed = new WindowedGame();
        var game = windowed.Game;
        Defines.SetQuality(QualitySettingType.Normal);
        try
        {
            game.ToQuietLobby();
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return false;
        }

        Console.Error.WriteLine($"  {WindowedGame.MeasuredFrames} frames of the dojo");
        var sorted = windowed.Measure(() => game.Host.Errors.Count == 0);
        if (game.Host.Errors.Count > 0 || !game.IsIn(SceneState.mainlobby))
        {
            Console.Error.WriteLine("The dojo did not stay open while it was measured.");
            return false;
        }
        BattleWindowBench.Print(
            "lobby_frame_ms",
            FrameTimes.Percentile(sorted, 50).ToString("0.00"),
            "at most 0.8 × the look prototype's \"lobby Fxaa\""
        );
        return true;
    }
}
