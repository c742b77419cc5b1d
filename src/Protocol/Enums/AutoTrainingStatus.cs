namespace Fivefold.Protocol.Enums;

/// <summary>Where the server's auto-training job stands, as the <c>status</c> of its replies numbers it.</summary>
public enum AutoTrainingStatus
{
    Ready = 0,
    Cooling = 1,
    Running = 2,
    Finished = 3,
}
