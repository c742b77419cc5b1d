/*
 * Holds a node for a camera and translates the scene's point names into target types.
 */
namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Names one of a battle scene's standard points for a camera.</summary>
public sealed class TargetCamera : Component
{
    public enum TargetType
    {
        Player,
        Enemy,
        Center,
        Attacker,
        Defender,
    }

    public Node? target;

    public static TargetType GetType(string name)
    {
        // Nullable so that an unknown name can be told from a real Center: both return Center, but
        // only the unknown one logs a warning. Names must match exactly, including case.
        TargetType? type = name switch
        {
            "Spawn_Player" => TargetType.Player,
            "Spawn_Enemy" => TargetType.Enemy,
            "Point_Center" => TargetType.Center,
            "Point_Attacker" => TargetType.Attacker,
            "Point_Defender" => TargetType.Defender,
            _ => null,
        };
        if (type is null)
            Log.Warning("Unknown Type!!!");
        return type ?? TargetType.Center;
    }
}
