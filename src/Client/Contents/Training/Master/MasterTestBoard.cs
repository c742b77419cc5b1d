namespace Fivefold.Client.Contents.Training.Master;

/// <summary>Which master test or coach course is being run.</summary>
public class MasterTestBoard : IBoard
{
    public int testID { get; set; }
    public int trainingContentsid { get; set; }

    /// <summary>The camera families of each test, kept so that a shot does not come back in the next run either.</summary>
    public Dictionary<MasterTestType, CameraAnimationInfo[]> animationDic { get; } = [];
}
