namespace Fivefold.Harness;

// What a player does in the dojo: training, sparring, and the popups that follow them.
public sealed partial class Game
{
    /// <summary>Raised with a name for each screen on the way, for taking its picture.</summary>
    public event Action<string>? Passing;

    public static int Gold => ProfileData.GetWealthData(WealthType.Gold)!.getValue();

    /// <summary>Lets the screen come to rest and announces it.</summary>
    public void LookAt(string screen, float afterSeconds = 0.5f)
    {
        StepSeconds(afterSeconds);
        if (TextsWhere(label => !IsPurse(label)).FirstOrDefault(IsStringKey) is { } key)
            throw Failure($"The key {key} is shown in place of its text.");
        Passing?.Invoke(screen);
    }

    /// <summary>Leaves the herbalist opened from the dojo's button, which leads back to the dojo.</summary>
    public void LeaveHerbalist()
    {
        Back();
        StepUntil(() => !Shows<UI_HerbsMedicinePopupController>());
    }

    /// <summary>Trains a stat from the selection page, stopping the pin for these grades, and closes all that follows.</summary>
    public void Train(StatusType stat, params TrainingGrade[] grades)
    {
        var page = WaitFor<UI_Popup_SingleTraining>();
        Click("btn_Train" + stat);
        // The free try's countdown may run out while the click waits for the button to rest, and then no price is asked.
        StepUntil(
            () => Open<UI_Popup_ActionMessage>() is not null || UIManager.instance.isLoading,
            what: "the price or the training"
        );
        if (Open<UI_Popup_ActionMessage>() is { } question)
        {
            LookAt("training-price");
            Click(question.confirmBtn);
        }
        else if (!IsFreeTry(stat))
            throw Failure($"A paid training of {stat} began without asking its price.");

        StepUntil(() => !page.IsRunning && UIManager.instance.isLoading);
        WaitForScene(SceneState.selftraining_fightpoint);
        var pins = WaitFor<SingleTrainingProcess>();
        var run = CoreSystemContainer.Training.playingData;
        LookAt("training-ready");
        Click(pins.btn_start);
        while (!run.IsFinished)
        {
            var grade = grades[run.currGameCount % grades.Length];
            StopPin(pins, grade);
            LookAt($"training-{CoreSystemContainer.Training.selectTrainingType}-{grade}".ToLowerInvariant(), 0.4f);
            StepUntil(() => pins.statDisplayer.statGainGauge.Value > 0.4f);
            Passing?.Invoke("training-gain");
        }
        WaitFor<UI_Popup_GetStat>();
        Settle();
    }

    /// <summary>
    /// Spends the day from the dojo: each strength trained once, stopping the pin for these grades, then sparring until
    /// night falls; ends in the dojo by night.
    /// </summary>
    public void SpendTheDay(params TrainingGrade[] grades)
    {
        Click("btn_PrivateTraining");
        Click("btn_SingleTraining");
        foreach (var stat in MainStats.All)
            Train(stat, grades);
        Back();
        Settle();
        Click("btn_Sparring");
        while (TimeManager.currentTimeZone == TimeZone.Day)
            Spar();
        WaitForScene(SceneState.mainlobby);
        Settle();
    }

    /// <summary>Fights the selected opponent from the sparring page, and closes all that follows.</summary>
    public void Spar()
    {
        Click("btn_fight");
        StartFight();
    }

    /// <summary>Starts the fight from the versus screen, and closes all that follows.</summary>
    public void StartFight()
    {
        var versus = WaitFor<UI_Popup_Versus>();
        LookAt("versus", 1);
        Click(versus.btn_start);
        FinishFights();
    }

    /// <summary>Watches until the result is announced, and closes it and all that follows.</summary>
    public void FinishFights()
    {
        var result = WaitFor<UI_Popup_BattleResult>(limitSeconds: 1200);
        LookAt(result.win.ActiveSelf ? "result-victory" : "result-defeat", 0.7f);
        Click(result.btn);
        Settle();
    }

    /// <summary>Confirms notices, rewards and gains until none has come for a while.</summary>
    public void Settle()
    {
        const float QuietSeconds = 1.5f;
        var deadline = Clock.RealTime + 120;
        for (var lastBusy = Clock.RealTime; Clock.RealTime < lastBusy + QuietSeconds; Step())
        {
            if (Clock.RealTime > deadline)
                throw Failure("The popups do not end.");
            if (!IsIn(UIManager.instance.currentScene) || ConfirmPopup())
                lastBusy = Clock.RealTime;
        }
    }

