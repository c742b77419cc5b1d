namespace Fivefold.Harness;

/// <summary>
/// Settings of a journey's server that differ from what the tables give: plain values, since they travel to the game's
/// process as JSON.
/// </summary>
/// <param name="LeagueSeasonSeconds">How long a season of the fame league lasts.</param>
/// <param name="UndergroundWinChance">The chance, from 0 to 1, that the fighter bet on in the underground wins.</param>
/// <param name="Tutorial">
/// Plays as a brand-new player: the prologue runs at the first start and a new account starts the tutorial. Left
/// false, the player has seen the prologue and accounts start with the tutorial finished, as every journey of another
/// content expects.
/// </param>
/// <param name="TutorialQuest">
/// The table id of the quest at which a new account's tutorial chain stands running, as for a player who has seen the
/// prologue and played the quests before it. It overrides <see cref="Tutorial"/> for the chain.
/// </param>
public sealed record ServerTweaks(
    double? LeagueSeasonSeconds = null,
    double? UndergroundWinChance = null,
    bool Tutorial = false,
    long? TutorialQuest = null
);
