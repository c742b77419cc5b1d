/*
 * Offers the three kinds of focus run and turns a press into a broadcast that names the kind and
 * says whether it is the tutorial's run. An ordinary press passes through the energy check in
 * Start, and the stat press is first held back when training can give no more stats; the tutorial
 * presses skip both. OnCreate wires the buttons, while show refreshes the greyed picture at each
 * showing. The popup hides itself after sending a run's message, or when the content changes to
 * something other than the focus choice.
 */
namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>The choice of a focus run: stats, training points or the job for gold.</summary>
public class UI_Popup_FocusTraining : PopupBase
{
    public Button btn_StatTraining = null!;
    public Button btn_PointTraining = null!;
    public Button btn_GoldTraining = null!;
    public Widget? texture_stat;
    public List<TutorialOderObject> tutorialOder = [];

    public int maxFatigueVal { get; private set; }
    public int currFatigueVal { get; private set; }
    public int costExhaustionVal { get; private set; }
    public bool isExhaustion { get; private set; } = true;
    public bool isMaxStat { get; private set; }

    private FocusTrainingSystem focusSystem = null!;

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    protected override void OnCreate()
    {
        base.OnCreate();
        focusSystem = CoreSystemContainer.FocusTraining;
        btn_StatTraining.OnClick.Set(startStatTraining);
        btn_PointTraining.OnClick.Set(startPointTraining);
        btn_GoldTraining.OnClick.Set(startGoldTraining);
        // The choice is the whole screen: closing it leaves for the lobby, as the back key does, rather than
        // leaving the bare scenery behind.
        button_close.OrNull()?.OnClick.Set(() => Messenger.Broadcast(MessengerType.UIBack));
        foreach (var order in tutorialOder)
        {
            Action? press = order.type switch
            {
                TutorialOderType.ShowFocusTrainingGold => startTutoGoldTraining,
                TutorialOderType.ShowFocusTrainingPoint => startTutoPointTraining,
                TutorialOderType.ShowFocusTrainingStat => startTutoStatTraining,
                _ => null,
            };
            // An order of another type has no action here and is not announced.
            if (press is not null)
                Messenger.Broadcast<TutorialOderObject, Action>(MessengerType.SettingTutorialOder, order, press);
        }
    }

    public override void show()
    {
        base.show();
        checkMaxStat();
        Messenger.Broadcast<Action>(MessengerType.CheckUnlockContents, () => { });
    }

    public override void contentDispatcher(ContentType type)
    {
        if (type != ContentType.FocusTraining)
            hide();
    }

    /// <summary>
    /// Compares the energy with the cost of a stat run, and that cost stands for all three kinds.
    /// An exact match is enough: with a cost of 10, an energy of 10 may start and 9 may not. The
    /// properties keep the numbers of the last call and do not follow the energy by themselves.
    /// </summary>
    public bool checkExhaustion()
    {
        var energy = ExhaustionManager.instance;
        maxFatigueVal = energy.max;
        currFatigueVal = energy.exhaustion;
        costExhaustionVal = energy.getContentsExhaustIncreaseAmount(ContentType.FocusStatTraining);
        isExhaustion = currFatigueVal >= costExhaustionVal;
        return isExhaustion;
    }

    /// <summary>
    /// The stat cap is looked at before the energy, so a capped player gets the message box and not
    /// the offer for energy.
    /// </summary>
    public void startStatTraining()
    {
        if (trainingSystem.isMaxGainStat())
            UIHelper.showMessageBox("181001", "183005");
        else
            Start(MessengerType.ShowFocusStatTraining);
    }

    public void startPointTraining() => Start(MessengerType.ShowFocusPointTraining);

    public void startGoldTraining() => Start(MessengerType.ShowFocusGoldTraining);

    public void startTutoStatTraining() => StartTutorial(MessengerType.ShowFocusStatTraining);

    public void startTutoPointTraining() => StartTutorial(MessengerType.ShowFocusPointTraining);

    public void startTutoGoldTraining() => StartTutorial(MessengerType.ShowFocusGoldTraining);

    /// <summary>Greys the stat run's picture once every stat has reached what training can give it.</summary>
    public void checkMaxStat()
    {
        // Only the picture follows this value; startStatTraining asks the training system again at
        // the press.
        isMaxStat = trainingSystem.isMaxGainStat();
        texture_stat.OrNull()?.Color = isMaxStat ? Defines.Color_Gray : Palette.White;
    }

    /// <summary>
    /// When the energy is short, the return comes before hide, so the choice stays open. The false
    /// in the broadcast marks an ordinary run.
    /// </summary>
    private void Start(MessengerType kind)
    {
        if (!checkExhaustion())
        {
            UIHelper.ShowWealthCostPopupWithContentStart(
                ContentsPopupType.FocusTraining,
                LackType.Exhaustion,
                () => { }
            );
            return;
        }
        Messenger.Broadcast(kind, false);
        hide();
    }

    /// <summary>
    /// Sends true for the tutorial and does not look at the energy or the stat cap.
    /// </summary>
    private void StartTutorial(MessengerType kind)
    {
        Messenger.Broadcast(kind, true);
        hide();
    }
}
