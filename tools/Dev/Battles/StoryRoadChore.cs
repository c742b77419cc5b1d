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
            var chapter = new Option<int?>("--chapter")
            {
                Description =
                    "Fights with the fighter that a player has when this chapter opens (as ./dev account --story-chapter "
                    + "makes it) in place of a new player's, and plays each stage's own battle too.",
            };
            var taps = new Option<RingTaps>("--taps")
            {
                Description = "How the timing rings are answered.",
                DefaultValueFactory = _ => RingTaps.Band,
            };
            var spread = new Option<float>("--spread")
            {
                Description = "With --taps Person: the spread of a press around the band's middle, in seconds.",
                DefaultValueFactory = _ => 0.06f,
            };
            var slips = new Option<float>("--slips")
            {
                Description = "With --taps Person: the share of rings pressed far off.",
                DefaultValueFactory = _ => 0.1f,
            };
            var frames = new Option<FrameSettingType>("--frames")
            {
                Description =
                    "The frame setting: Normal for 30 frames a second, as a new player's game has it, or High for 60.",
                DefaultValueFactory = _ => FrameSettingType.High,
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
                chapter,
                taps,
                spread,
                slips,
                frames,
                seed,
            };
            command.SetAction(parsed =>
            {
                var plan = new RoadPlan(
                    parsed.GetValue(count),
                    parsed.GetValue(slots),
                    ParseList(parsed.GetValue(stats)),
                    [.. ParseList(parsed.GetValue(stages))?.Select(id => (long)id) ?? []],
                    parsed.GetValue(seed) * 1_000_000,
                    parsed.GetValue(chapter),
                    new(parsed.GetValue(taps), parsed.GetValue(spread), parsed.GetValue(slips)),
                    parsed.GetValue(frames)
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
/// <param name="Chapter">The chapter whose opening fighter fights, in place of a new player's; null for a new player.</param>
internal sealed record RoadPlan(
    int Count,
    int Slots,
    int[]? Stats,
    long[] Stages,
    int FirstSeed,
    int? Chapter,
    RingPlay Rings,
    FrameSettingType Frames
);

/// <summary>How the rings are answered: a way of tapping and, for a person, its spread and slips.</summary>
internal sealed record RingPlay(RingTaps Taps, float Spread, float Slips);

/// <summary>The three battles of a stage: its own wave, the boss road's followers and the boss's duel.</summary>
internal enum RoadBattleKind
{
    Stage,
    Followers,
    Duel,
}

/// <summary>One battle of a road: a stage's wave, its followers' wave or its duel.</summary>
/// <param name="BossLeft">The boss's share of life at the end of a duel; 0 for a wave.</param>
/// <param name="Rings">The timing rings shown, and how many of them were answered in their band.</param>
internal sealed record RoadBattle(
    long Stage,
    RoadBattleKind Kind,
    bool Won,
    float Seconds,
    float BossLeft,
    string[] Faults,
    int Rings = 0,
    int Hits = 0,
    float ToBand = 0,
    int Reached = 0
)
{
    public bool IsDuel => Kind == RoadBattleKind.Duel;
}
