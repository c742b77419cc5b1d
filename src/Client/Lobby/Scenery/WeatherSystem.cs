/*
 * Creates the objects of the members that list the chosen weather, and remembers that weather so
 * that asking for it again creates nothing twice.
 */
namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Places the objects of one weather in a map.</summary>
public class WeatherSystem : Component
{
    public List<WeatherMember> weathers = [];

    /// <summary>
    /// Starts at Max, which no random pick yields, so the first random change always goes through.
    /// </summary>
    public WeatherState currWeather { get; private set; } = WeatherState.Max;

    /// <summary>
    /// Max is the exclusive bound: the picks are 0 to 3, Normal to Snow.
    /// </summary>
    public void changeRandomWeather() => changeWeather((WeatherState)Dice.Effects.Range(0, (int)WeatherState.Max));

    public void changeWeather(WeatherState weather)
    {
        if (weather == currWeather)
            return;
        currWeather = weather;
        foreach (var member in weathers.Where(member => member.weatherStates.Contains(weather)))
            member.create();
    }

    public void SetActiveWeatherMember(bool isActive)
    {
        foreach (var member in weathers)
            member.instance.OrNull()?.SetActive(isActive);
    }
}
