namespace Fivefold.Protocol.Enums;

/// <summary>Whether the mission board has a set under way, as the <c>status</c> of its record numbers it.</summary>
public enum MissionBoardStatus
{
    Idle = 0,
    Running = 1,
}
