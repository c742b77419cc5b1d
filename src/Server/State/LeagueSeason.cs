namespace Fivefold.Server.State;

/// <summary>A season of the fame league: the points won in it count from its start until its end.</summary>
sealed record LeagueSeason(int Season, DateTime Starts, DateTime Ends);
