/*
 * Plays the gains of a training period on the bar. TweenControll flashes a label for each amount
 * that is not zero, starts the arrows, sounds and rolling balances, and leaves a routine to end
 * them. The effect nodes are made on first use and kept for later periods. ShowBalance writes the
 * balances at other times and gives way to a count that is still running.
 */
namespace Fivefold.Client.UI.Common.TopBar;

public sealed partial class UI_Common_TopBar
{
    private const float CountingSeconds = 1.5f;
    private const float LingerSeconds = 0.5f;
    private const string BalanceFormat = "n0";

    public Preloader preloader = null!;
    public Node cashAnchor = null!;
    public Node trainingPointAnchor = null!;
    public Label label_gold = null!;
    public Label label_trainingPoint = null!;
    public Label label_exhaustion = null!;
    public Label label_levelExp = null!;
    public Node fatigueMinus = null!;

    private Node? bonusUpGold;
    private Node? bonusUpTP;
    private Node? bonusUpCashStar;
    /// <summary>
    /// The pending end of the last gains, kept so that a new period can cancel it.
    /// </summary>
    private Routine? endingGains;

    /// <summary>Shows what a period of training brought and cost, and counts the currencies up.</summary>
    public void TweenControll(int gold, int trainingPoints, int energy, int exp)
    {
        if (!IsRunning)
            return;
        // The effects must exist before the branches below switch them on.
        setEffects();
        if (exp != 0)
            Flash(label_levelExp, $"+ {exp}");
        if (energy != 0)
        {
            fatigueMinus.SetActive(true);
            // The amounts come in as positive costs and gains, and the texts add the sign: an
            // energy of 12 shows "- 12%".
            Flash(label_exhaustion, $"- {energy}%");
        }

        if (gold != 0)
        {
            bonusUpGold.TrySetActive(true);
            bonusUpCashStar.TrySetActive(true);
            CountUp(WealthType.Gold, gold, label_gold, val_gold, "SFX_Gold_Get_a_v1");
        }

        if (trainingPoints != 0)
        {
            bonusUpTP.TrySetActive(true);
            CountUp(WealthType.TrainingPoint, trainingPoints, label_trainingPoint, val_bp, "SFX_TP_Get_a_v1");
        }

        // On the sound manager, so that the looping sounds end even if the bar is hidden meanwhile.
        SoundManager.instance.StopRoutine(endingGains);
        // The previous ending was stopped first; had it begun one second earlier, it would silence
        // and hide these gains only one second from now.
        endingGains = SoundManager.instance.StartRoutine(offEffects());
    }

    private static void Flash(Label label, string text)
    {
        label.Node.SetActive(true);
        label.Text = text;
        label.Node.Get<AlphaTween>()?.Restart();
    }

    private static void CountUp(WealthType currency, int gain, Label gainLabel, Label balanceLabel, string sound)
    {
        Flash(gainLabel, "+ " + gain);
        SoundManager.instance.playSfxLoop(sound);
        var counter = balanceLabel.Node.Require<RollingNumbers>();
        counter.format = BalanceFormat;
        // The holdings are taken to include the gain already, so the count starts below them: a
        // balance of 1500 with a gain of 300 rolls from 1200 to 1500.
        counter.Init(Holdings.Of(currency) - gain);
        counter.StartRolling(Holdings.Of(currency));
    }

    /// <summary>Writes a balance, leaving a label that is counting up to the count, which only follows a new total.</summary>
    private static void ShowBalance(Label label, WealthType currency)
    {
        var balance = Holdings.Of(currency);
        if (label.Node.Get<RollingNumbers>() is { IsRolling: true } counter)
        {
            // Restarting only for a different total lets repeated refreshes pass without
            // disturbing the count.
            if (counter.Target != balance)
                counter.StartRolling(balance);
        }
        else
            label.Text = balance.ToString(BalanceFormat);
    }

    private void setEffects()
    {
        if (bonusUpGold.Exists() && bonusUpTP.Exists() && bonusUpCashStar.Exists())
            return;

        preloader.preload();
        // Only the missing nodes are created, so an effect that survived is not doubled.
        bonusUpGold = bonusUpGold.OrNull() ?? Create(PreloadEffect.Type.focustraining_arrow_up_cash, cashAnchor);
        bonusUpTP = bonusUpTP.OrNull() ?? Create(PreloadEffect.Type.focustraining_arrow_up_tp, trainingPointAnchor);
        bonusUpCashStar = bonusUpCashStar.OrNull() ?? Create(PreloadEffect.Type.focustraining_star_cash, cashAnchor);

        Node? Create(PreloadEffect.Type type, Node anchor)
        {
            var effect = UIHelper.Instantiate(preloader.getPreloadedEffectTemplate(type), anchor);
            // Starts hidden; TweenControll shows it only when its currency has grown.
            effect.TrySetActive(false);
            return effect;
        }
    }

    private IEnumerator offEffects()
    {
        // The looping sounds stop after 1.5 seconds, and the labels and effects stay for another
        // 0.5 before they go.
        yield return Wait.Seconds(CountingSeconds);
        SoundManager.instance.stopListSfx();
        yield return Wait.Seconds(LingerSeconds);
        HideGains();
        SoundManager.instance.destroyListSfx();
    }

    /// <summary>
    /// Also called when the bar takes its training look, so it may run before any effect has been
    /// created.
    /// </summary>
    private void HideGains()
    {
        label_levelExp.TrySetActive(false);
        label_gold.TrySetActive(false);
        label_trainingPoint.TrySetActive(false);
        bonusUpGold.TrySetActive(false);
        bonusUpTP.TrySetActive(false);
        bonusUpCashStar.TrySetActive(false);
    }
}
