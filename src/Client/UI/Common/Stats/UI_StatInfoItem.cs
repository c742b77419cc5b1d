/*
 * Shows one stat's value and name and, where the row has a progress bar, how far training has
 * brought it towards the next point.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>One stat of a character, with the player's progress towards its next point.</summary>
public sealed class UI_StatInfoItem : Component
{
    public StatusType statusType;
    public bool isPercent;
    public Label? labelName;
    public Label labelStat = null!;
    public Label? labelExp;
    public ProgressBar? exp_;

    public static string GetName(StatusType stat) => CommonTexts.StatName(stat);

    /// <summary>
    /// Turns a fraction into a percentage with at most two decimals: 0.125 becomes 12.5.
    /// </summary>
    public static float setPercentage(float value) => MathF.Round(value * 100, 2);

    public void SetStat(QVStatus status, QVStatus expStatus, bool isPlayer)
    {
        // A stat missing from the status reads as 0.
        var value = status.getStatValue(statusType)?.currVal ?? 0;
        labelStat.Text = isPercent ? $"{setPercentage(value)}%" : $"{MathF.Round(value)}";
        CommonTexts.NameStat(labelName, statusType);
        if (!exp_.Exists())
            return;

        // The order matters: another player's or an untrained stat shows an empty bar, a stat at
        // its maximum a full one, and only the rest show a share, such as 0.25 for 30 of 120.
        if (!isPlayer || expStatus.getStatValue(statusType) is not { } trained)
            exp_.Value = 0;
        else if (CoreSystemContainer.Training.isMaxGainStat(statusType))
            exp_.Value = 1;
        else
        {
            labelExp.TrySetText($"{trained.currExp}/{trained.maxExp}");
            exp_.Value = CountUps.Share(trained.currExp, trained.maxExp);
        }
    }
}
