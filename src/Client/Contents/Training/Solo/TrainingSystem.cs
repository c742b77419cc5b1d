namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>Single training: the player's choice, the run being played and how far each stat may be trained.</summary>
public partial class TrainingSystem : CoreSystem
{
    public static Dictionary<StatusType, int> currStatGain { get; } = [];
    public static Dictionary<StatusType, int> currStatGainExp { get; } = [];

    public TrainingPlayingData playingData { get; } = new();
    public TrainingActionModule? playingAnimModule { get; set; }
    public int selectTrainingIndex { get; private set; } = -1;
    public SingleTrainingTable selectTraining { get; set; } = null!;
    public SingleTrainingType selectTrainingType { get; set; }
    public StatusType selectStatusType { get; set; }
    public bool isFreeTraining { get; set; }

    /// <summary>The speed of the exercise, which the scene's effects and props follow.</summary>
    public float currTrainingSpeed { get; set; } = 1;

    public void enterSingleTraining(Action? onEnd) =>
        NetworkManager.instance.reqSingleTrainingEnter(_ => onEnd?.Invoke());

    public void startSingleTraining(int contentsId, Action? onEnd) =>
        NetworkManager.instance.reqSingleTrainingStart(contentsId, _ => onEnd?.Invoke());

    public void endSingleTraining(int contentsId, string results, Action? onEnd) =>
        NetworkManager.instance.reqSingleTrainingEnd(
            contentsId,
            results,
            _ =>
            {
                ProfileData.currPlayer.setCombatPower();
                onEnd?.Invoke();
            }
        );

    public void playingDataInit() => playingData.init(selectTraining, this);

    /// <summary>0 when the table has no cap for the stat; the table service logs that.</summary>
    public float getMaxGainStat(StatusType stat) =>
        MathF.Truncate(
            TableManager.instance.getValTable($"SingleTraining_{stat.ToString().ToLowerInvariant()}_MAX")?.val1 ?? 0
        );

    public float getCurrGainStat(StatusType stat) => ProfileData.currPlayer.getTrainingStatOfType(stat);

    public bool isMaxGainStat(StatusType stat) => getCurrGainStat(stat) >= getMaxGainStat(stat);

    public bool isMaxGainStat() => MainStats.All.All(isMaxGainStat);

    /// <summary>Draws the next exercise; the same one never comes twice running.</summary>
    public int getRandomTrainingIndex(int maxCount) =>
        selectTrainingIndex = MotionPicking.Another(selectTrainingIndex, 0, maxCount);

    public void addCurrGainStat(StatusType stat, int amount)
    {
        if (currStatGain.ContainsKey(stat))
            currStatGain[stat] += amount;
    }
}
