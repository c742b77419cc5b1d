/*
 * Fills one result row: the gain is printed as the caller passes it, while the bar is read from
 * the player at the moment of the call, as training exp divided by the table's maximum for that
 * stat.
 */
namespace Fivefold.Client.Contents.Training.Panels;

/// <summary>One stat's line in the training result.</summary>
public class UI_SingleTrainingResultStat : Component
{
    public Sprite spriteIcon = null!;
    public Label labelStatName = null!;
    public Label labelStatExpGain = null!;
    public ProgressBar resultSlider = null!;

    public void setInfo(CharInstance player, StatusType stat, int gain)
    {
        spriteIcon.SpriteName = QVStatus.GetDisplaySpriteName(stat);
        resultSlider.Value = player.getTrainingExpOfType(stat) / TableManager.instance.getMaxStatExp(stat);
        labelStatName.Text = StringHelper.GetStatusName(stat);
        labelStatExpGain.Text = $"+{gain} EXP";
    }
}
