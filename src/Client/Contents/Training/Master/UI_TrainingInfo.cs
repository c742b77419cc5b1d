/*
 * Shows how far the player stands after a course and routes the way out. The gauge uses the total
 * kept in MasterTrainingSystem, while the maximum and the points gained come from the profile's
 * training info, so both must be up to date before showTrainingCompleteResult is called. The
 * confirm button and the back key run the same ConfirmBtn, which passes through the experience
 * count before exitContent picks the next content.
 */
namespace Fivefold.Client.Contents.Training.Master;

/// <summary>The result of a coach course: the progress after it and the training points it gave, and the way back.</summary>
public class UI_TrainingInfo : PopupBase
{
    public Sprite? goodsIcon;
    public ProgressBar trainingGuage = null!;
    public Label labelTrainingGauge = null!;
    public Button btn_confirm = null!;
    public Label resultLabel = null!;

    public MasterTrainingTable? currTrainingTable { get; private set; }
    public ToC_MasterTrainingComplete? trainingComplete { get; private set; }
    public int confirmType { get; private set; }

    /// <summary>Also asked of a result that never showed, when the settling was refused.</summary>
    private static ContentSystem contentSystem => CoreSystemContainer.Contents;

    /// <summary>
    /// Read from the profile at each use, so it can be null and may change between calls.
    /// </summary>
    private static MasterTrainingInfo? Info => ProfileData.masterTrainingInfo;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_confirm.OnClick.Set(ConfirmBtn);
    }

    public void showTrainingCompleteResult(ToC_MasterTrainingComplete reply)
    {
        // Finds the row by the id that startTraining stored in the profile; it is null when there
        // is no info or no row matches.
        currTrainingTable = TableManager.instance.getMasterTrainingTable().Find(row => row.id == Info?.trainingid);
        setTrainingInfo();
        trainingComplete = reply;
        CachingPopupContainer.instance.setBackButtonCommand(Node, ConfirmBtn);
    }

    public void setTrainingInfo()
    {
        if (Info is null)
            return;
        goodsIcon.OrNull()?.SpriteName = ProfileData.GetWealthData(WealthType.TrainingPoint)?.sprite_default;
        refreshTrainingGauge();
    }

    public void refreshTrainingGauge()
    {
        var points = CoreSystemContainer.MasterTraining.currGainTrainingPoint;
        // A missing or zero maximum gives an empty gauge instead of a division by zero. With 30
        // points of 120 the share is 0.25, and 25 goes to the label.
        var share = Info is { maxpoint: > 0 } info ? (float)points / info.maxpoint : 0;
        Log.Info($"coach progress {points}, {share}");
        trainingGuage.Value = share;
        resultLabel.Text = "332006".GetRegionString() + " : " + Info?.updatetrainingpoint;
        labelTrainingGauge.Text = string.Format("{0}%", UIHelper.FloatText(share * 100));
    }

    public void ConfirmBtn()
    {
        // Without info the bar is set at int.MaxValue, so an unknown maximum does not pass for a
        // finished one. The mark lasts until exitContent resets it.
        if (CoreSystemContainer.MasterTraining.currGainTrainingPoint >= (Info?.maxpoint ?? int.MaxValue))
            confirmType = 1;
        RewardPopups.CountExp(exitContent);
    }

    /// <summary>Back to the course list by day, or to the lobby by night.</summary>
    public void exitContent()
    {
        confirmType = 0;
        switch (TimeManager.currentTimeZone)
        {
            case TimeZone.Day:
                contentSystem.enterContent(ContentType.MasterTraining_Lobby);
                break;
            case TimeZone.Night:
                contentSystem.enterContent(ContentType.MainLobby);
                break;
        }
    }
}
