/*
 * Shows a stage's clear points in one of two ways: setChapterInfo draws them at rest with a reward
 * button, while setBattleComplete animates the gain from the last battle and holds back the
 * confirm button until the gauge is full.
 */
namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>A stage's progress as a panel of its own: its clear points, before and after a battle.</summary>
public class UI_StoryChapterInfo : Component
{
    public Label title = null!;
    public Label labelDesc = null!;
    public Label labelGauge = null!;
    public ProgressBar gauge = null!;
    public Button btnReward = null!;
    public Button btnConfirm = null!;

    private RevengeModeSystem system_ = null!;

    public void setChapterInfo(RevengeModeSystem system, Action onReward)
    {
        system_ = system;
        title.Text = PopupBase.getTableString("142002", system.stage);
        labelDesc.Text = PopupBase.getTableString("142001");
        // Points are capped at the maximum, so 120 of 100 shows as 100%.
        UI_StoryGauge.Show(gauge, labelGauge, Math.Min(system.clearPoint, system.maxClearPoint), system.maxClearPoint);
        btnReward.OnClick.Add(onReward);
    }

    public void setBattleComplete(RevengeModeSystem system, Action onConfirm)
    {
        system_ = system;
        title.Text = PopupBase.getTableString("142002", system.stage);
        btnConfirm.OnClick.Add(onConfirm);
        // Hidden before the fill starts, because the fill's last act is to show it again; with no
        // gain, Fill does so without the one-second run.
        btnConfirm.Node.SetActive(false);
        StartRoutine(
            UI_StoryGauge.Fill(
                gauge,
                labelGauge,
                system_.beforeClearPoint,
                system_.clearPoint,
                system_.maxClearPoint,
                () => btnConfirm.Node.SetActive(true)
            )
        );
    }
}
