namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The sets from which an auto-training lobby scene is drawn.</summary>
public enum AutoTrainingState
{
    Stat,
    Training,
    Job,
    Lobby,
    Max,
}
