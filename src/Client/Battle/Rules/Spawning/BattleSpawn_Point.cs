namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>A named set of spawn points in a map.</summary>
public sealed class BattleSpawn_Point : Component
{
    public List<SpawnPoint> spawnPoint = [];
}
