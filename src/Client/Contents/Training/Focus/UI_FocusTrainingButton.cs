/*
 * Polls the training system each frame and shows the look for its state on the lobby button. When
 * the state differs, updateState runs changeState once, which swaps the look, binds its click and,
 * for During and Cooltime, starts a countdown from the server's ticks; on other frames just the
 * text and gauge are refreshed. A countdown that ends asks the system to check the server's
 * status, and the button follows once updateState is given a new state. The system therefore owns
 * the state, and currState here is the last one shown.
 */
namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>
/// The lobby's auto-training button: a look for each state, with the time that is left. It turns the server's end
/// times into the two countdowns whose ends move the state on.
/// </summary>
public class UI_FocusTrainingButton : Component
{
    public List<FocusTrainingUIMember> members = [];

    public FocusTrainingUIMember? currMember { get; private set; }
    public FocusTrainingState currState { get; private set; } = FocusTrainingState.None;

    private FocusTrainingSystem system = null!;

    private static CoolTimeSystem countdowns => CoolTimeSystem.instance;

    protected override void OnCreate() => system = CoreSystemContainer.FocusTraining;

    protected override void OnUpdate() => updateState(system.currState);

    public void updateState(FocusTrainingState state)
    {
        // Entering a state restarts its countdown and rebinds its click, so it must not happen on
        // each frame.
        if (state != currState)
            changeState(state);
        if (currMember is not { } look)
            return;
        switch (state)
        {
            case FocusTrainingState.Ready:
                ShowText(look, "162001");
                break;
            case FocusTrainingState.During:
                ShowCountdown(look, ContentCoolTimeType.FocusTrainingDuring);
                break;
            case FocusTrainingState.Complete:
                ShowText(look, "162002");
                break;
            case FocusTrainingState.Cooltime:
                ShowCountdown(look, ContentCoolTimeType.FocusTrainingCooltime);
                break;
        }
    }

    public void changeState(FocusTrainingState state)
    {
        // Set before the look is searched for, so a state without a member is not entered again
        // every frame: currMember is then null and updateState stops there.
        currState = state;
        foreach (var member in members)
            member.lookObject.SetActive(false);
        currMember = members.Find(member => member.state == state);
        if (currMember is not { } look)
            return;
        look.lookObject.SetActive(true);
        // Drops the handler of an earlier visit. Cooltime binds none, so a click then runs nothing
        // from here.
        look.button.OnClick.Clear();

        var now = TimeManager.serverTimeTick;
        switch (state)
        {
            case FocusTrainingState.Ready:
                look.button.OnClick.Set(() =>
                    UIHelper.showYesNoMessageBox(
                        PopupBase.getTableString("161001"),
                        PopupBase.getTableString("163001"),
                        startTraining,
                        yesText: PopupBase.getTableString("112005"),
                        noText: PopupBase.getTableString("162004")
                    )
                );
                break;
            case FocusTrainingState.During:
                // Time left comes first, then the whole length, both in ticks: a 60-minute run
                // entered after 45 minutes passes 15 and 60 minutes' worth, so the share is right
                // even when the lobby opens midway.
                countdowns.setCoolTime(
                    CoolTimeType.Content,
                    (long)ContentCoolTimeType.FocusTrainingDuring,
                    system.trainingEndTick - now,
                    system.trainingEndTick - system.trainingStartTick,
                    endTrainingTime
                );
                look.button.OnClick.Set(() =>
                {
                    CoreSystemContainer.Contents.enterContent(ContentType.AutoTrainingResult);
                    Messenger.Broadcast(MessengerType.ShowAutoTrainingInfo);
                });
                break;
            case FocusTrainingState.Complete:
                // The panel that opens collects the whole training, and counts its gains up as it does.
                look.button.OnClick.Set(() => Messenger.Broadcast(MessengerType.ShowAutoTrainingInfo));
                break;
            case FocusTrainingState.Cooltime:
                countdowns.setCoolTime(
                    CoolTimeType.Content,
                    (long)ContentCoolTimeType.FocusTrainingCooltime,
                    system.cooltimeEndTick - now,
                    system.cooltimeEndTick - system.cooltimeStartTick,
                    endCoolTime
                );
                break;
        }
    }

    public void endTrainingTime()
    {
        system.checkServerStatus(AutoTrainingStatus.Running);
        Messenger.Broadcast(MessengerType.AutoTrainingFinish);
    }

    public void endCoolTime() => system.checkServerStatus(AutoTrainingStatus.Cooling);

    /// <summary>
    /// The scene type is read when the system invokes the callback, not at the click.
    /// </summary>
    public void startTraining() =>
        system.startTraining(() => UIManager.instance.setState(system.getTrainingSceneType()));

    private static void ShowText(FocusTrainingUIMember look, string key)
    {
        var text = key.GetRegionString();
        if (look.label.Text != text)
            look.label.Text = text;
    }

    private static void ShowCountdown(FocusTrainingUIMember look, ContentCoolTimeType id)
    {
        look.label.Text = countdowns.getStringValue(CoolTimeType.Content, (long)id);
        // The gauge takes the complement: a countdown value of 0.25 fills it to 0.75. A look
        // without a slider sprite shows the text alone.
        look.sliderSprite.OrNull()?.FillAmount = 1 - countdowns.getFloatValue(CoolTimeType.Content, (long)id);
    }
}
