namespace Fivefold.Client.Contents.Training.Master;

/// <summary>The player's progress through the coach's courses.</summary>
public class MasterTrainingInfo
{
    public long trainingid { get; set; }
    public int point { get; set; }
    public int maxpoint { get; set; }

    /// <summary>The progress that the running course gives.</summary>
    public int gainpoint { get; set; }

    /// <summary>The training points that the last course gave.</summary>
    public int updatetrainingpoint { get; set; }
    public bool isallclear { get; set; }
    public List<REWARD_ITEM_INFO> masterTrainingReward { get; set; } = [];
}
