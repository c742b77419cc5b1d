namespace Fivefold.Client.Contents.Training.Focus;

public partial class FocusTrainingSystem
{
    /// <summary>The lobby scene of each <see cref="FocusTrainingType"/>.</summary>
    private static readonly SceneState[] trainingSceneTypes =
    [
        SceneState.autotraining_sandbag,
        SceneState.autotraining_woodman,
        SceneState.autotraining_pushup,
        SceneState.autotraining_scooter,
        SceneState.mainlobby,
    ];

    private int setLoop;

    /// <summary>The scene of the next return to the lobby while auto training runs.</summary>
    public FocusTrainingType currTrainingType { get; set; }

    public SceneState getTrainingSceneType() =>
        currTrainingType is >= 0 and < FocusTrainingType.Max
            ? trainingSceneTypes[(int)currTrainingType]
            : SceneState.autotraining_woodman;

    public bool isTrainingScene(SceneState state) => trainingSceneTypes.Contains(state);

    public SceneState getStatTrainingSceneType() => SceneState.focustraining_running;

    public SceneState getPointTrainingSceneType() => SceneState.focustraining_horse;

    public SceneState getGoldTrainingSceneType() => SceneState.focustraining_scooterjop;

    public void startFocusTraining(bool isTutorial) => StartRun(getStatTrainingSceneType(), isTutorial);

    public void pointFocusTraining(bool isTutorial) => StartRun(getPointTrainingSceneType(), isTutorial);

    public void goldFocusTraining(bool isTutorial) => StartRun(getGoldTrainingSceneType(), isTutorial);

    /// <remarks>
    /// Only what the lobby shows hangs on these draws, and they go on in every scene, battles included; they take the
    /// dice of looks so that they never move a battle's rolls.
    /// </remarks>
    public AutoTrainingState autotrainingRandomType() =>
        (AutoTrainingState)(
            currState == FocusTrainingState.During
                ? Draw(
                    ProfileData.autotrainingRandomList,
                    PlayerPrefKey.autotrainingRandomList,
                    Enumerable.Range(0, (int)AutoTrainingState.Max)
                )
                : Dice.Effects.Range(0, (int)AutoTrainingState.Lobby)
        );

    public FocusTrainingType autotrainingRandomScence(AutoTrainingState set) =>
        set switch
        {
            AutoTrainingState.Stat => DrawScene(
                ProfileData.autotrainingSetStat,
                PlayerPrefKey.autotrainingSetStat,
                FocusTrainingType.HitSandbag,
                FocusTrainingType.WoodSandbag
            ),
            AutoTrainingState.Training => DrawScene(
                ProfileData.autotrainingSetTraining,
                PlayerPrefKey.autotrainingSetTraining,
                FocusTrainingType.Pushup
            ),
            AutoTrainingState.Job => DrawScene(
                ProfileData.autotrainingSetJob,
                PlayerPrefKey.autotrainingSetJob,
                FocusTrainingType.ScooterJop
            ),
            AutoTrainingState.Lobby => FocusTrainingType.MainLobby,
            _ => (FocusTrainingType)setLoop,
        };

    private void StartRun(SceneState scene, bool isTutorial)
    {
        Draw(ProfileData.focusTrainingRandomList, PlayerPrefKey.focusTrainingRandomList, [0]);
        this.isTutorial = isTutorial;
        UIManager.instance.setState(scene);
    }

    private IEnumerator ChangeLobbyScenes()
    {
        while (true)
        {
            currTrainingType = autotrainingRandomScence(autotrainingRandomType());
            yield return Wait.Seconds(autoTrainingTable.sceneChangeTerm);
        }
    }

    private FocusTrainingType DrawScene(List<int> bag, string key, params FocusTrainingType[] refill) =>
        (FocusTrainingType)Draw(bag, key, refill.Select(scene => (int)scene));

    /// <summary>Takes a value from a bag that is kept between runs. The bag's last value is drawn only when it is alone.</summary>
    private int Draw(List<int> bag, string key, IEnumerable<int> refill)
    {
        if (bag.Count == 0)
            bag.AddRange(refill);
        var setRandom = bag.Count == 1 ? 0 : Dice.Effects.Range(0, bag.Count - 1);
        setLoop = bag[setRandom];
        bag.RemoveAt(setRandom);
        PlayerPrefsManager.SetArrayInt(key, [.. bag]);
        return setLoop;
    }
}