    /// <summary>The top bar's amounts, which can read like keys: gold of 112,035 is the key of a text.</summary>
    static bool IsPurse(Label label) =>
        label.Node.GetInParents<UI_Common_TopBar>() is { } bar
        && Array.IndexOf(
            [bar.val_gold, bar.val_cash, bar.val_bp, bar.val_blackmarketcoin, bar.val_equipment, bar.val_ability],
            label
        ) >= 0;

    // A label groups the digits of a bare number, and so of a key.
    static bool IsStringKey(string text) =>
        text.Trim().Replace(",", "") is { Length: 6 } key && TableManager.instance.getString(key) != key;

    /// <summary>Whether the stat's single training is free now, its countdown to the next free try having run out.</summary>
    static bool IsFreeTry(StatusType stat) =>
        TableManager.instance.getSingleTrainingTable().FirstOrDefault(row => row.statType == stat) is { } training
        && TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.SingleTraining, training.id) is { } free
        && string.IsNullOrEmpty(ProfileData.GetFreeCooltime((int)free.id));

    static T? Open<T>()
        where T : PopupBase =>
        Scenes.FindAll<T>().FirstOrDefault(popup => popup.IsRunning && popup.popupState == PopupBase.PopupState.Active);

    void StopPin(SingleTrainingProcess pins, TrainingGrade grade)
    {
        StepUntil(() => pins.btn_end.IsRunning);
        LookAt("training-sweep", 0.2f);

        // The press lands a frame after it is made, so wait for the pin to enter the zone and not to leave it.
        StepUntil(() => pins.getResult() != grade);
        StepUntil(() => pins.getResult() == grade);
        Host.Click(PointOf(pins.btn_end.Node));
    }

    /// <summary>
    /// The question that a guest is asked once a day, whether to link an account: it is no notice, and its yes leaves
    /// the options open over the lobby, where they stand in the way of whatever the journey does next.
    /// </summary>
    static bool AsksToLinkTheAccount(UI_Popup_CommonMessage box) =>
        TableManager.instance.getSystemString(LinkAccountQuestion) is var question
        && (box.labelText.Text == question || box.labelOneText.OrNull()?.Text == question);

    const string LinkAccountQuestion = "13001";

    /// <summary>Answers the popup that follows a content, if one stands, and says whether one did.</summary>
    public bool ConfirmPopup()
    {
        if (Open<UI_Popup_LevelUpMessage>() is { } levelUp)
        {
            LookAt("level-up", 2);
            Click(levelUp.confirmBtn);
            StepUntil(() => !levelUp.IsRunning || levelUp.popupState != PopupBase.PopupState.Active);
        }
        else if (Open<UI_Popup_CommonMessage>() is { } box)
        {
            LookAt(UIManager.instance.currentScene == SceneState.intermediate ? "after-battle" : "notice");
            Click(
                box.btnConfirm.IsRunning ? box.btnConfirm
                : AsksToLinkTheAccount(box) ? box.btnNo
                : box.btnYes
            );
        }
        else if (Open<UI_Popup_GetReward>() is { } reward)
        {
            StepUntil(() => reward.btn.IsActive);
            LookAt("reward", 1);
            Click(reward.btn.GetInChildren<Button>()!);
        }
        else if (Open<UI_Popup_GetStat>() is { } gains)
        {
            if (!gains.btn_close.Interactable)
                return true;
            LookAt("gains", 3);
            if (!Shows<UI_Popup_LevelUpMessage>())
                Click(gains.btn_close);
        }
        else
            return false;
        return true;
    }

    /// <summary>The scenes that an auto training run draws, one at a time.</summary>
    public static readonly SceneState[] AutoTrainingScenes =
    [
        SceneState.autotraining_sandbag,
        SceneState.autotraining_woodman,
        SceneState.autotraining_pushup,
        SceneState.autotraining_scooter,
    ];

    /// <summary>Turns the running auto training to one of its scenes, and waits until it is loaded.</summary>
    public void ShowAutoTrainingScene(SceneState scene)
    {
        UIManager.instance.setState(scene);
        WaitForScene(scene);
        StepUntil(() => !UIManager.instance.isLoading);
    }
}
