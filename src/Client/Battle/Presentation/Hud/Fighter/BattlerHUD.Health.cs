/*
 * Shows health as three stacked bars, one for each third, with a trail that lingers at the old
 * value before draining. BindHealth resets the state for a new owner; UpdateHealth then runs on
 * each update, fills the bars, lets EnterStep pick the current one and moves the trail after it.
 * StartTrail and DrainTrail share needChange, which is true from the start of a trail until it has
 * caught up with the bar. Glow also serves the stamina recovery.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

public sealed partial class BattlerHUD
{
    private const float TopBarStart = 0.67f;
    private const float MiddleBarStart = 0.34f;

    /// <summary>How long the trail shows the damage before it drains.</summary>
    private const float changeTime = 0.75f;
    private const float TrailBarsPerSecond = 0.4f;

    /// <summary>The bars of the top, the middle and the bottom third of the health.</summary>
    public ProgressBar[] tmpHpGauge = [];
    public ProgressBar hpDamageGauge = null!;
    public Sprite? hpGlowBar;
    public ProgressBar? hpGlowGauge;
    public Animator? barAnimator;
    public Label hpLabel = null!;

    /// <summary>The bar of the third that the health is in.</summary>
    private ProgressBar? hpGauge;
    private float currHp;
    private bool needChange;
    private float currLeftChangeTime;

    /// <summary>Which third the health is in, from 1 at the top; 0 before the first frame.</summary>
    public int hpStep { get; private set; }

    private void BindHealth(ChangableStat health)
    {
        currHp = health.maxVal;
        // Step 0 matches no bar, so the next update places the trail and sets the bars' visibility
        // even if the new owner is in the same third.
        hpStep = 0;
        needChange = false;
        hpGauge = tmpHpGauge[0];
        hpGauge.Value = hpDamageGauge.Value = health.currVal / health.maxVal;
        hpGlowGauge.OrNull()?.Value = hpGauge.Value;
        hpGlowBar.OrNull()?.Color = Color.Black;
        ShowHealthFigures(health);
    }

    private void UpdateHealth(ChangableStat health)
    {
        var (current, max) = (health.currVal, health.maxVal);
        // The upper two bars span 0.33 of the maximum each and the bottom one 0.34. With 500 of
        // 1000 the middle bar gets (500 - 340) / 330, about 0.48, while the top one falls below 0
        // and the bottom one exceeds 1.
        var third = max - TopBarStart * max;
        tmpHpGauge[0].Value = (current - TopBarStart * max) / third;
        tmpHpGauge[1].Value = (current - MiddleBarStart * max) / third;
        tmpHpGauge[2].Value = current / (MiddleBarStart * max);

        var bar = EnterStep(
            current >= TopBarStart * max ? 1
            : current >= MiddleBarStart * max ? 2
            : 3
        );
        if (currHp != current)
        {
            currHp = current;
            // Each change of health restarts the wait, so quick hits gather into one trail that
            // drains after the last of them.
            currLeftChangeTime = 0;
            needChange = false;
            hpGlowGauge.OrNull()?.Value = bar.Value;
            ShowHealthFigures(health);
        }

        // Healing pulls the trail up at once; this also corrects a drain step that went past the
        // bar.
        if (hpDamageGauge.Value < bar.Value)
            hpDamageGauge.Value = bar.Value;
        else if (hpDamageGauge.Value > bar.Value && !needChange)
            StartTrail();

        if (needChange)
            DrainTrail(bar);
    }

    /// <summary>Moves the trail and the glow onto the bar of a step, and returns that bar.</summary>
    private ProgressBar EnterStep(int step)
    {
        var bar = hpGauge = tmpHpGauge[step - 1];
        if (step == hpStep)
            return bar;

        // On a fall to a lower bar the trail starts full, as the damage came from above: going
        // from 700 to 500 of 1000 leaves it at 1 over a bar at 0.48. On healing or the first frame
        // it starts level with the bar.
        hpDamageGauge.Value = hpStep != 0 && step > hpStep ? 1 : bar.Value;
        hpDamageGauge.Node.LocalPosition = bar.Node.LocalPosition;
        hpGlowGauge.OrNull()?.Node.LocalPosition = bar.Node.LocalPosition;
        // Bars below the current one stay visible, as they are still full; those above it are
        // hidden.
        tmpHpGauge[0].Node.SetActive(step == 1);
        tmpHpGauge[1].Node.SetActive(step <= 2);
        hpStep = step;
        return bar;
    }

    private void StartTrail()
    {
        needChange = true;
        hpBarEffect.OrNull()?.SetActive(true);
        barAnimator.OrNull()?.CrossFade("UI_fx_ani_HUD_001", 0);
        if (hpGlowBar.Exists() && Node.IsActive)
            StartRoutine(Glow(hpGlowBar, 0.2f));
    }

    private void DrainTrail(ProgressBar bar)
    {
        // The wait and the drain both follow Clock.Scale, so at a scale of 0 the trail stands
        // still.
        currLeftChangeTime += Clock.Delta * Clock.Scale;
        if (currLeftChangeTime < changeTime)
            return;

        if (hpDamageGauge.Value > bar.Value)
        {
            hpDamageGauge.Value -= Clock.Scale * TrailBarsPerSecond / Defines.DEFAULT_FRAME;
            return;
        }

        needChange = false;
        currLeftChangeTime = 0;
    }

    private void ShowHealthFigures(ChangableStat health) =>
        hpLabel.Text = UIHelper.DigitNumber((int)health.currVal) + "/" + UIHelper.DigitNumber((int)health.maxVal);

    /// <summary>Lights an additive sprite up from black and lets it die down again.</summary>
    private static IEnumerator Glow(Sprite glow, float seconds, Action? atPeak = null)
    {
        glow.Color = Color.Black;
        ColorTween.Begin(glow.Node, seconds, new Color(0.25f, 0.25f, 0.25f));
        yield return Wait.RealSeconds(seconds);

        // The callback runs at full brightness, halfway through; the whole routine takes twice the
        // given seconds.
        atPeak?.Invoke();
        ColorTween.Begin(glow.Node, seconds, Color.Black);
        yield return Wait.RealSeconds(seconds);
    }
}
