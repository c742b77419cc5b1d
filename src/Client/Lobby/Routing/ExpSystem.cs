/*
 * Records what the last content gave and how the player stood before it. bindServerData fills this
 * from one reply, while createStatExp builds only the gains, from amounts known locally. Both go
 * through bindRewardExp, which replaces the whole map. The earlier readings come from the live
 * ProfileData.currPlayer, so the moment of the call decides what counts as "before".
 */
namespace Fivefold.Client.Lobby.Routing;

/// <summary>Keeps the gains of the last content and the player as they were before it, for the result screens.</summary>
public class ExpSystem : CoreSystem
{
    public int addLevelupExp { get; private set; }
    public Dictionary<string, int> rewardExp { get; private set; } = [];
    public CHARACTER_STAT_TABLE? trainingExp { get; private set; }
    public Dictionary<string, int> prevTrainingStat { get; private set; } = [];
    public Dictionary<string, int> prevTrainingExp { get; private set; } = [];
    public CharInstance? prevPlayerData { get; private set; }
    public int prevlevel { get; private set; }
    public int levelexp { get; private set; }
    public int needexp { get; private set; }
    public Dictionary<int, int>? saveStatExp { get; private set; } = [];

    /// <summary>Must run before the reply's stats are applied to the player.</summary>
    public void bindServerData(CONTENTS_DATA data)
    {
        addLevelupExp = data.addlevelexp;
        bindRewardExp(data.addstatexp);
        bindStatExp(data.statlevel);
        prevPlayerData = ProfileData.currPlayer.Clone();
        prevlevel = prevPlayerData.level;
        levelexp = (int)prevPlayerData.levelexp;
        needexp = prevPlayerData.needExp;
    }

    public void bindRewardExp(Dictionary<string, int>? exp)
    {
        // The identity test matters: clearing rewardExp when handed that same map would empty the
        // new gains too. Null keeps the previous gains.
        if (exp is null || exp == rewardExp)
            return;
        rewardExp.Clear();
        rewardExp = exp;
    }

    public void bindStatExp(CHARACTER_STAT_TABLE? table)
    {
        if (table is null)
            return;
        var player = ProfileData.currPlayer;
        trainingExp = table;
        prevTrainingExp.Clear();
        prevTrainingExp = MainStats.ByName(stat => (int)player.getTrainingExpOfType(stat));
        prevTrainingStat.Clear();
        prevTrainingStat = MainStats.ByName(stat => (int)player.getTrainingStatOfType(stat));
    }

    /// <summary>
    /// Throws for a stat that is not in the map, which is empty until gains have been bound.
    /// </summary>
    public int getRewardExp(StatusType stat) => rewardExp[stat.ToString()];

    public void createStatExp(int vitality, int strength, int agility, int mental, int concentration)
    {
        // The numeric value of the stat indexes this array, so the five stats must number 0 to 4
        // in the order of the parameters.
        int[] amounts = [vitality, strength, agility, mental, concentration];
        bindRewardExp(MainStats.ByName(stat => amounts[(int)stat]));
    }

    public void createStatExp(StatusType trained, int addexp)
    {
        if (MainStats.All.Contains(trained))
            bindRewardExp(MainStats.ByName(stat => stat == trained ? addexp : 0));
    }

    /// <summary>
    /// Stores the map rather than returning one: a different map empties the old one first, the
    /// same map is kept intact, and null leaves none.
    /// </summary>
    public void getCurrStatExp(Dictionary<int, int>? exp)
    {
        if (exp is not null && exp != saveStatExp)
            saveStatExp?.Clear();
        saveStatExp = exp;
    }
}
