namespace Fivefold.Dev.Battles;

/// <summary>Sums up a sweep of battles.</summary>
internal sealed class BattleReport(List<BoutResult> results, int firstSeed)
{
    const int MostFaultsShown = 20;

    public void Print()
    {
        var ended = results.FindAll(result => result.Faults.Length == 0);
        foreach (var result in results.Except(ended).Take(MostFaultsShown))
            Console.WriteLine($"{Replay(result)}: {string.Join("\n  ", result.Faults)}");
        Console.WriteLine($"{ended.Count} of {results.Count} battles ended without an error.");
        PrintSettings();

        var even = ended.FindAll(result => result.Bout.IsEven);
        if (even.Count > 0)
        {
            PrintLengths(even);
            PrintSkillMix(even);
            PrintWinRates(even);
        }
        PrintRate($"{Matchmaker.Advantage - 1:0%} stronger", ended.Except(even), result => result.Winner.Might > 1);
    }

    void PrintLengths(List<BoutResult> even)
    {
        var byLength = even.OrderBy(result => result.Seconds).ToList();
        Console.WriteLine($"Equal fighters take a median of {byLength[even.Count / 2].Seconds:0} s at speed 1.");
        Console.WriteLine(
            $"  Shortest {byLength[0].Seconds:0} s ({Replay(byLength[0])}), longest {byLength[^1].Seconds:0} s ({Replay(byLength[^1])})."
        );
    }

    /// <summary>Shows that every frame rate and speed is played, how many of its battles end, and how long they take at speed 1.</summary>
    void PrintSettings()
    {
        foreach (var setting in results.GroupBy(result => (result.Bout.Frames, result.Bout.Fast)).OrderBy(g => g.Key))
        {
            List<float> ended =
            [
                .. setting.Where(result => result.Faults.Length == 0).Select(result => result.Seconds).Order(),
            ];
            var rate = setting.Key.Frames == FrameSettingType.High ? 60 : 30;
            var speed = setting.Key.Fast ? "fast" : "at speed 1";
            Console.WriteLine(
                $"  {rate} frames a second {speed, -10}: {ended.Count} of {setting.Count()} ended, median {ended.ElementAtOrDefault(ended.Count / 2):0} s."
            );
        }
    }

    string Replay(BoutResult result) => $"--skip {result.Bout.Seed - firstSeed}";

    static void PrintSkillMix(List<BoutResult> even)
    {
        var kinds = TableFile
            .Load<SkillTable>(ContentFolder.Locate().Tables)
            .ToDictionary(row => row.uid, row => row.skillType);
        var uses = even.SelectMany(result => result.Skills).CountBy(id => kinds[id]).OrderBy(kind => kind.Key);
        Console.WriteLine(
            "Skills in a battle: "
                + string.Join(", ", uses.Select(kind => $"{(float)kind.Value / even.Count:0.0} {kind.Key}"))
                + "."
        );
    }

    static void PrintWinRates(List<BoutResult> even)
    {
        var mixed = even.FindAll(result => result.Bout.Player.Pack != result.Bout.Enemy.Pack);
        foreach (
            var pack in mixed
                .SelectMany(result => new[] { result.Bout.Player.Pack, result.Bout.Enemy.Pack })
                .Distinct()
                .Order()
        )
            PrintRate(
                $"{(SkillStyle)pack}",
                mixed.Where(result => result.Bout.Player.Pack == pack || result.Bout.Enemy.Pack == pack),
                result => result.Winner.Pack == pack
            );
        PrintRate("The player's side", even, result => result.Outcome == GameState.Victory);
    }

    static void PrintRate(string who, IEnumerable<BoutResult> bouts, Func<BoutResult, bool> won)
    {
        var all = bouts.ToList();
        if (all.Count > 0)
            Console.WriteLine(
                $"  {who, -18} wins {100f * all.Count(won) / all.Count, 3:0} in 100 ({all.Count} battles)"
            );
    }
}
