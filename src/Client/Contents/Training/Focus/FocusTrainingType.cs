namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The lobby scenes shown while auto training runs.</summary>
public enum FocusTrainingType
{
    HitSandbag,
    WoodSandbag,
    Pushup,
    ScooterJop,
    MainLobby,
    Max,
}
