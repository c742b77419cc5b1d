using System.CommandLine;

namespace Fivefold.Dev.Account;

/// <summary>
/// Where the fighter of an account stands in the fame league: ranked wins in the running season, and a season that has
/// ended by the time the game starts, as it does for a player who comes back after it. A season ends only by the clock,
/// so an account at its end is made that long ago, in a season of <see cref="SeasonLength"/>.
/// </summary>
internal sealed class LeagueStart
{
    /// <summary>More than enough to reach the top tier.</summary>
    const int MostWins = 100;

    static readonly TimeSpan SeasonLength = TimeSpan.FromHours(2);

    /// <summary>How long before the game is started the season has ended; the account is made well within it.</summary>
    static readonly TimeSpan SinceTheEnd = TimeSpan.FromMinutes(5);

    readonly Option<int> wins = new("--league-wins")
    {
        Description =
            "Stands the fighter in the league's season as that many ranked wins would have left it: 2 is one win from the "
            + "second tier, 3 one defeat or two give-ups from falling back.",
    };

    readonly Option<bool> seasonEnd = new("--league-season-end")
    {
        Description =
            "Lets the league's season that the fighter plays end before the game starts, so that the league announces its end "
            + "and pays its reward.",
    };

    public IEnumerable<Option> Options => [wins, seasonEnd];

    public int Wins { get; private set; }

    public bool SeasonEnds { get; private set; }

    /// <summary>Reads the options, or says what is wrong with them.</summary>
    public string? Read(ParseResult parsed)
    {
        (Wins, SeasonEnds) = (parsed.GetValue(wins), parsed.GetValue(seasonEnd));
        return Wins is < 0 or > MostWins ? $"--league-wins takes 0 to {MostWins} wins." : null;
    }

    /// <summary>When the account's making begins: long enough ago for its season to have ended.</summary>
    public DateTimeOffset Start(DateTimeOffset now) => SeasonEnds ? now - SeasonLength - SinceTheEnd : now;

    public ServerTweaks Tweak(ServerTweaks tweaks) =>
        tweaks with
        {
            LeagueWins = Wins,
            LeagueSeasonSeconds = SeasonEnds ? SeasonLength.TotalSeconds : tweaks.LeagueSeasonSeconds,
        };

    public string Describe() =>
        Wins == 0 && !SeasonEnds
            ? ""
            : $", with {Game.Fame.leaguePoint} league points in tier {Game.Fame.currLeagueTier}"
                + (SeasonEnds ? " of a season that has ended" : "");
}
