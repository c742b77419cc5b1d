namespace Fivefold.Client.DevTools;

/// <summary>
/// Runs a series of whole battles between two fighters made from test data, for the balancing log to total. The five
/// main stats follow the test assets until the series starts.
/// </summary>
public sealed class BattleTestController : Component
{
    public int testBattleCount = 10;
    public BattleStatData playerdata = null!;
    public BattleStatData enemydata = null!;
    public ResourceSceneType selectMap = ResourceSceneType.base_map_sparring_01;
    public Button startBtn = null!;

    /// <summary>Whether the series writes the balancing log, whose run totals are what it is for.</summary>
    public bool logPlay = true;

    public static BattleTestController instance { get; private set; } = null!;

    public Mainstat playerMainStat { get; } = new();
    public Mainstat enemyMainStat { get; } = new();

    private static ContentSystem Contents => CoreSystemContainer.Contents;

    protected override void OnCreate()
    {
        instance = this;
        ResetDataManager.Keep(Node);
        ResourceManager.LoadScene(selectMap.ToString());
        // The battle's screens and popups wait in the scene that a login would bring; no login comes, and the title
        // that offers one steps aside.
        ResourceManager.LoadScene(nameof(StartSceneType.Develope), additive: true);
        Scenes.Find<UI_Pregame>().OrNull()?.Node.SetActive(false);
        startBtn.OrNull()?.OnClick.Add(Battle);
        Contents.forceSetCurrentContent(ContentType.TestBattle);
        ApplyMainStat(playerMainStat, playerdata);
        ApplyMainStat(enemyMainStat, enemydata);
    }

    protected override void OnUpdate()
    {
        ApplyMainStat(playerMainStat, playerdata);
        ApplyMainStat(enemyMainStat, enemydata);
    }

    public void onBtn() => Battle();

    /// <summary>Starts the series: both sides are made afresh from their assets and meet in the sparring battle.</summary>
    public void Battle()
    {
        startBtn.OrNull()?.Node.SetActive(false);
        LoadingManager.setState(LoginState.GameStart);
        Defines.Init();
        BattleData.instance = DataRegister.battleData;
        BattleData.instance.logPlay |= logPlay;

        var player = new CharInstance();
        player.createPlayerByTest(playerdata, isPlayer: true);
        var enemy = new CharInstance();
        enemy.createPlayerByTest(enemydata, isPlayer: false);
        player.setBattlePallete(enemy.finalStatus);
        enemy.setBattlePallete(player.finalStatus);
        ProfileData.addPlayerSlotByTest(player);
        ProfileData.addEnemySlotByTest(enemy);

        BattleSystem.Mode = GameMode.TestBattle;
        BattleManager_Base.startLoadingBattle = false;
        Contents.enterContent(ContentType.Sparring_Vs_Battle);
    }

    /// <summary>Copies the asset's five main stats, but only until a series has started.</summary>
    public static void ApplyMainStat(Mainstat stat, BattleStatData? data)
    {
        if (data is null || Contents.currContentType == ContentType.Sparring_Vs_Battle)
            return;
        (stat.vitality, stat.strength, stat.agility, stat.mental, stat.concentration) = (
            data.vitality,
            data.strength,
            data.agility,
            data.mental,
            data.concentration
        );
    }
}
