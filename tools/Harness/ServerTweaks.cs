namespace Fivefold.Harness;

/// <summary>
/// Settings of a journey's server that differ from what the tables give: plain values, since they travel to the game's
/// process as JSON.
/// </summary>
/// <param name="LeagueSeasonSeconds">How long a season of the fame league lasts.</param>
/// <param name="UndergroundWinChance">The chance, from 0 to 1, that the fighter bet on in the underground wins.</param>
public sealed record ServerTweaks(double? LeagueSeasonSeconds = null, double? UndergroundWinChance = null);
