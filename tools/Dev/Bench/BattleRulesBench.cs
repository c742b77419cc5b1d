using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>What a battle frame costs without drawing: its time, and the garbage that it leaves.</summary>
internal sealed class BattleRulesBench : IBench
{
    const int Bouts = 6;

    public string Name => "battle-rules";

    public bool Run()
    {
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            // The first bout fills the caches and gets the code compiled.
            arena.Fight(Matchmaker.Draw(Bouts + 1));
            var frames = new List<(double Milliseconds, long Bytes)>();
            for (var seed = 1; seed <= Bouts; seed++)
            {
                arena.Enter(Matchmaker.Draw(seed) with { Frames = FrameSettingType.High, Fast = false });
                while (BattleManager_Base.State == GameState.None)
                    frames.Add(Measure(game));
            }
            // The bout plays in a process of its own, which passes on what it prints but keeps its errors for a failure.
            Console.WriteLine(
                $"Battle frames without drawing ({frames.Count}): median {frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count / 2):0.000} ms"
            );
            Console.WriteLine(
                $"  {100f * frames.Count(frame => frame.Bytes == 0) / frames.Count:0} in 100 leave no garbage; the mean is {frames.Average(frame => frame.Bytes):0} bytes"
            );
        });
        return true;
    }

    static (double, long) Measure(Game game)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        game.Step();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
