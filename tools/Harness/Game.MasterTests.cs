namespace Fivefold.Harness;

// What a player does at the master's tests.
public sealed partial class Game
{
    /// <summary>Takes the test of a card of the test page, paying when it is not free, and plays it to the grade.</summary>
    public SceneState TakeMasterTest(int card, int grade)
    {
        var page = WaitFor<UI_Popup_MasterTest>();
        var item = page.masterItems[card];
        var isFree = item.freeTest.ActiveSelf;
        var before = Scenes.FindAll<BaseMasterTestSystem>().FirstOrDefault(test => test.IsRunning);
        Click(item.btnStart);
        if (!isFree)
        {
            var question = WaitFor<UI_Popup_ActionMessage>();
            LookAt("mastertest-price");
            Click(question.confirmBtn);
        }
        return PlayMasterTest(before, grade);
    }

    /// <summary>Plays the test that has started since <paramref name="before"/> to the grade, and takes its rewards.</summary>
    public SceneState PlayMasterTest(BaseMasterTestSystem? before, int grade)
    {
        var scene = PlayMasterTestToItsGrade(before, grade);
        WaitFor<UI_Popup_GetReward>();
        Settle();
        return scene;
    }

    /// <summary>Plays the test that has started since <paramref name="before"/> to the grade, and leaves its rewards to come.</summary>
    public SceneState PlayMasterTestToItsGrade(BaseMasterTestSystem? before, int grade)
    {
        BaseMasterTestSystem? test = null;
        StepUntil(() =>
            (test = Scenes.FindAll<BaseMasterTestSystem>().FirstOrDefault(test => test.IsRunning && test != before))
                is { isStart: true }
            && !TransitionManager.instance.IsShown
        );
        var scene = UIManager.instance.currentScene;
        switch (test)
        {
            case MasterTestSystem_BambooBreaker bamboo:
                BreakBamboo(bamboo, grade);
                break;
            case MasterTestSystem_RockSmash rock:
                SmashRock(rock, grade);
                break;
            case MasterTestSystem_BlowCandle candles:
                BlowCandles(candles, grade);
                break;
            default:
                throw Failure($"No player for the test scene {scene}.");
        }
        return scene;
    }

    void BreakBamboo(MasterTestSystem_BambooBreaker test, int grade)
    {
        StepUntil(() => test.btn_start.IsRunning);
        LookAt("bamboo-ready");
        Click(test.btn_start);
        StepUntil(() => test.btn_end.IsRunning);
        LookAt("bamboo-sweep", 0.2f);
        if (grade == 3)
        {
            // Lets the time run out.
            StepUntil(() => !test.btn_end.IsRunning, limitSeconds: 20);
        }
        else
        {
            // The press lands a frame after it is made, so wait for the pin to enter the zone and not to leave it.
            StepUntil(() => test.GradeOfPin() != grade);
            StepUntil(() => test.GradeOfPin() == grade);
            Host.Click(PointOf(test.btn_end.Node));
        }
        StepSeconds(1.3f);
        LookAt($"bamboo-{grade}", 0.5f);
    }

    /// <summary>Taps fast for a perfect, keeps the gauge in the middle for a success, and leaves it for a fail.</summary>
    void BlowCandles(MasterTestSystem_BlowCandle test, int grade)
    {
        StepUntil(() => test.btn_start.IsRunning);
        LookAt("candle-ready");
        Click(test.btn_start);
        StepUntil(() => test.btn_touch.IsRunning);
        var (low, high) = grade switch
        {
            1 => (100f, 100f),
            2 => (test.data.resultRange[1] + 5, test.data.resultRange[0] - 8),
            _ => (0f, 0f),
        };
        var tapping = false;
        for (var frame = 0; test.btn_touch.IsRunning; frame++)
        {
            var value = test.gauge.currentValue;
            tapping = value < low || (tapping && value < high);
            if (tapping && frame % 3 == 0)
                Host.Click(PointOf(test.btn_touch.Node));
            else
                Step();
            if (frame == 120)
                LookAt("candle-tapping", 0);
        }
        StepSeconds(2.2f);
        LookAt($"candle-{grade}", 0.3f);
    }

    /// <summary>Strikes near full power twice for a perfect, at four fifths twice for a success, and weakly three times for a fail.</summary>
    void SmashRock(MasterTestSystem_RockSmash test, int grade)
    {
        StepUntil(() => test.btn_start.IsRunning);
        LookAt("rock-ready");
        Click(test.btn_start);
        float[] levels = grade switch
        {
            1 => [.95f, .95f],
            2 => [.8f, .8f],
            _ => [.3f, .3f, .3f],
        };
        foreach (var (strike, level) in levels.Index())
        {
            StepUntil(() => test.step == strike + 1 && test.btn_end.IsRunning);
            StepUntil(() => test.sliderGauge.Value >= level && test.sliderGauge.Value < level + .02f);
            Host.Click(PointOf(test.btn_end.Node));
            StepSeconds(0.4f);
            LookAt($"rock-{grade}-{strike + 1}", 0.3f);
        }
    }
}
