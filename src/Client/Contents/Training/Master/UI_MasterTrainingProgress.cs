namespace Fivefold.Client.Contents.Training.Master;

/// <summary>The progress through the coach's courses towards the all-clear reward.</summary>
public class UI_MasterTrainingProgress : Component
{
    public ProgressBar trainingGuage = null!;
    public Label labelTrainingGauge = null!;

    public void initialize() => refreshTrainingGauge(ProfileData.masterTrainingInfo?.point ?? 0);

    public void refreshTrainingGauge(float point)
    {
        var max = ProfileData.masterTrainingInfo?.maxpoint ?? 0;
        var share = max > 0 ? point / max : 0;
        trainingGuage.Value = share;
        labelTrainingGauge.Text = string.Format("{0}%", UIHelper.FloatText(share * 100));
    }

    /// <summary>The reward is previewed in its own popup; here it shows nothing.</summary>
    public void setRewardItem(List<REWARD_ITEM_INFO> rewards) { }
}
