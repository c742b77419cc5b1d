namespace Fivefold.Protocol.Enums;

/// <summary>Whether a mission belongs to the mission board or to a fight.</summary>
public enum MissionType
{
    Single,
    Compete,
}
