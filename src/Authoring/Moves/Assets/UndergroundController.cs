namespace Fivefold.Authoring.Moves.Assets;

/// <summary>
/// The clips of the underground's staged rounds: the two fighters' greetings, a stance to wait in, and two finishing
/// exchanges, each an attacker's take and the take of the one it fells.
/// </summary>
public static class UndergroundController
{
    public const string Name = "animator_underground";
    public const string Stance = "combat_ready_stance";
    public const string GreetingUser = "under_greeting_user";
    public const string GreetingEnemy = "under_greeting_enemy";
    public const string Fight = "under_fight_user";
    public const string PunchRush = "striketech_6punchrush_att";

    /// <summary>The finishing skills that the exchanges are cut from, by the names of their attackers' takes.</summary>
    public static readonly (string Take, string Source)[] Exchanges =
    [
        (Fight, "finish_fivefold_fist"),
        (PunchRush, "finish_crescent_flip"),
    ];

    /// <summary>The effect generators of the exchanges, made from the skills that they are cut from.</summary>
    public static readonly (string Generator, string Source)[] Generators =
    [
        ("under_fight1_user", "finish_fivefold_fist"),
        ("under_striketech_6punchrush_att", "finish_crescent_flip"),
    ];

    /// <summary>The enemy's greeting starts two seconds in, so that it follows the user's; it waits in its first pose.</summary>
    private const int GreetingLeadIn = 120;

    public static string DefenderOf(string take) => take + "_def";

    public static AnimationController Build()
    {
        var salute = Gestures
            .Conventions()
            .Select(convention => convention.Performance.Lead)
            .First(take => take.Name == "greeting_salute");
        List<Take> takes =
        [
            FightStance.Common.Held() with
            {
                Name = Stance,
            },
            Gestures.Bow() with
            {
                Name = GreetingUser,
            },
            salute with
            {
                Name = GreetingEnemy,
                Postures = [.. Enumerable.Repeat(salute.Postures[0], GreetingLeadIn), .. salute.Postures],
                Tags = [.. salute.Tags.Select(tag => tag with { Frame = tag.Frame + GreetingLeadIn })],
            },
        ];
        foreach (var (name, source) in Exchanges)
        {
            var performance = Repertoire.Skills.First(skill => skill.Performance.Name == source).Performance;
            takes.Add(performance.Lead with { Name = name });
            takes.Add(performance.Defenders[0].Take with { Name = DefenderOf(name) });
        }
        takes.AddRange(
            Gestures
                .Conventions()
                .Select(convention => convention.Performance.Lead)
                .Where(take => take.Name.StartsWith("result_"))
        );
        List<AnimationState> states = [.. takes.Select(take => BattleController.State(take.ToClip()))];
        return new AnimationController { States = states, DefaultState = Stance };
    }

    /// <summary>How long an exchange's attacker's take lasts, in frames.</summary>
    public static int Frames(string source) =>
        Repertoire.Skills.First(skill => skill.Performance.Name == source).Performance.Lead.Frames;
}
