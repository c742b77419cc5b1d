using System.CommandLine;
using System.Diagnostics;

namespace Fivefold.Dev.Monkey;

/// <summary>Plays the game headless at random, starting it again whenever it quits, until the actions are spent.</summary>
internal sealed class MonkeyChore : IChore
{
    // A start that takes longer has hung inside a frame, where the monkey cannot see it.
    static readonly TimeSpan LongestStart = TimeSpan.FromHours(1);

    public Command Command
    {
        get
        {
            var actions = new Option<int>("--actions")
            {
                Description = "How many actions to take in all.",
                DefaultValueFactory = _ => 20_000,
            };
            var seed = new Option<int>("--seed")
            {
                Description = "The same seed gives the same run.",
                DefaultValueFactory = _ => 1,
            };
            var newPlayer = new Option<bool>("--new-player")
            {
                Description =
                    "Plays as a brand-new player, who meets the prologue at the first start and the tutorial on a new account.",
            };
            var command = new Command(
                "monkey",
                "Plays at random with clicks, drags, the wheel, typing, key chords and the back key, and fails on errors, dead ends, "
                    + "endless loading and balances that differ from the server's."
            )
            {
                actions,
                seed,
                newPlayer,
            };
            command.SetAction(parsed =>
                Run(parsed.GetValue(seed), parsed.GetValue(actions), parsed.GetValue(newPlayer))
            );
            return command;
        }
    }

    static int Run(int seed, int actions, bool newPlayer)
    {
        var tally = new Tally
        {
            Seed = seed,
            Actions = actions,
            IsNewPlayer = newPlayer,
        };
        var watch = Stopwatch.StartNew();
        try
        {
            Journey.PlayWhile(
                () => !tally.IsFinished,
                game => Monkey.Play(game, tally),
                seed,
                LongestStart,
                new ServerTweaks(Tutorial: newPlayer)
            );
        }
        catch (JourneyException failure)
        {
            // The other process's stack trace says nothing that the actions do not.
            var lines = failure.Message.Split('\n').Where(line => !line.StartsWith("   at ", StringComparison.Ordinal));
            Console.Error.WriteLine(string.Join('\n', lines).Replace($"{typeof(MonkeyFailure).FullName}: ", ""));
            return 1;
        }

        Console.WriteLine(
            $"Seed {seed}: {tally.Done} actions in {tally.Starts} starts of the game, in {watch.Elapsed.TotalSeconds:0} s, "
                + $"digest {tally.Digest:x16}."
        );
        Console.WriteLine(
            "Actions by scene: " + string.Join(", ", tally.Scenes.Select(scene => $"{scene.Key} {scene.Value}"))
        );
        return 0;
    }
}
