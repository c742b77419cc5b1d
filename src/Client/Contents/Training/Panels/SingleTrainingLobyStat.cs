/*
 * Fills the stat labels and bars once at creation and again whenever refreshPlayerStat is called;
 * a capped stat gets an empty bar, the others their exp as a share of getMaxStatExp.
 */
namespace Fivefold.Client.Contents.Training.Panels;

/// <summary>The five stats with their exp bars, in the order of <see cref="StatusType"/>.</summary>
public class SingleTrainingLobyStat : Component
{
    public List<Label> statValue = [];
    public List<ProgressBar?> slider = [];

    protected override void OnCreate() => refreshPlayerStat(ProfileData.currPlayer, CoreSystemContainer.Training);

    public void refreshPlayerStat(CharInstance player, TrainingSystem trainingSystem)
    {
        foreach (var stat in MainStats.All)
        {
            // Needs a label at each stat's number, while a bar may be missing; 7 is written as 07.
            statValue[(int)stat].Text = $"{(int)player.getFinalStatOfType(stat):D2}";
            var bar = slider.ElementAtOrDefault((int)stat);
            if (bar.Exists())
                bar.Value = trainingSystem.isMaxGainStat(stat)
                    ? 0
                    : player.getTrainingExpOfType(stat) / TableManager.instance.getMaxStatExp(stat);
        }
    }
}
