namespace Fivefold.Authoring.Stages;

/// <summary>What makes a map a place to fight: spawn points about the origin, and the ring's unseen edge.</summary>
public static class BattleRing
{
    public const float Radius = 3.5f;

    /// <summary>Half the distance at which a battle opens.</summary>
    private const float Mark = 2;
    private const int LargestWave = 9;
    private const float WallThickness = 20;

    /// <summary>A layer that no camera draws and no ray asks about, so that the wall never counts as in the way.</summary>
    private const int WallLayer = 2;

    public static void AddTo(SceneContainer container)
    {
        var spawner = container.Node.CreateChild("Spawner");
        container.battleSpawner = spawner.Add(
            new BattleSpawner
            {
                spawners =
                [
                    Side(spawner, CharacterType.Player, "Player", [new(-Mark, 0, 0)]),
                    Side(spawner, CharacterType.Enemy, "Enemy", [new(Mark, 0, 0), .. Crowd()]),
                    Side(spawner, CharacterType.Boss, "Enemy", [new(Mark, 0, 0), new(Mark, 0, 0)]),
                ],
            }
        );
        container.wall = Wall(container.Node.CreateChild("Wall"));
    }

    /// <summary>A fan behind the first enemy, filled from its middle outwards.</summary>
    private static IEnumerable<Vector3> Crowd() =>
        from place in Enumerable.Range(1, LargestWave - 1)
        let degrees = (place + 1) / 2 * (place % 2 == 0 ? 24 : -24)
        select Rotations.FromEuler(0, degrees, 0).Rotate(Vector3.Right * 3.2f);

    private static BattleSpawner_Single Side(Node spawner, CharacterType type, string tag, Vector3[] spots)
    {
        var side = spawner.CreateChild(type.ToString());
        return side.Add(
            new BattleSpawner_Single
            {
                characterType = type,
                modelTag = tag,
                mirrored = type != CharacterType.Player,
                points = [.. spots.Select(Point)],
            }
        );

        SpawnPoint Point(Vector3 spot, int index)
        {
            var point = side.CreateChild($"Point{index}");
            point.LocalPosition = spot;
            point.LocalRotation = Rotations.LookAlong(-spot);
            return point.Add<SpawnPoint>();
        }
    }

    private static Node Wall(Node wall)
    {
        wall.Layer = WallLayer;
        foreach (var outwards in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            var side = wall.CreateChild("Side");
            side.LocalPosition = outwards * (Radius + WallThickness / 2);
            side.Add(new BoxCollider { Size = new Vector3(WallThickness) });
        }
        return wall;
    }
}
