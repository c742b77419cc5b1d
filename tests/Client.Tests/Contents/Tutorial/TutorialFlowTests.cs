using System.Runtime.CompilerServices;

namespace Fivefold.Client.Tests.Contents.Tutorial;

public sealed class TutorialFlowTests : EngineTest
{
    readonly DataBase tables = Node.Create("Tables").Add<DataBase>();
    readonly TutorialManager manager = TutorialManager.instance;
    readonly Node front = Node.Create("Front Over UI");

    public TutorialFlowTests()
    {
        GuideReader.Holds = false;
        tables.tutorialTable.AddRange(
            Enumerable
                .Range(1, 18)
                .Select(id => new TutorialTable
                {
                    id = id,
                    maincategory = 1,
                    questString = $"quest{id}",
                    questPopupString = id is 3 or 17 ? ["guide1", "guide2"] : [],
                    rewardID = id == 5 ? 7 : 0,
                })
        );
        Node.Create("Persistant UI").Add(new PersistantController { frontOverUIRoot = front });
        var popup = Node.Create("Tutorial Popup").Add<GuideReader>();
        popup.Node.Layer = (int)QZLayer.FrontOverUI;
        popup.blockTemplate = popup.Node.CreateChild("Block");
        popup.blockTemplate.Add<ScreenBlock>();
        popup.arrowTemplate = popup.Node.CreateChild("Arrow");
        Node.Create("Popups")
            .Add(
                new CachingPopupContainer
                {
                    instanceTemplates = [new() { type = CachingPopupType.TutorialPopup, popupObject = popup.Node }],
                }
            )
            .initPopup();
    }

