namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The tuning of the bamboo breaker: widths in percent of the bar, times in seconds.</summary>
public sealed class MasterTrainingBambooData : Component
{
    /// <summary>One full back-and-forth of the pin.</summary>
    public float roundTripTime = 1.6f;
    public float pinWidth = 2;
    public float pinNormal = 20;
    public float pinCritical = 5;

    /// <summary>The time the player has to press.</summary>
    public float limitTime = 10;
}
