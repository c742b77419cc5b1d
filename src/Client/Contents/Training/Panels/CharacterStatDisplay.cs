/*
 * Shows what training brings to a stat, as a running tally for each exercise loop or as the
 * player's real stat and exp. setTrainingStat sets the starting values, and the two
 * refreshTrainingStat overloads then stop at a capped stat or update the result block, start a
 * ring routine and write the text. When the ring of the last loop has faded, setReset empties the
 * gauge and, after the last round, clears the playing module's bYieldReturn.
 */
namespace Fivefold.Client.Contents.Training.Panels;

/// <summary>The stat panel beside the training gauge: a ring that fills once for each loop, and the exp gained so far.</summary>
public partial class CharacterStatDisplay : Component
{
    private static readonly Color CapColor = Color.FromHex("45FAC8");
    private static readonly Color GainColor = Color.FromHex("3591CB");

    public Sprite statIcon = null!;
    public Sprite? statIconShadow;
    public ProgressBar statGainGauge = null!;
    public Label statGainValue = null!;
    public Sprite? resultIcon;
    public ProgressBar? resultSlider;
    public Label? resultLabel;
    public Label? addStatLabel;
    public Label? addExpLabel;
    public Preloader preloader = null!;

    /// <summary>
    /// The getAddStatExp value last seen for each stat, so that ShowResultBlock can pass on just
    /// the difference.
    /// </summary>
    private readonly Dictionary<StatusType, int> beforeStat = [];
    private int beforeStats;
    /// <summary>
    /// Sums whole stat points gained, not exp, and is the number that addStatLabel shows.
    /// </summary>
    private int beforeExp;
    private int currentExp;

    private static TrainingSystem trainingSystem => CoreSystemContainer.Training;

    /// <summary>
    /// How far the ring fills in one loop, out of 100. The target also sets the time: at speed 1,
    /// 0.25 seconds for Fail and 0.5 for Perfect.
    /// </summary>
    public static float getCheckPercent(TrainingGrade grade) =>
        grade switch
        {
            TrainingGrade.Fail => 50,
            TrainingGrade.Success => 80,
            TrainingGrade.Perfect => 100,
            _ => 0,
        };

    protected override void OnCreate()
    {
        setTrainingStat();
        // ShowResultBlock reads this dictionary by key, so a stat needs its entry before its first
        // refresh.
        foreach (var stat in MainStats.All)
            beforeStat[stat] = (int)TableManager.instance.getAddStatExp(stat);
        preloader.preload();
        progressEffect = preloader.PlaceHidden(PreloadEffect.Type.circle_Gauge_Progress, progressTrnasform);
        completeEffect = preloader.PlaceHidden(PreloadEffect.Type.circle_Gauge_Complete, completeTrnasform);
    }

    public void setTrainingStat()
    {
        var stat = trainingSystem.playingData.currTrainingTable.statType;
        statIcon.SpriteName = QVStatus.GetDisplaySpriteName(stat);
        statGainGauge.Value = 0;
        currentExp = 0;
        beforeStats = (int)trainingSystem.getCurrGainStat(stat);
        setMaxTraining(stat, statGainValue, "+ 0", statGainGauge);
    }

    public void ClearGain()
    {
        currentExp = 0;
        statGainValue.Text = "+ 0";
    }

    /// <summary>Shows one loop of the exercise.</summary>
    public void refreshTrainingStat(TrainingGrade grade, int gain, float speed, bool isLastLoop, StatusType stat)
    {
        // A capped stat gets no ring and no addition to the tally, and so no reset from a ring
        // either.
        if (maxStatUpdate(stat))
            return;
        ShowResultBlock(stat);

        // Judged now: the next round starts a second after this loop, and may be over before the ring has faded.
        var isLastOfAll = isLastLoop && trainingSystem.playingData.IsFinished;
        StartRoutine(addGaugeEffect(0, getCheckPercent(grade), 100, speed, isLastLoop, isLastOfAll));
        currentExp += gain;
        setMaxTraining(stat, statGainValue, "+ " + currentExp, statGainGauge);
    }

    /// <summary>Shows the player's real stat exp, after adding <paramref name="amount"/> to it if asked.</summary>
    public void refreshTrainingStat(CharInstance player, bool isChange, int amount, StatusType stat)
    {
        // At the cap the method ends before any exp is added to the player.
        if (maxStatUpdate(stat))
            return;
        if (isChange)
            player.addTrainingStatExp(stat, amount);

        // Read after the addition, so exp already holds the amount, and getGaugeRadian takes it
        // off again to find where the arc begins. With isChange false, the amount is likewise
        // treated as already included.
        var exp = player.getTrainingExpOfType(stat);
        var expPerPoint = TableManager.instance.getMaxStatExp(stat);
        var value = player.getTrainingStatOfType(stat);
        // With 12 before and 13.4 now, the whole parts differ: the full ring is shown, beforeExp
        // rises by 1 and 13 becomes the new base.
        var bStatUp = (int)value != beforeStats;
        beforeExp += (int)value - beforeStats;
        beforeStats = (int)value;
        // Must follow the change to beforeExp, because the block prints it.
        ShowResultBlock(stat);
        StartRoutine(addGaugeEffect(bStatUp, getGaugeRadian(exp, expPerPoint, amount), exp, amount, expPerPoint));
        if (resultSlider.Exists())
            resultSlider.Value = exp / expPerPoint;

        var progress = $"{value:n0} / {trainingSystem.getMaxGainStat(stat):n0}";
        setMaxTraining(stat, statGainValue, progress, statGainGauge);
        setMaxTraining(stat, resultLabel, progress, resultSlider);
    }

    /// <summary>Empties the bars of a stat that is at its cap, and says whether it is.</summary>
    public bool maxStatUpdate(StatusType stat)
    {
        if (!trainingSystem.isMaxGainStat(stat))
            return false;
        statGainGauge.Value = 0;
        if (resultSlider.Exists())
            resultSlider.Value = 0;
        return true;
    }

    /// <summary>Ends a round's animations; after the last round this lets the result be sent.</summary>
    public void setReset() => setReset(trainingSystem.playingData.IsFinished);

    private void setReset(bool isLastRound)
    {
        statGainGauge.Value = 0;
        if (isLastRound && trainingSystem.playingAnimModule.Exists())
            trainingSystem.playingAnimModule.bYieldReturn = false;
    }

    /// <summary>
    /// The cap wins over the given text and colour and empties the bar as well; a missing label or
    /// bar is skipped.
    /// </summary>
    private static void setMaxTraining(StatusType stat, Label? label, string text, ProgressBar? bar)
    {
        var isCapped = trainingSystem.isMaxGainStat(stat);
        if (label.Exists())
            (label.Text, label.Color) = isCapped
                ? (TableManager.instance.getString("152002"), CapColor)
                : (text, GainColor);
        if (isCapped && bar.Exists())
            bar.Value = 0;
    }

    private void ShowResultBlock(StatusType stat)
    {
        if (resultIcon.Exists())
            resultIcon.SpriteName = QVStatus.GetDisplaySpriteName(stat);
        UIHelper.ResetLabelText(addStatLabel, $"{TableManager.instance.getString("152006")} : {beforeExp}");
        var perPoint = (int)TableManager.instance.getAddStatExp(stat);
        // Adds just the change since the last call: if the value goes from 100 to 103 this adds 3,
        // and another call at 103 adds 0.
        trainingSystem.addCurrGainStat(stat, perPoint - beforeStat[stat]);
        beforeStat[stat] = perPoint;
    }
}
