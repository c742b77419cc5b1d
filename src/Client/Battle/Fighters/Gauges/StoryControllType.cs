namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>The timing controls of a story crowd battle.</summary>
public enum StoryControllType
{
    Attack,
    Defense,
    Intrusion,
}
