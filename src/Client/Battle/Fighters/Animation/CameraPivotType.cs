namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>Whom the camera of a battle motion follows.</summary>
public enum CameraPivotType
{
    Attacker,
    Defender,
}
