/*
 * Lists the tests and carries a choice through to its scene. OnCreate binds each card's buttons to
 * its table row, and refresh fills in the cards and the energy line when the popup is shown. A
 * click goes through onTestClick, which checks free try, currency and energy, then onStartTest
 * asks the server; its reply sets the board's test id and switches to the scene that getStage
 * draws. Tutorial clicks go straight to onStartTest.
 */
namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The master's tests: one card for each, with its price or its free try, and the energy that a test takes.</summary>
public class UI_Popup_MasterTest : PopupBase
{
    /// <summary>The test scene that was drawn last, so that a card with two never runs the same one twice in a row.</summary>
    public static SceneState lastSceneState;

    public Label underDes = null!;

    /// <summary>A card for each row of the test table, in its order.</summary>
    public List<UI_MasterTestItem> masterItems = [];
    public Node masterTestPopup = null!;
    public List<TutorialOderObject> tutorialOder = [];

    /// <summary>Developer fields: the first forces the test scene, the second the number of every camera shot.</summary>
    public TextField cheatInput = null!;
    public TextField cheatInput2 = null!;
    public Node cheatInputs = null!;

    public MasterTestTable? table { get; private set; }
    public int testType { get; private set; }
    public string strTestType { get; private set; } = "";

    private int maxFatigueVal;
    private int currFatigueVal;
    /// <summary>
    /// Energy cost read at the last refresh; onTestClick compares the current energy with it.
    /// </summary>
    private int costExhaustionVal;

