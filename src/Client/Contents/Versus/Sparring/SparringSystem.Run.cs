namespace Fivefold.Client.Contents.Versus.Sparring;

public partial class SparringSystem
{
    public SparringPlayMode playmode { get; private set; }

    /// <summary>The player still wants the continued run to go on.</summary>
    public bool sparringContinue { get; set; }
    public GameState sparringResult { get; set; }
    public int battleWinCount { get; set; }
    public int battleLoseCount { get; set; }
    public List<REWARD_INFO> rewardlist { get; } = [];

    /// <summary>
    /// A fight of the run has been reported and its reply, which brings the reward and the fight's charge of energy, has
    /// not come back: each fight is counted when it is reported, and its reward is kept when the reply comes.
    /// </summary>
    public bool isReportPending => rewardlist.Count < battleWinCount + battleLoseCount;
    public List<CONTENTS_DATA> explist { get; } = [];

    /// <summary>A run's exp is still to be counted up, be it in the battle scene or in the scene after it.</summary>
    public bool HasExpToShow => explist.Count > 0;

    /// <summary>Only a continued run takes the speed that the player chose from one battle into the next.</summary>
    public bool CarriesBattleSpeed =>
        CoreSystemContainer.Contents.currContentType == ContentType.Sparring_Vs_Battle
        && playmode == SparringPlayMode.Continue;

    // The player before the run, from which its merged exp is counted up.
    public int prevlevel { get; private set; }
    public int levelexp { get; private set; }
    public int needexp { get; private set; }
    public Dictionary<string, int> prevTrainingStat { get; private set; } = [];
    public Dictionary<string, int> prevTrainingExp { get; private set; } = [];

    public static REWARD_INFO Merge(IReadOnlyList<REWARD_INFO> rewards) =>
        new()
        {
            amount = rewards
                .SelectMany(reward => reward.amount)
                .GroupBy(entry => entry.Key, entry => entry.Value)
                .ToDictionary(group => group.Key, group => group.Sum()),
            equipment = [.. rewards.SelectMany(reward => reward.equipment)],
            costume = [.. rewards.SelectMany(reward => reward.costume)],
            passive = [.. rewards.SelectMany(reward => reward.passive)],
        };

    public void PrevSparringDataSave()
    {
        var player = ProfileData.currPlayer;
        prevlevel = player.level;
        levelexp = (int)player.levelexp;
        needexp = player.needExp;
        prevTrainingExp = MainStats.ByName(stat => (int)player.getTrainingExpOfType(stat));
        prevTrainingStat = MainStats.ByName(stat => (int)player.getTrainingStatOfType(stat));
    }

    public void PlaySparring(SparringPlayMode mode)
    {
        playmode = mode;
        Log.Info("Play Sparring Mode : " + mode);
        BattleSystem.Mode = GameMode.Sparring;
        var opponent = matchingInfos[curEnemyidx].enemyinfo!;
        ProfileData.cachingEnemyInfo(GameMode.Sparring, opponent);
        ProfileData.addEnemySlot(opponent);
        if (mode == SparringPlayMode.Continue)
            sparringStart(null);
        else
            CoreSystemContainer.Contents.enterContent(ContentType.Sparring_Vs);
    }

    public void sparringStart(Action? onStart) => sparringStart(onStart, () => { });

    /// <summary>Starts the fight; a refusal goes on to <paramref name="onRefused"/>, for the page that asked.</summary>
    public void sparringStart(Action? onStart, Action onRefused) =>
        NetworkManager.instance.reqSparringVsStart(
            curEnemyidx,
            _ =>
            {
                BattleSystem.Mode = GameMode.Sparring;
                CoreSystemContainer.Contents.enterContent(ContentType.Sparring_Vs_Battle);
                onStart?.Invoke();
            },
            onRefused
        );

    /// <summary>Selects the next opponent of a run, skipping the current one: it reads as unfought until the new list arrives.</summary>
    public bool NextEnemy()
    {
        playLobbyEnter(null);
        if (getReadySparringList().Find(slot => slot.index != curEnemyidx) is not { } next)
            return false;
        curEnemyidx = next.index;
        return true;
    }

    public void AddExpReward(CONTENTS_DATA data) => explist.Add(SumExp([data]));

    /// <summary>Shows all the run's rewards in one popup and all its exp in another.</summary>
    public void GetAllReward(Action? onEnd)
    {
        battleWinCount = battleLoseCount = 0;
        if (rewardlist.Count == 0)
        {
            CoreSystemContainer.Contents.enterContent(ContentType.Sparring_MainLobby);
            return;
        }
        RewardPopups.Reveal(
            Merge(rewardlist),
            () =>
            {
                rewardlist.Clear();
                GetAllExp(onEnd);
            }
        );
    }

    public void GetAllExp(Action? onEnd) =>
        RewardPopups.CountExp(
            SumExp(explist),
            () =>
            {
                explist.Clear();
                onEnd?.Invoke();
            }
        );

    private static CONTENTS_DATA SumExp(IReadOnlyList<CONTENTS_DATA> fights) =>
        new()
        {
            addlevelexp = fights.Sum(fight => fight.addlevelexp),
            addstatexp = MainStats.ByName(stat =>
                fights.Sum(fight => fight.addstatexp?.GetValueOrDefault(stat.ToString()) ?? 0)
            ),
        };
}
