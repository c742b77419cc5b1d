using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Fivefold.Dev.Monkey;

/// <summary>
/// Plays the game headless at random, starting it again whenever it quits, until the actions are spent: one seed, or
/// several side by side, each in games of its own.
/// </summary>
internal sealed class MonkeyChore : IChore
{
    // A start that takes longer has hung inside a frame, where the monkey cannot see it.
    static readonly TimeSpan LongestStart = TimeSpan.FromHours(1);

    /// <summary>A season of the league lasts a few starts of the game, so that the monkey sees seasons end and pay.</summary>
    public static readonly TimeSpan LeagueSeason = TimeSpan.FromHours(4);

    /// <summary>The most games that play side by side: each uses several threads, and the machine is shared.</summary>
    const int MostJobs = 3;

    public Command Command
    {
        get
        {
            var actions = new Option<int>("--actions")
            {
                Description = "How many actions to take for each seed.",
                DefaultValueFactory = _ => 20_000,
            };
            var seed = new Option<int>("--seed")
            {
                Description = "The same seed gives the same run; with --seeds, the first of them.",
                DefaultValueFactory = _ => 1,
            };
            var seeds = new Option<int>("--seeds")
            {
                Description = "How many seeds to play, one after the other from --seed.",
                DefaultValueFactory = _ => 1,
            };
            var jobs = new Option<int>("--jobs")
            {
                Description = $"How many seeds play side by side, at most {MostJobs}.",
                DefaultValueFactory = _ => 1,
            };
            var newPlayer = new Option<bool>("--new-player")
            {
                Description =
                    "Plays as a brand-new player, who meets the prologue at the first start and the tutorial on a new account.",
            };
            var quest = new Option<long?>("--tutorial-quest")
            {
                Description =
                    "Plays an account whose tutorial stands running at the quest of this table id, as for a player who has played those before it.",
            };
            var step = new Option<int>("--tutorial-step")
            {
                Description =
                    "With --tutorial-quest, first does what the tutorial asks until its quest stands at this step.",
                DefaultValueFactory = _ => 1,
            };
            var storyAtBoss = new Option<bool>("--story-at-boss")
            {
                Description =
                    "Plays an account whose story opens with its first stage's points earned, so that the boss road stands open.",
            };
            var wardrobeFull = new Option<bool>("--wardrobe-full")
            {
                Description =
                    "Plays an account that owns every costume, and the gold for ten draws of them, so that each costume it draws is sold at once.",
            };
            var leagueWins = new Option<int>("--league-wins")
            {
                Description =
                    "Plays an account that stands as that many ranked wins in the league would have left it, so that a win or a "
                    + "defeat soon changes its tier.",
            };
            var storyChapter = new Option<int?>("--story-chapter")
            {
                Description =
                    "Plays an account whose story begins at this chapter's first stage, as for a player who has won the "
                    + "chapters before it and trained as strong as this chapter's last boss.",
            };
            storyChapter.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int?>() is < 1)
                    result.AddError("--story-chapter counts from 1.");
            });
            var seasonEnd = new Option<bool>("--league-season-end")
            {
                Description =
                    "Plays an account whose league season ends before the second start of the game, so that the league "
                    + "announces its end and pays its reward.",
            };
            var night = new Option<bool>("--night")
            {
                Description =
                    "Plays an account that has spent the day's actions on training and sparring, so that it stands in "
                    + "the dojo at night.",
            };
            var language = new Option<string>("--language")
            {
                Description = "The system language that the game's first start sees, such as en-US or ko-KR.",
                DefaultValueFactory = _ => Tally.DefaultLanguage,
            };
            language.Validators.Add(result =>
            {
                try
                {
                    CultureInfo.GetCultureInfo(result.GetValueOrDefault<string>()!, predefinedOnly: true);
                }
                catch (CultureNotFoundException)
                {
                    result.AddError($"{result.GetValueOrDefault<string>()} is not a language that this system knows.");
                }
            });
            var mixed = new Option<bool>("--mixed")
            {
                Description =
                    "Gives each seed an account of its own kind in turn: a finished tutorial, a brand-new player, and a tutorial "
                    + "at a quest and step that the seed chooses; every other finished tutorial has its first boss road open and "
                    + $"{BossRoadLeagueWins} league wins, and the others own every costume and have {WardrobeLeagueWins}.",
            };
            var command = new Command(
                "monkey",
                "Plays at random with clicks, drags, the wheel, typing, key chords and the back key, and fails on errors, dead ends, "
                    + "endless loading and balances that differ from the server's. It reports the screens reached and missed."
            )
            {
                actions,
                seed,
                seeds,
                jobs,
                newPlayer,
                quest,
                step,
                storyAtBoss,
                wardrobeFull,
                leagueWins,
                storyChapter,
                seasonEnd,
                night,
                language,
                mixed,
            };
            command.SetAction(parsed =>
            {
                var tallies = Enumerable
                    .Range(parsed.GetValue(seed), Math.Max(1, parsed.GetValue(seeds)))
                    .Select(number =>
                        parsed.GetValue(mixed)
                            ? Mixed(number, parsed.GetValue(actions))
                            : new Tally
                            {
                                Seed = number,
                                Actions = parsed.GetValue(actions),
                                IsNewPlayer = parsed.GetValue(newPlayer),
                                TutorialQuest = parsed.GetValue(quest),
                                TutorialStep = parsed.GetValue(quest) is null ? 0 : parsed.GetValue(step),
                                StoryAtBoss = parsed.GetValue(storyAtBoss),
                                WardrobeFull = parsed.GetValue(wardrobeFull),
                                LeagueWins = Math.Max(0, parsed.GetValue(leagueWins)),
                                StoryChapter = parsed.GetValue(storyChapter),
                                LeagueSeasonEnd = parsed.GetValue(seasonEnd),
                                Night = parsed.GetValue(night),
                                Language = parsed.GetValue(language)!,
                            }
                    )
                    .ToList();
                return Run(tallies, Math.Clamp(parsed.GetValue(jobs), 1, MostJobs));
            });
            return command;
        }
    }

    /// <summary>
    /// The account that a seed plays in a mixed run: each third seed a finished, a new and a midway one; every other
    /// finished one with its story at the first boss road, and the rest owning every costume. The finished ones stand in
    /// the league where one result changes the tier, which a run from nothing seldom gets to: a win rises from two wins,
    /// a defeat falls from three.
    /// </summary>
    static Tally Mixed(int seed, int actions)
    {
        var tally = new Tally { Seed = seed, Actions = actions };
        switch (seed % 3)
        {
            case 0:
                tally.StoryAtBoss = seed / 3 % 2 == 1;
                tally.WardrobeFull = !tally.StoryAtBoss;
                tally.LeagueWins = tally.StoryAtBoss ? BossRoadLeagueWins : WardrobeLeagueWins;
                break;
            case 1:
                tally.IsNewPlayer = true;
                break;
            case 2:
                var dice = new Random(seed);
                tally.TutorialQuest = dice.Next(1, TutorialQuests + 1);
                tally.TutorialStep = dice.Next(1, 4);
                break;
        }
        return tally;
    }

    /// <summary>The gold that an account owning every costume gets for this many draws of them, at their price.</summary>
    const int WardrobeDraws = 10,
        WardrobeDrawPrice = 3000;

    const int BossRoadLeagueWins = 3,
        WardrobeLeagueWins = 2;

    /// <summary>How many quests the tutorial chain has, by table id from 1.</summary>
    const int TutorialQuests = 18;

    static int Run(List<Tally> tallies, int jobs)
    {
        var watch = Stopwatch.StartNew();
        var failed = 0;
        var printing = new Lock();
        var played = new Tally[tallies.Count];
        Parallel.For(
            0,
            tallies.Count,
            new ParallelOptions { MaxDegreeOfParallelism = jobs },
            index =>
            {
                var (tally, report) = Play(tallies[index]);
                played[index] = tally;
                lock (printing)
                {
                    if (report is null)
                        Console.WriteLine(Summary(tally));
                    else
                    {
                        failed++;
                        Console.Error.WriteLine(report);
                    }
                }
            }
        );
        tallies = [.. played];

        var done = tallies.Sum(tally => tally.Done);
        var seconds = watch.Elapsed.TotalSeconds;
        Console.WriteLine(
            $"{done} actions over {tallies.Count} seeds, {failed} failed, in {seconds:0} s: {done / seconds:0} actions a second."
        );
        Console.WriteLine(ScreenCatalogue.Report(tallies));
        return failed > 0 ? 1 : 0;
    }

    /// <summary>
    /// Plays one seed to its end. The tally comes back from the game's last process as a new object, with what went
    /// wrong, or null when the run was clean.
    /// </summary>
    static (Tally Tally, string? Failure) Play(Tally tally)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            Journey.PlayWhile(
                () => !tally.IsFinished,
                game => Monkey.Play(game, tally),
                tally.Seed,
                LongestStart,
                new ServerTweaks(
                    LeagueSeasonSeconds: LeagueSeason.TotalSeconds,
                    Tutorial: tally.IsNewPlayer,
                    TutorialQuest: tally.TutorialQuest,
                    Notices: true,
                    StoryAtBoss: tally.StoryAtBoss,
                    StoryChapter: tally.StoryChapter,
                    WardrobeFull: tally.WardrobeFull,
                    ExtraGold: tally.WardrobeFull ? WardrobeDraws * WardrobeDrawPrice : 0,
                    LeagueWins: tally.LeagueWins
                ),
                CultureInfo.GetCultureInfo(tally.Language)
            );
            tally.Seconds = watch.Elapsed.TotalSeconds;
            return (tally, null);
        }
        catch (JourneyException failure)
        {
            // The frames of the harness and the monkey say nothing that the actions do not; the game's own tell where
            // it failed.
            var lines = failure
                .Message.Split('\n')
                .Where(line => !line.StartsWith("   at ", StringComparison.Ordinal) || IsGameFrame(line));
            return (tally, string.Join('\n', lines).Replace($"{typeof(MonkeyFailure).FullName}: ", ""));
        }
    }

    static bool IsGameFrame(string line) =>
        GameAssemblies.Any(name => line.StartsWith($"   at Fivefold.{name}.", StringComparison.Ordinal));

    static readonly string[] GameAssemblies = ["Client", "Engine", "Widgets", "Protocol", "Server"];

    static string Summary(Tally tally) =>
        $"Seed {tally.Seed} ({tally.Account}): {tally.Done} actions in {tally.Starts} starts of the game ({tally.DaysAway} a day after the last), "
        + $"in {tally.Seconds:0} s, "
        + $"{tally.Frames / (double)Math.Max(1, tally.Done):0.0} frames an action, digest {tally.Digest:x16}.\n"
        + "  Actions by scene: "
        + string.Join(", ", tally.Scenes.Select(scene => $"{scene.Key} {scene.Value}"))
        + "\n  Actions by open popup: "
        + string.Join(", ", tally.Popups.Select(popup => $"{popup.Key} {popup.Value}"));
}
