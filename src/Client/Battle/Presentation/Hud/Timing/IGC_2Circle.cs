/*
 * Runs the shrinking-ring control: show starts Shrink, which narrows pin until the player presses
 * or it has all but vanished, and then presses by itself. pressed compares pin's width with the
 * band, reports through the base class and leaves the result up until HideSoon hides the node.
 * endProcess can also dismiss the ring from outside without a press.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Timing;

/// <summary>The shrinking ring: a press while it crosses the band answers 1, any other 0.</summary>
public sealed class IGC_2Circle : IGC_Base
{
    private const int size = 500;
    private const int Vanished = 2;

    public Node panel = null!;

    /// <summary>The band's outer edge.</summary>
    public Widget inner = null!;

    /// <summary>The band's inner edge.</summary>
    public Widget center = null!;
    public Widget pin = null!;

    /// <summary>In frames at 60 a second.</summary>
    public float duration = 50;
    public float endDelayTime = 0.5f;
    public Node succ = null!;
    public Node fail = null!;

    public override IGCType type => IGCType.Circle2;

    public override void show()
    {
        base.show();
        setController();
    }

    public override void pressed()
    {
        // Both bounds are strict, so a width equal to an edge fails.
        var success = pin.Width < inner.Width && pin.Width > center.Width;
        succ.SetActive(success);
        fail.SetActive(!success);
        SoundManager.instance.playSfx(
            success ? "SFX_UI_TimingButton_Touch_Success1_a_v1" : "SFX_UI_TimingButton_Touch_Fail1_a_v1"
        );
        Report(success ? 1 : 0);
        endProcess();
    }

    /// <summary>Leaves the result up for a moment, then hides the ring.</summary>
    public void endProcess()
    {
        StopRoutine(endCrt);
        // The listener called by Report may have hidden the node, and then there is nothing to
        // wait for.
        if (Node.IsActive)
            endCrt = StartRoutine(HideSoon());
    }

    private void setController()
    {
        panel.LocalPosition = Vector3.Zero;
        pin.SetSize(size, size);
        startCrt = StartRoutine(Shrink());
    }

    private IEnumerator Shrink()
    {
        succ.SetActive(false);
        fail.SetActive(false);
        SoundManager.instance.playSfx("SFX_UI_TimingButton_Create1_a_v1");
        yield return Wait.RealSeconds(0.15f);

        HoldCamera(true);
        var step = Wait.RealSeconds(1f / Defines.DEFAULT_FRAME);
        var frame = 0;
        while (pin.Width > Vanished)
        {
            // The waits run in real time and wouldn't stop for a pause, so it is checked here and
            // the ring holds its width.
            if (Clock.Scale == 0)
            {
                yield return null;
                continue;
            }

            frame += (int)(60 / Defines.DEFAULT_FRAME);
            // With a duration of 50, frame 25 gives a width of 250 and frame 50 gives 0, which
            // ends the loop.
            var width = (int)((1 - frame / duration) * size);
            pin.SetSize(width, width);
            yield return step;
        }
        pressed();
    }

    private IEnumerator HideSoon()
    {
        yield return Wait.RealSeconds(endDelayTime);
        hide();
    }
}
