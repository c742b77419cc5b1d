namespace Fivefold.Client.Contents.Training.Master;

/// <summary>Which master test or coach course is being run.</summary>
public class MasterTestBoard : IBoard
{
    public int testID { get; set; }
    public int trainingContentsid { get; set; }
}
