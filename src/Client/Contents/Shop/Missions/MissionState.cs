namespace Fivefold.Client.Contents.Shop.Missions;

/// <summary>The phases of a set of missions.</summary>
public enum MissionState
{
    None,
    Stop,
    Playing,
    Complete,
    Fail,
}
