/*
 * Presents a stage battle's result and leads out of it. Each show reads the outcome and points
 * afresh from the story system, then runs the gauge fill, which reveals the confirm button at its
 * end. The confirm and back buttons share one exit.
 */
namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>After a stage battle: whether it was won, and the clear points that it earned, filling the stage's gauge.</summary>
public class UI_StoryStageClear : PopupBase
{
    /// <summary>The popup's heading: the battle's outcome, since a lost battle comes here too.</summary>
    public Label labelTitle = null!;
    public Label labelClearName = null!;
    public Label labelProcess = null!;
    public ProgressBar clearGauge = null!;
    public Button btnConfirm = null!;

    private RevengeModeSystem system_ = null!;
    private Routine? filling;

    public override void show()
    {
        base.show();
        CachingPopupContainer.instance.setBackButtonCommand(Node, exit);
        system_ = CoreSystemContainer.RevengeMode;
        var extra = system_.stateType == StoryModeStateType.ExtraMode;
        labelTitle.Text = getTableString(system_.revengeResult == GameState.Victory ? "940097" : "940098");
        labelClearName.Text = getTableString("142014", extra ? "-" : system_.stage.ToString());
        // Stops a fill left from an earlier show, which would otherwise write to the same gauge
        // and label.
        StopRoutine(filling);
        // Extra mode shows no points and returns before the confirm button is hidden, since no
        // fill would follow to reveal it.
        if (extra)
        {
            clearGauge.Value = 0;
            labelProcess.Text = "-";
            return;
        }
        btnConfirm.Node.SetActive(false);
        // Going from 30 to 50 of 100 points, the label climbs from 30% to 50% in a second.
        filling = StartRoutine(
            UI_StoryGauge.Fill(
                clearGauge,
                labelProcess,
                system_.beforeClearPoint,
                system_.clearPoint,
                system_.maxClearPoint,
                () => btnConfirm.Node.SetActive(true)
            )
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnConfirm.OnClick.Set(exit);
    }

    private void exit()
    {
        hide();
        var contents = CoreSystemContainer.Contents;
        // With isTimeCheck set the content is finished; otherwise the player returns to the story
        // lobby.
        if (TimeManager.isTimeCheck)
            contents.finishContent();
        else
            contents.enterContent(ContentType.StoryMode_Lobby);
        Messenger.Broadcast<Action?>(MessengerType.CheckUnlockContents, static () => { });
    }
}
