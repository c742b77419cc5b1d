using System.Diagnostics;

namespace Fivefold.Dev.Bench;

/// <summary>
/// How many times faster than real time whole bouts play without a window on one core, and how much the live heap
/// grows over many bouts.
/// </summary>
internal sealed class HeadlessBench : IBench
{
    const int Bouts = 4;
    const int FewBattles = 5;
    const int ManyBattles = 50;

    public string Name => "headless";

    public bool Run()
    {
        Journey.Play(game =>
        {
            KeepToOneCore();
            var arena = new Arena(game);
            arena.Fight(Matchmaker.Draw(Bouts + 1));
            var (battle, wall) = (0.0, TimeSpan.Zero);
            for (var seed = 1; seed <= Bouts; seed++)
            {
                var start = Stopwatch.GetTimestamp();
                var result = arena.Fight(Matchmaker.Draw(seed) with { Frames = FrameSettingType.High, Fast = false });
                wall += Stopwatch.GetElapsedTime(start);
                battle += result.Seconds;
            }
            BattleWindowBench.Print("headless_speedup", (battle / wall.TotalSeconds).ToString("0"));
        });
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var few = 0L;
            for (var seed = 1; seed <= ManyBattles; seed++)
            {
                arena.Fight(Matchmaker.Draw(seed));
                if (seed == FewBattles)
                    few = LiveHeap(game);
            }
            BattleWindowBench.Print("heap_growth_percent", (100.0 * (LiveHeap(game) - few) / few).ToString("0.0"));
        });
        return true;
    }

    /// <summary>Keeps the whole process to the first core: the game, the server's threads and the runtime's.</summary>
    static void KeepToOneCore()
    {
        if (OperatingSystem.IsWindows())
            Process.GetCurrentProcess().ProcessorAffinity = 1;
        if (!OperatingSystem.IsLinux())
            return;
        // There the process's own affinity is its main thread's alone; the threads that it has already started
        // would go on running on every core.
        var start = new ProcessStartInfo("taskset", ["--all-tasks", "--pid", "1", $"{Environment.ProcessId}"])
        {
            RedirectStandardOutput = true,
        };
        using var taskset = Process.Start(start)!;
        taskset.StandardOutput.ReadToEnd();
        taskset.WaitForExit();
        if (taskset.ExitCode != 0)
            throw new InvalidOperationException("taskset could not keep the bench to one core.");
    }

    /// <summary>The heap that is still reachable once the battle is over and the lobby is back.</summary>
    static long LiveHeap(Game game)
    {
        CoreSystemContainer.Contents.enterContent(ContentType.MainLobby);
        game.WaitForScene(SceneState.mainlobby);
        game.StepSeconds(1);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
