namespace Fivefold.Client.Contents.Versus.League;

/// <summary>Whether a search starts from the lobby, or replaces the opponent of the versus screen for gold.</summary>
public enum FameLeagueSearchType
{
    NoramlSearch,
    ReSearch,
}