    private static List<MasterTestTable> Rows => TableManager.instance.getMasterTestTable();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Also acts as a switch: getStage reads the developer fields only while this node is
        // active.
        cheatInputs.SetActive(SelectGameOptionController.currServer != ServerList.Live_Server);
        // Rows and cards are paired by position, and whichever list is longer has its surplus left
        // out.
        foreach (var (index, (row, item)) in Rows.Zip(masterItems).Index())
        {
            var free = TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.Master_Test, row.id);
            item.btnStart.OnClick.Set(() => onTestClick(index, row, free));
            var quest = index == 0 ? TutorialOderType.OnClickMasterTest1 : TutorialOderType.OnClickMasterTest2;
            // Only the first two cards have tutorial marks; the index test keeps a third card from
            // taking the second card's mark.
            foreach (var mark in tutorialOder.Where(mark => index < 2 && mark.type == quest))
                Messenger.Broadcast<TutorialOderObject, Action>(
                    MessengerType.SettingTutorialOder,
                    mark,
                    () => onTutorialClick(row)
                );
            item.btnTuto.OnClick.Set(() => onTutorialClick(row));
        }
    }

    protected override void OnStart() => init();

    public void init()
    {
        foreach (var (index, (row, item)) in Rows.Zip(masterItems).Index())
            item.init(index, row);
    }

    public override void show()
    {
        base.show();
        // A static hook that points at this popup while it is shown, so onHiddenEvent has to clear
        // it.
        UIHelper.refreshUI = refreshWealth;
        CachingPopupContainer.instance.setBackButtonCommand(Node, () => Messenger.Broadcast(MessengerType.UIBack));
        refresh();
        TransitionManager.instance.unlockCheckCall();
    }

    public void refresh()
    {
        Node.SetActive(true);
        masterTestPopup.SetActive(true);
        // Runs on each showing, so that the cards pick up free tries and tutorial steps that
        // changed in the meantime.
        init();

        var energy = ExhaustionManager.instance;
        (maxFatigueVal, currFatigueVal) = (energy.max, energy.getExhaustion());
        // One cost serves all the cards: it comes from the bamboo breaker's content row, or is 0
        // if that row is missing.
        costExhaustionVal = TableManager.instance.getContents(ContentType.MasterTestBambooBreaker)?.costExhaustion ?? 0;
        // The bracketed tags colour the number when the player has less energy than a test costs.
        var cost = currFatigueVal < costExhaustionVal ? $"[FF5755]{costExhaustionVal}[-]" : $"{costExhaustionVal}";
        underDes.Text = " " + TableManager.instance.getString("343002", cost);
        refreshWealth();
    }

    public void refreshWealth()
    {
        foreach (var item in masterItems)
            item.setWealthData();
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        UIHelper.refreshUI = null;
    }

    public override void contentDispatcher(ContentType type)
    {
        // Depends on the order of the enum: the popup stays for values from the lobby to the rock
        // smash, both included, and hides for the rest.
        if (type is < ContentType.MasterTest_Lobby or > ContentType.MasterTestRockSmash)
            hide();
    }

    public void onTestClick(int index, MasterTestTable row, FreeCoolTimeTable? freeRow)
    {
        table = row;
        testType = (int)row.id;
        // Used in the popup about missing currency; an id other than 1 or 2 leaves the previous
        // name in place.
        strTestType = row.id switch
        {
            1 => TableManager.instance.getString("111030"),
            2 => TableManager.instance.getString("111031"),
            _ => strTestType,
        };

        // The order matters. A ready free try starts at once, with neither price nor energy
        // checked here; otherwise missing currency is reported before missing energy, and only a
        // player with enough of both gets the popup whose callback starts the test.
        if (freeRow is not null && string.IsNullOrEmpty(ProfileData.GetFreeCooltime((int)freeRow.id)))
            onStartTest(testType);
        else if ((ProfileData.GetWealthData(row.costType)?.getValue() ?? 0) < row.costValue)
            UIHelper.ShowBuyPricePopup(
                true,
                row.costType,
                row.costValue,
                "341001",
                TableManager.instance.getString("343005", strTestType),
                "212001",
                null,
                ButtonType.JustConfirm
            );
        else if (ExhaustionManager.instance.getExhaustion() < costExhaustionVal)
            UIHelper.ShowWealthCostPopup(ContentsPopupType.MasterTest, LackType.Exhaustion, testType, null);
        else
            UIHelper.ShowWealthCostPopup(
                ContentsPopupType.MasterTest,
                LackType.None,
                testType,
                () => onStartTest(testType)
            );
    }

    public void onStartTest(int id) =>
        NetworkManager.instance.reqMasterTestStart(
            id,
            _ =>
            {
                // Runs when the server answers; without a row for the id nothing is opened.
                if (TableManager.instance.getMasterTestTable(id) is not { } row)
                    return;
                // Has to be set before getStage, which draws from this row's scenes.
                table = row;
                TimeManager.setGameTimeDiff((ContentType)row.contentsid);
                SystemCameraGroup.Current.OrNull()?.setBlur(SystemCameraType.UICamera, false, 0);
                // Stored before the state changes, so that the id is in place when the test's
                // scene is entered.
                BoardManager.GetBoard<MasterTestBoard>().testID = (int)row.id;
                UIManager.instance.setState(getStage());
                // The page, whose root holds the dimming and the blocker of clicks, stays until the test's cover is up.
                hide();
                setHideEvent(() => masterTestPopup.SetActive(false));
            }
        );

    public void onTutorialClick(MasterTestTable row)
    {
        table = row;
        // Skips the checks of onTestClick, so no price or energy popup comes between the tutorial
        // and the test.
        onStartTest((int)row.id);
    }

    /// <summary>Draws the test scene of the chosen card, and enters its content.</summary>
    public SceneState getStage()
    {
        var scenes = table?.type ?? [];
        var drawn = scenes.GetRandomItem();
        // Draws again until the scene differs from the last one, so a card with two scenes
        // alternates between them. The count test keeps a card with a single scene from looping
        // forever.
        while (scenes.Count > 1 && drawn == lastSceneState)
            drawn = scenes.GetRandomItem();
        // Static, so the memory outlasts this popup and is shared by all the cards.
        lastSceneState = drawn;
        CoreSystemContainer.Contents.enterContent(
            drawn switch
            {
                SceneState.coachtest_blowcandle => ContentType.MasterTestBlowCandle,
                SceneState.coachtest_rocksmash => ContentType.MasterTestRockSmash,
                _ => ContentType.MasterTestBambooBreaker,
            }
        );
        BaseMasterTestSystem.aniNum = cheatInputs.ActiveSelf ? cheatInput2.Text : "";
        // A typed 1, 2 or 3 replaces the drawn scene; other text, or hidden fields, keeps the
        // draw.
        return (cheatInputs.ActiveSelf ? cheatInput.Text : "") switch
        {
            "1" => SceneState.coachtest_breakbamboo,
            "2" => SceneState.coachtest_blowcandle,
            "3" => SceneState.coachtest_rocksmash,
            _ => drawn,
        };
    }

    public void setBackButton() => Messenger.Broadcast(MessengerType.UIBack);
}
