namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>Where the single-training selection is shown.</summary>
public enum SingleTrainingPopupType
{
    Lobby,
    InGame,
}
