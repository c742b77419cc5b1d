namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>The exercises of single training.</summary>
public enum SingleTrainingType
{
    Dumbell,
    LogJump,
    AxingTree,
    ChinUp,
    BreakCar,
}
