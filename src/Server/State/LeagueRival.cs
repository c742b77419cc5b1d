namespace Fivefold.Server.State;

/// <summary>An invented fighter of the league, who holds the same points and loadout for the whole of a season.</summary>
sealed record LeagueRival(int Season, long Idx, int LeaguePoint, ENEMY_CHARACTER_SKILL_INFO Fighter);
