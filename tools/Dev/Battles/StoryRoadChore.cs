using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Dev.Battles;

/// <summary>
/// Measures how the story's boss roads stand against a new player: a fighter brought through the prologue, the tutorial,
/// the battle lesson and the first stage's battles, then trained for some time slots, fights each stage's followers,
/// answering every ring in its band, and the stage's boss, many times over.
/// </summary>
internal sealed class StoryRoadChore : IChore
{
    public Command Command
    {
        get
        {
            var count = new Option<int>("--count")
            {
                Description = "How many followers' waves and duels to play at each stage.",
                DefaultValueFactory = _ => 40,
            };
            var slots = new Option<int>("--slots")
            {
                Description =
                    "Time slots of training after the tutorial: each trains the five strengths once, then spars until the "
                    + "slot turns.",
            };
            var stats = new Option<string?>("--stats")
            {
                Description =
                    "Fights with these five stats in place of the trained ones: vitality, strength, agility, mental, "
                    + "concentration, such as 1150,112,100,108,108.",
            };
            var stages = new Option<string?>("--stages")
            {
                Description = "The stage rows to fight, such as 101,102; every stage of the first chapter without it.",
            };
            var seed = new Option<int>("--seed")
            {
                Description = "The same seed gives the same battles.",
                DefaultValueFactory = _ => 1,
            };
            var command = new Command(
                "road",
                "Brings a new player's fighter through the tutorial and some training, then plays each story stage's "
                    + "followers and boss against it, and reports how often each is beaten."
            )
            {
                count,
                slots,
                stats,
                stages,
                seed,
            };
            command.SetAction(parsed =>
            {
                var plan = new RoadPlan(
                    parsed.GetValue(count),
                    parsed.GetValue(slots),
                    ParseList(parsed.GetValue(stats)),
                    [.. ParseList(parsed.GetValue(stages))?.Select(id => (long)id) ?? []],
                    parsed.GetValue(seed) * 1_000_000
                );
                if (plan.Stats is { Length: not 5 })
                {
                    Console.Error.WriteLine("--stats takes five numbers.");
                    return 1;
                }
                var clock = Stopwatch.StartNew();
                var report = StoryRoads.Measure(plan);
                report.Print(clock.Elapsed);
                return report.Faults.Count == 0 ? 0 : 1;
            });
            return command;
        }
    }

    static int[]? ParseList(string? text) =>
        text is null ? null : [.. text.Split(',', StringSplitOptions.TrimEntries).Select(int.Parse)];
}

/// <summary>What a measurement plays, as plain data that travels to the game's process.</summary>
/// <param name="Stats">The five stats in the order vitality, strength, agility, mental, concentration, or null.</param>
/// <param name="Stages">The stage rows, or none for the first chapter's.</param>
internal sealed record RoadPlan(int Count, int Slots, int[]? Stats, long[] Stages, int FirstSeed);

/// <summary>One battle of a road: a stage's followers' wave or its duel.</summary>
/// <param name="BossLeft">The boss's share of life at the end of a duel; 0 for a wave.</param>
internal sealed record RoadBattle(long Stage, bool IsDuel, bool Won, float Seconds, float BossLeft, string[] Faults);
