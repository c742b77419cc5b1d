namespace Fivefold.Server.State;

/// <summary>A player's standing in the fame league, a row of its own so that players can be ranked and matched.</summary>
/// <param name="Season">The season that <paramref name="LeaguePoint"/> was won in.</param>
/// <param name="LastSeason">The season played before it, 0 for none, which ended with <paramref name="LastLeaguePoint"/>.</param>
sealed record LeaguePlayer(
    long AccountId,
    int Season,
    int LeaguePoint,
    int BestLeaguePoint,
    int LastSeason,
    int LastLeaguePoint
);
