namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>The coach's bike, with a motion for each of the coach's.</summary>
[Baked]
public class BikeTrainingData
{
    public List<string> managerAnimation = [];
    public Node? bikeTemplate;
}
