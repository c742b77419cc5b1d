/*
 * Shows a stat as it stood before a gain, then counts the gain into it. setStat must come first,
 * as it loads the starting points and experience that the count builds on. addStatExp and
 * addStatExpFocusTraining then store the gain in remainExp and run CountChunks, which moves it to
 * the bar in chunks and raises the shown stat at each full bar. remainExp is also the signal to
 * the outside: checkFxEnd reports the end when it is zero.
 */
namespace Fivefold.Client.UI.Common.Progress;

/// <summary>One stat with its experience bar, counting up a gain.</summary>
public sealed class UI_RewardStatInfo : Component
{
    public StatusType statusType;
    public Label? label_name;
    public Label label_stat = null!;
    public ProgressBar? barExp;
    public Label label_addExp = null!;
    public int soundId;
    public ProgressBar? fx_slider;
    public Sprite? fx_exp;
    public Sprite? fx_bg;

    private int remainExp;
    private int prevExp;
    private int prevStat;
    private int maxExp;
    private Routine? routine;

    /// <summary>
    /// Both lookups must find statusType in the player's status, for the callers use the result
    /// without a null check.
    /// </summary>
    private QVStatus.Member expStatMember => ProfileData.currPlayer.trainingStatus.getStatValue(statusType)!;

    private QVStatus.Member curStatMember => ProfileData.currPlayer.finalStatus.getStatValue(statusType)!;

    /// <summary>What cards, passives and the starting value add to the trained points.</summary>
    private int Untrained => (int)curStatMember.currVal - (int)expStatMember.currVal;

    private float TrainingMaximum => CoreSystemContainer.Training.getMaxGainStat(statusType);

    public static string GetName(StatusType stat) => CommonTexts.StatName(stat);

    public bool checkFxEnd() => remainExp == 0;

    /// <summary>Shows the stat as it was before the content that has just ended.</summary>
    public void SetStat()
    {
        if (CoreSystemContainer.Sparring.HasExpToShow)
            setStat(CoreSystemContainer.Sparring.prevTrainingStat, CoreSystemContainer.Sparring.prevTrainingExp);
        else
            setStat(CoreSystemContainer.Exp.prevTrainingStat, CoreSystemContainer.Exp.prevTrainingExp);
    }

    /// <summary>Shows the stat with the trained points and experience that the maps give under its name.</summary>
    public void setStat<T>(IReadOnlyDictionary<string, T> stats, IReadOnlyDictionary<string, T> exps)
        where T : struct, INumber<T>
    {
        // The old count is stopped before the fields are reset, or it would eat into the next
        // gain.
        StopRoutine(routine);
        remainExp = 0;
        // A stat missing from a map counts as zero, and fractions are cut off, so 12.7 becomes 12.
        prevStat = int.CreateTruncating(stats.GetValueOrDefault(statusType.ToString()));
        prevExp = int.CreateTruncating(exps.GetValueOrDefault(statusType.ToString()));
        maxExp = (int)expStatMember.maxExp;

        CommonTexts.NameStat(label_name, statusType);
        // With a final stat of 60, of which 45 are trained now, 15 are untrained; if 43 were
        // trained before the gain, the label starts at 58.
        label_stat.Text = $"{Untrained + prevStat}";
        ShowExp(prevExp);
        fx_slider.TrySetActive(false);
        fx_bg.TrySetActive(false);
    }

    public void setStatFocusTraining<T>(IReadOnlyDictionary<string, T> stats, IReadOnlyDictionary<string, T> exps)
        where T : struct, INumber<T>
    {
        setStat(stats, exps);
        // Comes after setStat, whose experience text and bar SetMax overwrites.
        if (CoreSystemContainer.Training.isMaxGainStat(statusType))
            SetMax();
    }

    public void SetMax()
    {
        ShowFull();
        label_addExp.Text = "112040".GetRegionString();
        fx_slider.TrySetActive(false);
    }

    public void addStatExp(int exp)
    {
        if (exp == 0)
            return;
        // Already full before the gain, so nothing is counted: the text goes to zero experience,
        // the bar to full, and ShowFull clears remainExp so that nobody waits for this row.
        if (prevStat >= TrainingMaximum)
        {
            ShowExp(0);
            ShowFull();
        }
        else
            Count(exp, increaseExp());
    }

    public void addStatExpFocusTraining(int exp)
    {
        if (exp == 0)
            return;
        if (CoreSystemContainer.Training.isMaxGainStat(statusType))
            SetMax();
        else
            Count(exp, increaseExpFocusTraining());
    }

    private void Count(int exp, IEnumerator counting)
    {
        StopRoutine(routine);
        remainExp = exp;
        routine = StartRoutine(counting);
    }

    private void ShowExp(int exp)
    {
        label_addExp.Text = $"{exp} / {maxExp}";
        barExp.TrySetValue(CountUps.Share(exp, maxExp));
        fx_slider.TrySetValue(CountUps.Share(exp, maxExp));
    }

    private void ShowFull()
    {
        // Dropping the rest of the gain ends the loop in CountChunks and lets checkFxEnd report
        // true.
        remainExp = 0;
        barExp.TrySetValue(1);
        label_stat.Text = $"{MathF.Round(curStatMember.currVal)}";
    }

    private IEnumerator increaseExp()
    {
        // The player's status is not changed point by point here, so the count starts from the
        // earlier trained points, and the label takes the player's actual value once it is over.
        yield return CountChunks(prevStat, onPoints: null, onMaximum: ShowFull);
        label_stat.Text = $"{curStatMember.currVal}";
    }

    // Focus training reports later, so here the count itself raises the stat.
    private IEnumerator increaseExpFocusTraining() =>
        CountChunks(
            (int)expStatMember.currVal,
            points => ProfileData.currPlayer.basicStatus.addStat(statusType, points),
            SetMax
        );

    /// <summary>
    /// Counts from the given trained points; onPoints runs at each full bar, onMaximum when the
    /// training maximum is reached. onMaximum has to clear remainExp, as ShowFull and SetMax do, or
    /// the loop would go on.
    /// </summary>
    private IEnumerator CountChunks(int trained, Action<int>? onPoints, Action onMaximum)
    {
        var points = Maths.RoundToInt(TableManager.instance.getAddStatExp(statusType));
        // Read once before the loop, because onPoints may change the player's stats, from which
        // Untrained is worked out.
        var shownStat = Untrained + prevStat;
        var exp = prevExp;
        fx_slider.TrySetActive(true);
        while (remainExp > 0)
        {
            yield return null;
            // A chunk is never larger than what remains, so remainExp lands on exactly zero.
            var chunk = CountUps.StatExpChunk(remainExp);
            remainExp -= chunk;
            exp += chunk;
            // With 95 of 100 and a gain of 12, the first chunk of 5 fills the bar, raises the stat
            // and leaves 0; the other 7 follow one by one and end at 7. The test of maxExp keeps a
            // zero from looping forever, and a stat at its maximum takes no more points.
            for (; maxExp > 0 && exp >= maxExp && trained < TrainingMaximum; exp -= maxExp)
            {
                trained += points;
                shownStat += points;
                label_stat.Text = $"{shownStat}";
                onPoints?.Invoke(points);
                StartRoutine(CountUps.Flash(fx_bg));
            }

            ShowExp(exp);
            if (soundId != 0)
                SoundManager.instance.playSfx(soundId);
            if (trained >= TrainingMaximum)
            {
                expStatMember.setExp(expStatMember.maxExp);
                onMaximum();
            }
        }

        fx_slider.TrySetActive(false);
    }
}
