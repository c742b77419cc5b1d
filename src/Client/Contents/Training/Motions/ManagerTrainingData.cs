namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>The motions of the coach beside a training fighter.</summary>
[Baked]
public class ManagerTrainingData
{
    public List<string> managerAnimation = [];
    public int currentIndex;
}
