/*
 * Draws the ring of the stat panel with an arc sprite, a progress bar and two effects. One
 * addGaugeEffect overload sweeps the arc up from empty for a training loop, the other shows real
 * stat exp at once. Both run as routines started by the refreshTrainingStat methods and end in
 * FadeArc, which hides the arc and the effects again.
 */
namespace Fivefold.Client.Contents.Training.Panels;

public partial class CharacterStatDisplay
{
    /// <summary>Per cent of the ring filled in a second, at speed 1.</summary>
    private const float FillRate = 200;
    private const float FadeSeconds = 0.5f;

    public Sprite statGainGaugeEffect = null!;
    public Node progressTrnasform = null!;
    public Node completeTrnasform = null!;
    public Node progressRotaion = null!;

    private Node? progressEffect;
    private Node? completeEffect;

    /// <summary>
    /// Gives degrees, not radians: the angle at which the exp stood before the gain. With 30 of 100
    /// after a gain of 10, (30 - 10) / 100 * -360 = -72.
    /// </summary>
    public static float getGaugeRadian(float current, float max, float added) => (current - added) / max * -360;

    public void refreshPlayerStat()
    {
        progressEffect.OrNull()?.SetActive(false);
        completeEffect.OrNull()?.SetActive(false);
    }

    private IEnumerator addGaugeEffect(
        float startAngle,
        float target,
        float max,
        float speed,
        bool isLastLoop,
        bool isLastRound
    )
    {
        yield return Wait.EndOfFrame;
        ShowArc(startAngle, 0);
        // At speed 1 a target of 80 takes 80 / 200 = 0.4 seconds; speed 2 halves that.
        for (var value = 0f; value < target; value += Clock.Delta * FillRate * speed)
        {
            statGainGaugeEffect.FillAmount = value / max;
            ShowProgress(value / max);
            yield return Wait.EndOfFrame;
        }

        // The loop ends without drawing the target itself, so the exact end value is set here.
        ShowArc(startAngle, target / max);
        ShowProgress(target / max);
        PulseGain();
        SoundManager.instance.playSfx("SFX_SingleTraining_Gauge_a_v1");
        yield return FadeArc();
        if (isLastLoop)
            setReset(isLastRound);
    }

    private IEnumerator addGaugeEffect(bool isStatUp, float startAngle, float current, float added, float max)
    {
        yield return Wait.EndOfFrame;
        if (isStatUp)
        {
            ShowArc(0, 1);
            statGainGauge.Value = current / max;
            completeEffect.OrNull()?.SetActive(true);
            PulseGain();
        }
        else
        {
            // Only the new part is lit: with 30 of 100 after a gain of 10, the arc covers 0.1 from
            // -72 degrees and the progress node turns to -108.
            ShowArc(startAngle, added / max);
            ShowProgress(current / max);
        }
        yield return FadeArc();
    }

    private void ShowArc(float angle, float fill)
    {
        statGainGaugeEffect.Node.LocalEuler = new Vector3(0, 0, angle);
        statGainGaugeEffect.FillAmount = fill;
        statGainGaugeEffect.Node.SetActive(true);
    }

    private void ShowProgress(float fraction)
    {
        statGainGauge.Value = fraction;
        progressRotaion.LocalEuler = new Vector3(0, 0, fraction * -360);
        progressEffect.OrNull()?.SetActive(true);
    }

    private void PulseGain()
    {
        var pulse = statGainValue.Node.Require<ScaleTween>();
        pulse.PlayForward();
        pulse.ResetToStart();
    }

    private IEnumerator FadeArc()
    {
        for (var left = FadeSeconds; left > 0; left -= Clock.Delta)
        {
            statGainGaugeEffect.Alpha = left / FadeSeconds;
            yield return null;
        }
        // ShowArc does not set the alpha, so it must be full again before the next arc.
        statGainGaugeEffect.Alpha = 1;
        statGainGaugeEffect.Node.SetActive(false);
        refreshPlayerStat();
    }
}
