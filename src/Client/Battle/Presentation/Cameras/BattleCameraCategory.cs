namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>The group of rigs from which the battle camera is drawn.</summary>
public enum BattleCameraCategory
{
    Normal,
}
