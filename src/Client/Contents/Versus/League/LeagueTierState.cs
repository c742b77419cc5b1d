namespace Fivefold.Client.Contents.Versus.League;

/// <summary>How the last league battle changed the tier.</summary>
public enum LeagueTierState
{
    DOWN,
    UNCHANGE,
    UP,
}
