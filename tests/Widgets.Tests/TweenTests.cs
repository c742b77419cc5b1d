/*
 * Steps a headless host through simulated time and checks how alpha, scale and position tweens
 * start, stop, finish and keep time. A tween gets onto a node in two ways here: added as a
 * component with its settings, or started by the static Begin, which takes over from what is
 * running there. Tween.PlayingOnce and Clock.Scale are static, so they reach beyond a single node
 * or test.
 */
namespace Fivefold.Widgets.Tests;

public sealed class TweenTests : UiBench
{
    [Fact]
    public void BeginReplacesTheRunningTweenAndDropsItsCallback()
    {
        var box = Place<Widget>();
        AlphaTween.Begin(box.Node, 0.2f, 0).OnFinished.Add(() => box.Node.SetActive(false));
        Host.StepSeconds(0.1f);
        var midway = box.Alpha;
        Assert.Equal(midway, AlphaTween.Begin(box.Node, 0.2f, 1).From);
        // One second outlasts the 0.2 second tween, so a callback that had survived the second
        // Begin would have switched the node off by now.
        Host.StepSeconds(1);

        Assert.Equal((true, 1), (box.Node.IsActive, box.Alpha));
    }

    [Fact]
    public void BeginStopsEveryOtherRunningTweenOfItsKindAndKeepsRealTime()
    {
        var box = Place<Widget>();
        box.Node.Add(new AlphaTween { Duration = 0.1f });
        box.Node.Add(
            new AlphaTween
            {
                To = 0.2f,
                Duration = 0.3f,
                Style = TweenStyle.PingPong,
                Time = TweenTime.Scaled,
            }
        );
        Host.StepSeconds(0.5f);
        AlphaTween.Begin(box.Node, 0.1f, 0);
        // With scaled time stopped, alpha reaches 0 only if the begun tween runs on real time and
        // has not taken over the Scaled setting of the ping-pong one.
        Clock.Scale = 0;
        Host.StepSeconds(1);

        Assert.Equal(0, box.Alpha);
    }

    [Fact]
    public void OnlyOnceTweensOnTheirWayCountAsPlaying()
    {
        // The count is static, so the test compares with its value at the start and not with zero.
        var before = Tween.PlayingOnce;
        var box = Place<Widget>();
        box.Node.Add(new AlphaTween { To = 0.5f, Style = TweenStyle.Loop });
        var fade = box.Node.Add(new AlphaTween { Duration = 0.2f });
        var other = Place<Widget>();
        other.Node.Add(new ScaleTween { Duration = 5 });
        var gone = Place<Widget>();
        gone.Node.Add(new PositionTween { Duration = 5 });
        Host.Step();
        // The three are the fade, the scale and the position tween; the looping one is left out.
        Assert.Equal(before + 3, Tween.PlayingOnce);

        // Finished, on a node put away, or on a node destroyed, a tween is no longer on its way.
        other.Node.SetActive(false);
        gone.Node.DestroyNow();
        Host.StepSeconds(0.5f);
        Assert.Equal((false, before), (fade.Enabled, Tween.PlayingOnce));
        fade.Restart();
        Assert.Equal(before + 1, Tween.PlayingOnce);
    }

    [Fact]
    public void BeginningATweenAgainLeavesNoGarbage()
    {
        var node = Place<Widget>().Node;
        node.Add(new AlphaTween { Enabled = false });
        // The first Begin may allocate its tween, so it runs before the measurement; the ten that
        // follow must reuse it.
        ScaleTween.Begin(node, 0.1f, Vector3.One);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var hit = 0; hit < 10; hit++)
            ScaleTween.Begin(node, 0.1f, Vector3.One * hit).Sample(0.5f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ADisabledTweenHoldsStillAndPlaysBackFromWhereItStood()
    {
        var box = Place<Widget>();
        var fade = box.Node.Add(new AlphaTween { From = 0, Duration = 1 });
        Host.StepSeconds(0.5f);
        fade.Enabled = false;
        Host.StepSeconds(0.5f);
        Assert.Equal(0.5f, box.Alpha, 0.02f);

        // Playing back starts at 0.5, so 0.25 seconds lead to 0.25; a start from the far end would
        // give 0.75.
        fade.PlayReverse();
        Host.StepSeconds(0.25f);
        Assert.Equal(0.25f, box.Alpha, 0.02f);
    }

    [Fact]
    public void AFinishCallbackMayStartTheNextTweenEvenAfterNoTime()
    {
        var node = Place<Widget>().Node;
        PositionTween
            .Begin(node, 0, Vector3.UnitX)
            .OnFinished.Add(() => PositionTween.Begin(node, 0.1f, Vector3.UnitY));
        // With no duration the end value is in place before any step, yet the callback added after
        // Begin returned must still run.
        Assert.Equal(Vector3.UnitX, node.LocalPosition);
        Host.StepSeconds(1);
        Assert.Equal(Vector3.UnitY, node.LocalPosition);
    }

    /// <summary>
    /// Of the 1.8 seconds, 0.5 go to the delay. Real time leaves 1.3: Once stays at 1, Loop wraps
    /// to 0.3 and PingPong turns back to 0.7. At half scale 0.9 seconds pass, which leaves 0.4.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, TweenTime.Real, 1)]
    [InlineData(TweenStyle.Loop, TweenTime.Real, 0.3f)]
    [InlineData(TweenStyle.PingPong, TweenTime.Real, 0.7f)]
    [InlineData(TweenStyle.Once, TweenTime.Scaled, 0.4f)]
    [InlineData(TweenStyle.Once, TweenTime.FixedStep, 0.4f)]
    public void AnAuthoredTweenStartsWithItsNodeAndKeepsItsClock(TweenStyle style, TweenTime time, float expected)
    {
        var box = Place<Widget>();
        box.Node.SetActive(false);
        box.Node.Add(
            new AlphaTween
            {
                From = 0,
                To = 1,
                Delay = 0.5f,
                Style = style,
                Time = time,
            }
        );
        // The delay must not run while the node is inactive. If this second counted, PingPong
        // would end at 0.3 instead of 0.7.
        Host.StepSeconds(1);
        Clock.Scale = 0.5f;
        box.Node.SetActive(true);
        Host.StepSeconds(1.8f);

        Assert.Equal(expected, box.Alpha, 0.04f);
    }
}
