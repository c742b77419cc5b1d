/*
 * Checks the tutorial's message popup: which text it shows, what the back key does and where its
 * panel stands. The fields create the tables, the manager and the popup, and the constructor then
 * gives the manager a running quest, from which the popup takes its reward text. Each test calls
 * Init on the popup and reads its labels, its panel or the callbacks that ran.
 */
namespace Fivefold.Client.Tests.Contents.Tutorial;

public sealed class TutorialAlarmTests : EngineTest
{
    readonly DataBase tables = Node.Create("Tables").Add<DataBase>();
    readonly TutorialManager manager = TutorialManager.instance;
    readonly UI_Popup_Tutorial_Alram alarm = Alarm();

    public TutorialAlarmTests()
    {
        // The row is added before Initialize, whose record refers to it by tableid 1. The two
        // texts differ, so a popup that showed questString in place of the reward text would be
        // noticed.
        tables.tutorialTable.Add(
            new()
            {
                id = 1,
                questString = "dojo",
                questRewardString = "well done",
            }
        );
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = 1 });
        Node.Create("Popups").Add<CachingPopupContainer>().initPopup();
    }

    /// <summary>A guide shows its own text; the complete message, given none, the quest's reward text.</summary>
    [Theory]
    [InlineData("read this", "read this")]
    [InlineData(null, "well done")]
    public void TheMessageIsTheGivenTextOrTheQuestsRewardText(string? key, string shown)
    {
        alarm.Init(key, null);
        Assert.Equal((shown, false), (alarm.label_des.Text, alarm.label_step.Node.ActiveSelf));
    }

    /// <summary>While an action waits, the first back press only drops it; the second closes the message.</summary>
    [Fact]
    public void TheBackKeyFirstDropsAWaitingActionAndThenCloses()
    {
        var (ended, acted) = (0, 0);
        alarm.Init("read this", () => ended++);
        manager.onAction = () => acted++;

        // Dropping the action means that it is cleared without being run: acted stays at zero
        // through both presses, and only the second runs the callback given to Init.
        alarm.OnBack();
        Assert.Equal((0, 0), (ended, acted));
        Assert.Null(manager.onAction);

        alarm.OnBack();
        Assert.Equal((1, 0), (ended, acted));
    }

    /// <summary>A text that speaks of the screen's bottom stands high; the next message stands low again.</summary>
    [Fact]
    public void TheTextsThatSpeakOfTheBottomStandHighAndTheOthersLow()
    {
        alarm.panel = alarm.Node.CreateChild("Speaker");
        alarm.panel.LocalPosition = new Vector3(160, -200, 0);
        (alarm.aloft, alarm.aloftRise) = (["of the rows"], 300);

        // The rise is added to the resting height, -200 + 300 = 100.
        alarm.Init("of the rows", null);
        Assert.Equal(new Vector3(160, 100, 0), alarm.panel.LocalPosition);
        alarm.Init("read this", null);
        Assert.Equal(new Vector3(160, -200, 0), alarm.panel.LocalPosition);
        // A second low message in a row shows that the height is set and not lowered by 300 each
        // time, which would put it at -500.
        alarm.Init(null, null);
        Assert.Equal(new Vector3(160, -200, 0), alarm.panel.LocalPosition);
    }

    /// <summary>
    /// It is static because a field initializer calls it, and those cannot use instance members.
    /// </summary>
    static UI_Popup_Tutorial_Alram Alarm()
    {
        var alarm = Node.Create("Alarm").Add<UI_Popup_Tutorial_Alram>();
        alarm.btn_ok = alarm.Node.CreateChild("Ok").Add<Button>();
        alarm.label_btn = alarm.Node.CreateChild("Ok Text").Add<Label>();
        alarm.label_des = alarm.Node.CreateChild("Text").Add<Label>();
        alarm.label_tutorial = alarm.Node.CreateChild("Title").Add<Label>();
        alarm.label_step = alarm.Node.CreateChild("Step").Add<Label>();
        return alarm;
    }
}
