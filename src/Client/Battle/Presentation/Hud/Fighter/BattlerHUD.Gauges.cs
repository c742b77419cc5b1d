/*
 * Drives the stamina gauge and the counter, active and technic charge gauges of the HUD.
 * BindGauges resets them for a new owner, then each update calls UpdateStamina once and ShowCharge
 * once per charge. Stamina has a longer cycle: ShowExhaustion turns the bar red and announces it,
 * and ShowRecovery restores the bar once it has refilled. Two flags shared by these routines keep
 * either from being started again while its phase is under way.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

public sealed partial class BattlerHUD
{
    private const float NoticeSeconds = 1.5f;
    private const float RecoveryGlowSeconds = 0.4f;

    public ProgressBar staminaGauge = null!;
    public Sprite staminaBar = null!;
    public Label staminaLabel = null!;
    public Sprite staminaGlowBar = null!;
    public ProgressBar staminaGlowGauge = null!;
    public Node? staminaEmpty;
    public Node? effect_staminaEmptyOccured;
    public Node? effect_staminaEmptyFinished;
    public Node? notenughStaminaEffect;
    public Label label_staminaStateChangedToEmpty = null!;
    public Label label_staminaStateChangedToFulled = null!;

    public ProgressBar counterGauge = null!,
        counterGlowGauge = null!;
    public ProgressBar activeGauge = null!,
        activeGlowGauge = null!;
    public ProgressBar technicGauge = null!,
        technicGlowGauge = null!;
    public Sprite counterGlowbar = null!,
        activeGlowbar = null!,
        technicGlowbar = null!;

    private float currCounter,
        currActive,
        currTechnic;
    private (int Current, int Max) staminaFigures;

    /// <summary>From the exhaustion until the recovery's glow has died down.</summary>
    private bool isStaminaChange;

    /// <summary>From the exhaustion until the recovery begins.</summary>
    private bool isStaminaGaugeEffect;
    private Color staminaGaugeColor;

    private void BindGauges(Battler fighter)
    {
        currCounter = currActive = currTechnic = 0;
        counterGauge.Value = activeGauge.Value = technicGauge.Value = 0;
        staminaGlowBar.Color = counterGlowbar.Color = activeGlowbar.Color = technicGlowbar.Color = Color.Black;
        staminaGlowGauge.Value = Recovered(fighter.staminaGauge);

        // The last owner's full gauges must not go on glowing.
        counterGlowbar.Node.SetActive(false);
        activeGlowbar.Node.SetActive(false);
        technicGlowbar.Node.SetActive(false);
    }

    /// <summary>
    /// The cast keeps the division fractional, and the floor of 1 avoids dividing by zero: a count
    /// of 3 out of 10 gives 0.3.
    /// </summary>
    private static float Recovered(ChangableStat_Stamina stamina) =>
        (float)stamina.staminaCount / Math.Max(1, stamina.maxstaminaCount);

    private static void ShowCharge(
        ChangableStat charge,
        ref float shown,
        ProgressBar bar,
        ProgressBar glowGauge,
        Sprite glowBar
    )
    {
        // BindGauges sets both the remembered value and the bar to 0, so a charge that is still
        // empty needs no work here.
        if (charge.currVal == shown)
            return;

        shown = charge.currVal;
        glowGauge.Value = bar.Value = charge.currVal / charge.maxVal;
        // The glow is lit only on a full bar: 50 of 100 gives 0.5 and stays dark, 100 of 100 gives
        // exactly 1.
        glowBar.Node.SetActive(bar.Value == 1);
    }

    private void UpdateStamina(ChangableStat_Stamina stamina)
    {
        var exhausted = stamina.state == ChangableStat.State.Exhaust;
        // While exhausted, the gauge follows the recovery count instead of the stamina itself: 3
        // of 10 with a maximum of 200 shows as 60/200 and fills 0.3 of the bar.
        var current = exhausted ? Recovered(stamina) * stamina.maxVal : stamina.currVal;
        staminaGauge.Value = current / stamina.maxVal;
        staminaEmpty.OrNull()?.SetActive(exhausted);

        var figures = (Current: Maths.RoundToInt(current), Max: Maths.RoundToInt(stamina.maxVal));
        // The text is rebuilt only when a rounded figure changes, not on every update.
        if (figures != staminaFigures)
        {
            staminaFigures = figures;
            staminaLabel.Text = $"{figures.Current}/{figures.Max}";
        }

        // The flags stay untouched while the HUD is inactive, so an exhaustion that still lasts
        // when it becomes active is announced then.
        if (!Node.IsActive)
            return;
        if (exhausted && !isStaminaChange)
            StartRoutine(ShowExhaustion());
        else if (!exhausted && isStaminaGaugeEffect && staminaGauge.Value == 1)
            StartRoutine(ShowRecovery());
    }

    private IEnumerator ShowExhaustion()
    {
        isStaminaChange = isStaminaGaugeEffect = true;
        // The normal colour must be read before the bar turns red. isStaminaChange stays set until
        // the recovery glow ends, by which time the colour is back, so a second run cannot save
        // red as the normal one.
        staminaGaugeColor = staminaBar.Color;
        staminaBar.Color = Color.Red;
        effect_staminaEmptyOccured.OrNull()?.SetActive(true);
        notenughStaminaEffect.OrNull()?.SetActive(true);
        label_staminaStateChangedToFulled.Node.SetActive(false);
        Announce(label_staminaStateChangedToEmpty, "241001");

        yield return Wait.RealSeconds(NoticeSeconds);
        effect_staminaEmptyOccured.OrNull()?.SetActive(false);
    }

    private IEnumerator ShowRecovery()
    {
        // Cleared before the first wait, or the next update would find the gauge still full and
        // start the recovery again.
        isStaminaGaugeEffect = false;
        staminaGlowGauge.Value = 1;
        label_staminaStateChangedToEmpty.Node.SetActive(false);
        yield return Glow(
            staminaGlowBar,
            RecoveryGlowSeconds,
            atPeak: () =>
            {
                staminaBar.Color = staminaGaugeColor;
                effect_staminaEmptyFinished.OrNull()?.SetActive(true);
                notenughStaminaEffect.OrNull()?.SetActive(false);
                Announce(label_staminaStateChangedToFulled, "241002");
            }
        );
        isStaminaChange = false;

        // The notice appears at the glow's peak and the fall takes 0.4 s, so waiting 1.1 s more
        // keeps it up for 1.5 s in all.
        yield return Wait.RealSeconds(NoticeSeconds - RecoveryGlowSeconds);
        label_staminaStateChangedToFulled.Node.SetActive(false);
    }

    private static void Announce(Label notice, string key)
    {
        notice.Text = TableManager.instance.getString(key);
        notice.Node.SetActive(true);
    }
}