    /// <summary>Gives quest <paramref name="id"/> the script and starts it, which plays its first step.</summary>
    void Play(int id, params TutorialFlowType[] steps)
    {
        // The popup hands its scripts over as the record is applied.
        CachingPopupContainer.instance.getCashedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup)!.flowData =
            new()
            {
                TutorialList =
                [
                    .. Enumerable
                        .Range(1, id)
                        .Select(quest => new TutorialFlow
                        {
                            TutorialData = quest == id ? [.. steps.Select(type => new FlowData { type = type })] : [],
                        }),
                ],
            };
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = id });
    }

    static Node MarkedControl(int id, int step, TutorialTemplateType kind = TutorialTemplateType.Arrow)
    {
        var control = Node.Create("Control");
        control.Add<Widget>().AddCollider();
        control.Add(
            new TutorialComponentList
            {
                dataList =
                [
                    new()
                    {
                        id = id,
                        step = step,
                        templateType = kind,
                        offset_y = 70,
                    },
                ],
            }
        );
        return control;
    }

    [Fact]
    public void StepsThatPassOnPlayInOneCallAndAClickOnTheMarkGoesOn()
    {
        var control = MarkedControl(3, 3);
        var ran = 0;
        manager.btnEvent = () => ran++;
        Play(3, TutorialFlowType.ShowScreenBlock, TutorialFlowType.ExcuteButtonEvent, TutorialFlowType.AddComponent);

        Assert.Equal((3, TutorialFlowType.AddComponent), (manager.step, manager.curFlowType));
        Assert.True(manager.screenBlock.Exists());
        Assert.Equal(1, ran);
        Assert.Null(manager.btnEvent);
        var arrow = Assert.Single(control.Children);
        Assert.Equal(new Vector3(0, 70, 0), arrow.LocalPosition);

        UiInput.Click(control);
        Host.Step();
        Assert.Equal(4, manager.step);
        Assert.True(arrow.IsDestroyed);
        Assert.False(manager.isActiveArrow());
    }

    // An arrow points down; from its place beside or below the control it turns to point at the control's middle.
    [Theory]
    [InlineData(0, 74, 0)]
    [InlineData(0, -64, 180)]
    [InlineData(120, 0, 270)]
    [InlineData(-120, 0, 90)]
    public void AMarksArrowPointsAtItsControlFromWhereItStands(float x, float y, float degrees) =>
        Assert.Equal(degrees, TutorialComponentList.TurnToward(new() { offset_x = x, offset_y = y }), 3);

    /// <remarks>A mark kept the lobby's button, whose handler kept the lobby, its player model and its stage through a bout.</remarks>
    [Fact]
    public void AMarkedControlThatIsDestroyedLeavesNothingOfItsScreenWithTheTutorial()
    {
        var screen = MarkedScreenThenGone();
        Host.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(screen.IsAlive);
        Assert.Null(manager.arrow);
    }

    /// <summary>
    /// A screen made again, as the lobby is after a bout, shows the arrow on its new control, which a click then takes
    /// on, whether the old screen goes before the new one is made or after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkedControlMadeAgainShowsTheArrowOnTheNewOne(bool oldGoesAfter)
    {
        var old = MarkedControl(3, 1);
        Play(3, TutorialFlowType.AddComponent);
        Assert.True(manager.isActiveArrow());

        if (!oldGoesAfter)
            old.DestroyNow();
        var control = MarkedControl(3, 1);
        if (oldGoesAfter)
            old.DestroyNow();
        Host.Step(2);

        Assert.True(manager.isActiveArrow());
        Assert.Equal(control, Assert.Single(control.Children).Parent);
        Assert.Same(control.Children[0], manager.arrow);
        UiInput.Click(control);
        Host.Step();
        Assert.Equal(2, manager.step);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference MarkedScreenThenGone()
    {
        var screen = new object();
        var control = MarkedControl(3, 1);
        control.Add<Button>().OnClick.Add(() => GC.KeepAlive(screen));
        Play(3, TutorialFlowType.AddComponent);
        Assert.True(manager.isActiveArrow());

        control.DestroyNow();
        return new WeakReference(screen);
    }

    [Fact]
    public void AClickAtAnotherStepThanItsMarksDoesNotGoOn()
    {
        var control = MarkedControl(3, 2);
        MarkedControl(3, 1);
        Play(3, TutorialFlowType.AddComponent, TutorialFlowType.AddComponent);

        UiInput.Click(control);
        Assert.Equal(1, manager.step);
    }

    [Fact]
    public void ARestartedQuestPutsBackTheOldBlockerAndItsLiftedControl()
    {
        var control = MarkedControl(3, 2, TutorialTemplateType.BlockButton);
        var parent = Node.Create("Screen");
        parent.Layer = (int)QZLayer.UI;
        control.SetParent(parent);
        var button = Node.Create("Stored").Add<Button>();
        manager.btnObject = button;
        manager.btnEvent = () => { };
        Play(3, TutorialFlowType.ShowScreenBlock, TutorialFlowType.AddComponent);
        var first = manager.screenBlock!;
        Assert.Equal((int)QZLayer.MostFrontUI, control.Layer);

        manager.StepReset();
        Host.Step();

        Assert.False(first.Exists());
        Assert.Single(front.Children, child => child.Get<ScreenBlock>() is not null);
        Assert.NotSame(first, manager.screenBlock);
        Assert.Equal(2, manager.step);
        // The stored action went back to its button before the quest began again.
        Assert.Equal(1, button.OnClick.Count);
    }

    [Fact]
    public void ReadersWithNothingToReadLogAndSkip()
    {
        // A lifting mark without a blocker, a guide without texts, then a step past the script's end.
        MarkedControl(4, 1, TutorialTemplateType.BlockButton);
        Play(4, TutorialFlowType.AddComponent, TutorialFlowType.ShowGuidePopup);
        Assert.Equal(1, manager.step);
        manager.UpdateStep();
        Assert.Equal(3, manager.step);
        Assert.Equal(TutorialFlowType.End, manager.curFlowType);
        manager.UpdateStep();
        Assert.Equal(4, manager.step);

        // A table id beyond the scripts, and one without a row.
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = 30 });
        Assert.Null(manager.table);
        Assert.Equal(TutorialFlowType.End, manager.curFlowType);
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Complete, tableid = 30 });
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void ARecordStartsAQuestThatHasNotStartedAndMovesNoneThatHas()
    {
        // A quest at its mark, then waiting for the run that only the run's own end reports.
        Play(5, TutorialFlowType.AddComponent, TutorialFlowType.ShowMenualPopup, TutorialFlowType.End);
        Assert.Equal(1, manager.step);
        Record(5);
        Assert.Equal(1, manager.step);
        manager.UpdateStep();
        Record(5);
        Record(5);
        Assert.Equal((2, TutorialFlowType.ShowMenualPopup), (manager.step, manager.curFlowType));

        // A record of another quest starts it from its first step, as does one of a quest that has not started.
        Record(6);
        Assert.Equal((6L, 1), (manager.tableID, manager.step));
        manager.Reset();
        Record(6);
        Assert.Equal(1, manager.step);
    }

    void Record(long quest) =>
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = quest });

    [Fact]
    public void HooksTestWhatTheirScreensRelyOn()
    {
        Play(8, TutorialFlowType.AddComponent, TutorialFlowType.AddComponent, TutorialFlowType.ShowHighlightPopup);
        Assert.True(manager.CheckStep(TutorialCategory.PersonalTraining_HP, 1));
        Assert.True(manager.CheckStep(8, 1));
        Assert.False(manager.CheckStep(8, 2));
        Assert.False(manager.TutorialBackButton());
        manager.ForceUpdateStep();
        manager.ForceUpdateStep();
        Assert.True(manager.TutorialBackButton());

        // A completed quest that is waiting for its claim: the category test ignores the status, UpdateStep waits.
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Complete, tableid = 5 });
        var step = manager.step;
        Assert.True(manager.CheckStep(TutorialCategory.HardTraining_Master, step));
        Assert.False(manager.CheckStep(5));
        manager.UpdateStep(() => { });
        Assert.Equal(step, manager.step);
        Assert.Null(manager.onAction);
        manager.ForceUpdateStep();
        Assert.Equal(step + 1, manager.step);
    }

    [Fact]
    public void GuideStepsReadTheRowsTextsInOrder()
    {
        GuideReader.Read.Clear();
        Play(3, TutorialFlowType.ShowGuidePopup, TutorialFlowType.ShowGuidePopup, TutorialFlowType.ShowIntro);
        Assert.Equal((3, 2), (manager.step, manager.guideindex));
        manager.StepReset();
        Assert.Equal((3, 2), (manager.step, manager.guideindex));
        Assert.Equal(["guide1", "guide2", "guide1", "guide2"], GuideReader.Read);
    }

    [Fact]
    public void AGuideThatTheQuestListCoveredIsShownAgainWhenTheQuestGoesOn()
    {
        GuideReader.Read.Clear();
        GuideReader.Holds = true;
        Play(3, TutorialFlowType.ShowGuidePopup, TutorialFlowType.End);
        manager.ResumeStep();
        Assert.Equal((1, 0), (manager.step, manager.guideindex));
        Assert.Equal(["guide1", "guide1"], GuideReader.Read);
    }

    [Fact]
    public void AGuideThatARecordStartedWhileTheListAskedToStartIsShownAgainByTheYes()
    {
        // A quest that sends no event at its start, which the list otherwise reports first.
        GuideReader.Holds = true;
        Play(17, TutorialFlowType.ShowGuidePopup, TutorialFlowType.End);
        manager.Reset();
        GuideReader.Read.Clear();
        Node.Create("Block").Add<UI_Tutorial_SubCategory>().OnClickReward();

        // The record's guide shows in the popup that the yes then puts away with the list.
        Play(17, TutorialFlowType.ShowGuidePopup, TutorialFlowType.End);
        GuideReader.Yes!();
        Assert.Equal((1, 0), (manager.step, manager.guideindex));
        Assert.Equal(["guide1", "guide1"], GuideReader.Read);
    }

    [Fact]
    public void ARecordThatComesWhileTheTutorialPopupSpeaksLeavesItOpen()
    {
        var popup = CachingPopupContainer.instance.getCashedPopup<UI_Popup_Tutorial>(CachingPopupType.TutorialPopup)!;
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Complete, tableid = 5 });
        Assert.False(popup.Node.ActiveSelf);

        popup.Node.SetActive(true);
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Complete, tableid = 5 });
        Assert.True(popup.Node.ActiveSelf);
        Assert.Same(popup, manager.popup);
    }

    [Fact]
    public void OnceTheChainHasEndedNoRecordOrMarkCounts()
    {
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Tutorial_End, tableid = 18 });
        MarkedControl(18, 0);
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = 3 });

        Assert.Equal((TutorialStatus.Tutorial_End, 18L), (manager.status, manager.tableID));
        Assert.Equal(3, manager.info!.tableid);
        Assert.Empty(manager.componentList);
    }
}

/// <summary>Reads each guide text at once, as a player who presses on.</summary>
public sealed class GuideReader : UI_Popup_Tutorial
{
    public static List<string> Read { get; } = [];

    /// <summary>Leaves the guide open instead, as a player who has not read it yet.</summary>
    public static bool Holds { get; set; }

    /// <summary>The yes of the last question whether to start a quest.</summary>
    public static Action? Yes { get; private set; }

    public override void ShowTutoCheckPopup(Action? onEnd) => Yes = onEnd;

    public override void ShowTutoGuidePopup(string key, Action? onEnd)
    {
        Read.Add(key);
        if (!Holds)
            onEnd?.Invoke();
    }
}
