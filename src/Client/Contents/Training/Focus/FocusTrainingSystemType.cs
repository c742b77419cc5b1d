namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>What a focus run earns.</summary>
public enum FocusTrainingSystemType
{
    Stat,
    TrainingPoint,
    PartTimeJob,
}
