using System.CommandLine;

namespace Fivefold.Dev.Account;

/// <summary>
/// Where the fighter of an account stands in the fame league: ranked wins in the running season, and a season that has
/// ended by the time the game starts, as it does for a player who comes back after it, or ends soon after. A season ends
/// only by the clock, so an account at its end is made that long before, in a season of <see cref="SeasonLength"/>.
/// </summary>
internal sealed class LeagueStart
{
    /// <summary>More than enough to reach the top tier.</summary>
    const int MostWins = 100;

    static readonly TimeSpan SeasonLength = TimeSpan.FromHours(2);

    /// <summary>How long before the game is started an ended season ended.</summary>
    static readonly TimeSpan SinceTheEnd = TimeSpan.FromMinutes(5);

    /// <summary>The latest end that leaves the making of the account well within the season.</summary>
    const int MostMinutesLeft = 60;

    readonly Option<int> wins = new("--league-wins")
    {
        Description =
            "Stands the fighter in the league's season as that many ranked wins would have left it: 2 is one win from the "
            + "second tier, 3 one defeat or two give-ups from falling back.",
    };

    readonly Option<int?> seasonEnd = new("--league-season-end")
    {
        Arity = ArgumentArity.ZeroOrOne,
        Description =
            "Ends the league's season that the fighter plays before the game starts, so that the league announces its end "
            + "and pays its reward; or so many minutes from now, such as 15, which leaves a bout before the league closes.",
    };

    public IEnumerable<Option> Options => [wins, seasonEnd];

    public int Wins { get; private set; }

    /// <summary>How long from now the season ends, negative when it has ended; null for a season of the tables' own.</summary>
    public TimeSpan? SeasonEnd { get; private set; }

    /// <summary>Reads the options, or says what is wrong with them.</summary>
    public string? Read(ParseResult parsed)
    {
        Wins = parsed.GetValue(wins);
        var minutes = parsed.GetValue(seasonEnd);
        SeasonEnd =
            parsed.GetResult(seasonEnd) is null ? null
            : minutes is { } left ? TimeSpan.FromMinutes(left)
            : -SinceTheEnd;
        return Wins is < 0 or > MostWins ? $"--league-wins takes 0 to {MostWins} wins."
            : minutes is < 1 or > MostMinutesLeft ? $"--league-season-end takes 1 to {MostMinutesLeft} minutes."
            : null;
    }

    /// <summary>
    /// When the making of the account begins, <paramref name="making"/> before <paramref name="now"/>: as long before
    /// the season's end as a season lasts, the season lasting that much longer.
    /// </summary>
    public DateTimeOffset Start(DateTimeOffset now, TimeSpan making) =>
        SeasonEnd is { } end ? now + end - SeasonLength - making : now - making;

    public ServerTweaks Tweak(ServerTweaks tweaks, TimeSpan making) =>
        tweaks with
        {
            LeagueWins = Wins,
            LeagueSeasonSeconds = SeasonEnd is null ? tweaks.LeagueSeasonSeconds : (SeasonLength + making).TotalSeconds,
        };

    public string Describe() =>
        Wins == 0 && SeasonEnd is null
            ? ""
            : $", with {Game.Fame.leaguePoint} league points in tier {Game.Fame.currLeagueTier}"
                + SeasonEnd switch
                {
                    null => "",
                    { Ticks: < 0 } => " of a season that has ended",
                    var end => $" of a season that ends in {end.Value.TotalMinutes:0} minutes",
                };
}
