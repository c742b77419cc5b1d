namespace Fivefold.Client.DevTools;

/// <summary>The settings of a series of test battles.</summary>
public sealed class BattleTestController : Component
{
    public int testBattleCount;
    public ResourceSceneType selectMap;

    public static BattleTestController instance { get; private set; } = null!;

    public Mainstat playerMainStat { get; } = new();
    public Mainstat enemyMainStat { get; } = new();

    protected override void OnCreate() => instance = this;
}
