namespace Fivefold.Client.Lobby.Scenery;

/// <summary>The weathers of a map scene.</summary>
public enum WeatherState
{
    Normal,
    Rain,
    Wind,
    Snow,
    Max,
    All = 100,
}
