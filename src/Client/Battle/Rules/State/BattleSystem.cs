namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The state of the battle that is running or ran last: its fighters, waves and turn entry.</summary>
public sealed partial class BattleSystem : CoreSystem
{
    private readonly List<Battler> semiEntry = [];

    public static GameMode Mode { get; set; } = GameMode.None;

    public AnimationController? rac_battle { get; set; }

    /// <summary>Where the player was created, and is put back between the phases of a battle.</summary>
    public Vector3 tempPlayerPosition { get; set; }
    public Vector3 tempEnemyPosition { get; set; }

    public Battler? player { get; private set; }
    public Battler? lastEnemy { get; private set; }

    /// <summary>The living fighters who take turns.</summary>
    public List<Battler> entry { get; } = [];
    public List<Battler> enemies { get; private set; } = [];
    public List<List<CharInstance>> waves { get; private set; } = [];

    /// <summary>The model of the story boss's entrance, which never fights.</summary>
    public Battler? boss { get; private set; }
    public int currWaveIdx { get; private set; }
    public bool didSuccessSignBreak { get; set; }

    /// <summary>The last timing control was answered with a plain success.</summary>
    public bool prevControllSuccessed { get; set; }

    public bool isLastWave => waves.Count == currWaveIdx + 1;
    public int lastWaveIdx => waves.Count - 1;

    public void refresh()
    {
        enemies = [];
        waves = [];
        currWaveIdx = 0;
    }

    public void terminate()
    {
        player = null;
        // The system outlives its battles, and a fighter kept here would keep the whole finished battle, its stage
        // and its textures, through the lobby and into the loading of the next one.
        lastEnemy = null;
        entry.Clear();
        semiEntry.Clear();
        refresh();
        rac_battle = null;
        didSuccessSignBreak = false;
        prevSkillToken = null;
        currSkillToken = null;
    }

    public void setPlayer(Battler battler) => player = battler;

    public void addEnemy(Battler battler) => enemies.Add(battler);

    /// <summary>Keeps the boss's entrance model, unless one is held already.</summary>
    public bool setBoss(Battler battler)
    {
        if (boss.Exists())
            return false;

        boss = battler;
        return true;
    }

    public void clearBattlers()
    {
        player = null;
        enemies.Clear();
        entry.Clear();
    }

    public void setWave(List<List<CharInstance>> newWaves) => waves = newWaves;

    public void nextWave() => currWaveIdx++;

    public bool isExistNextWave() => currWaveIdx < waves.Count;

    public List<CharInstance>? getCurrWave() => isExistNextWave() ? waves[currWaveIdx] : null;

    public CharInstance? getCharInstanceAtWave(int waveIdx, int memberIdx)
    {
        if (waveIdx < 0 || waveIdx >= waves.Count)
        {
            Log.Info("out of wave idx");
            return null;
        }

        if (memberIdx >= waves[waveIdx].Count)
        {
            Log.Info("out of wave member idx");
            return null;
        }

        return waves[waveIdx][memberIdx];
    }

    public CharInstance? getCurrCharInstanceAtWave(int memberIdx) => getCharInstanceAtWave(currWaveIdx, memberIdx);

    public CharInstance? getLastCharInstanceAtWave(int memberIdx) => getCharInstanceAtWave(lastWaveIdx, memberIdx);

    public void makeEntryWithPlayer()
    {
        makeEntryByTest();
        refreshEntry();
    }

    public void makeEntryOnlyEnemy()
    {
        entry.Clear();
        entry.AddRange(enemies);
        refreshEntry();
    }

    public void makeEntryByTest()
    {
        entry.Clear();
        if (player.Exists())
            entry.Add(player);
        entry.AddRange(enemies);
    }

    public void refreshEntry() =>
        entry.RemoveAll(static fighter => !fighter.Exists() || fighter.hpGauge.currVal <= 0 || fighter.IsOut);

    /// <summary>The enemy picked last while it stands, otherwise any fighter of the entry.</summary>
    public Battler? getNextEnemy()
    {
        refreshEntry();
        if (!lastEnemy.Exists() || lastEnemy.IsOut)
            lastEnemy = entry.GetRandomItem();
        return lastEnemy;
    }

    public Battler? getAnotherRandomEnemy()
    {
        refreshEntry();
        if (EntryWithout(lastEnemy) is { Count: > 0 } others)
            lastEnemy = others.GetRandomItem();
        return lastEnemy.OrNull();
    }

    public Battler? getRandomEnemyExceptTarget()
    {
        refreshEntry();
        if (entry.Count < 2 || !player.Exists() || !player.target.Exists())
            return null;
        return EntryWithout(player.target).GetRandomItem();
    }

    public void hideCrowd()
    {
        foreach (var enemy in enemies)
        {
            if (!IsFacingPlayer(enemy))
                enemy.Node.SetActive(false);
        }
    }

    public void showCrowd()
    {
        foreach (var enemy in enemies)
        {
            if (!IsFacingPlayer(enemy) && enemy.condition != ConditionType.Dead)
                enemy.Node.SetActive(true);
        }
    }

    private bool IsFacingPlayer(Battler enemy) => player.Exists() && player.target == enemy;

    private List<Battler> EntryWithout(Battler? fighter)
    {
        semiEntry.Clear();
        semiEntry.AddRange(entry);
        if (fighter.Exists())
            semiEntry.Remove(fighter);
        return semiEntry;
    }
}
