namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>Where single training begins: a card for each stat, with its price or the free try.</summary>
public class UI_Popup_SingleTraining : PopupBase
{
    private const int StatCount = 5;

    public UI_StatDetailInfo statDetailInfo = null!;
    public SingleTrainingData trainingData = null!;
    public Label labelFree = null!;
    public Label labelCost = null!;
    public Label labelMax = null!;

    /// <summary>An item for each row of the training table, then the tutorial's.</summary>
    public List<UI_SingleTrainingItem> trainingItems = [];
    public Node? tutorialCollider;

    /// <summary>Always plays the exercise at <see cref="testType"/> instead of drawing one.</summary>
    public bool isTest;
    public int testType;

    private FreeCoolTimeTable? freeTable;
    private bool needNetworkEnter;
    private bool loadNetworkEnter;
    private bool isMaxStat;
    private bool? isFree;
    private string? shownCooldown;

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    private IEnumerable<UI_SingleTrainingItem> StatItems => trainingItems.Take(StatCount);

    private UI_SingleTrainingItem TutorialItem => trainingItems[StatCount];

    protected override void OnLateUpdate() => setFreeObject();

    public override void contentDispatcher(ContentType content)
    {
        if (content is < ContentType.SingleTraining_Vitality or > ContentType.SingleTraining_Lobby)
            hide();
    }

    public override void show()
    {
        if (needNetworkEnter || loadNetworkEnter)
            Open();
        else
            trainingSystem.enterSingleTraining(() =>
            {
                loadNetworkEnter = true;
                Open();
                // The entry made before the request was dropped while the popup was still inactive.
                CachingPopupContainer.instance.setBackButtonCommand(
                    Node,
                    () => Messenger.Broadcast(MessengerType.UIBack)
                );
            });
        Messenger.Broadcast<Action>(MessengerType.CheckUnlockContents, () => { });
    }

    public void init(SingleTrainingPopupType type, bool skipEnter)
    {
        needNetworkEnter = skipEnter;
        if (type == SingleTrainingPopupType.InGame)
            trainingSystem.playingDataInit();
        else if (UIManager.instance.currState != SceneState.mainlobby)
            CoreSystemContainer.Contents.enterContent(ContentType.SingleTraining_Lobby);
    }

    public void SetSingleTraining()
    {
        addListItem();
        statDetailInfo.SetCombatPower(ProfileData.currPlayer.combatPower);
    }

    public void refreshTrainingData()
    {
        foreach (var item in StatItems)
            item.refresh();

        // The page's first opening after a start waits for its reply, and the quest may be past its first steps by
        // then: a vitality card without its button gives way to the taught one all the same, or nothing could be pressed.
        var tutorial = TutorialManager.instance;
        if (
            tutorial.CheckStep(TutorialCategory.PersonalTraining_HP, 1)
            || tutorial.CheckStep(TutorialCategory.PersonalTraining_HP, 2)
            || trainingItems[0].isTaught
        )
        {
            trainingItems[0].Node.SetActive(false);
            TutorialItem.Node.SetActive(true);
        }
    }

    public void addListItem()
    {
        var rows = TableManager.instance.getSingleTrainingTable();
        Log.Info("table cont : " + rows.Count);
        freeTable = rows.Select(row =>
                TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.SingleTraining, row.id)
            )
            .FirstOrDefault(free => free is not null);
        isMaxStat = true;
        foreach (var (row, item) in rows.Zip(StatItems))
        {
            if (!CoreSystemContainer.Contents.isContentAvailable(row.contentsId))
                continue;
            Bind(item, row);
            isMaxStat &= trainingSystem.isMaxGainStat(row.statType);
        }

        var tutorial = TutorialManager.instance;
        Bind(TutorialItem, rows[0]);
        TutorialItem.Node.SetActive(tutorial.IsPlaying(TutorialCategory.PersonalTraining_HP) && tutorial.step == 6);

        (isFree, shownCooldown) = (null, null);
        labelFree.Node.SetActive(false);
        labelCost.Node.SetActive(false);
        labelMax.Node.SetActive(isMaxStat);
        statDetailInfo.setStatInfo(ProfileData.currPlayer, true);
        setFreeObject();
    }

    /// <summary>Follows the countdown to the next free try.</summary>
    public void setFreeObject()
    {
        if (freeTable is null || isMaxStat)
            return;
        var cooldown = ProfileData.GetFreeCooltime((int)freeTable.id);
        if (cooldown == shownCooldown)
            return;

        shownCooldown = cooldown;
        labelCost.Text = $"{cooldown} {TableManager.instance.getString("152004")}";
        var isOver = string.IsNullOrEmpty(cooldown);
        if (isFree == isOver)
            return;
        isFree = isOver;
        labelFree.Node.SetActive(isOver);
        labelCost.Node.SetActive(!isOver);
        SetFreeBtn();
    }

    public void SetFreeBtn()
    {
        foreach (var item in StatItems)
            item.SetFree(isFree == true);
    }

    public void goSingleTraing(UI_SingleTrainingItem item, ContentsTable content)
    {
        var exercises = trainingData.trainingPoint;
        var index = isTest ? testType : trainingSystem.getRandomTrainingIndex(exercises.Count);
        Log.Info("training list count : " + exercises.Count);
        Log.Info("training list selectIndex : " + index);

        trainingSystem.selectTraining = item.table!;
        trainingSystem.selectTrainingType = exercises[index];
        trainingSystem.startSingleTraining(
            item.table!.contentsId,
            () =>
            {
                trainingSystem.playingDataInit();
                CoreSystemContainer.Contents.enterContent(content.type);
                // The training's scene is asked for by now, and the page stays until its cover hides it.
                hide();
            }
        );
    }

    private void Open()
    {
        base.show();
        SetSingleTraining();
        refreshTrainingData();
    }

    private void Bind(UI_SingleTrainingItem item, SingleTrainingTable row) =>
        item.Initialize(
            row,
            () => goSingleTraing(item, TableManager.instance.getContents(row.contentsId)!),
            refreshTrainingData
        );
}
