namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>A place where one fighter can enter the stage.</summary>
public sealed class SpawnPoint : Component
{
    public bool used { get; set; }

    public Vector3 use()
    {
        used = true;
        return Node.Position;
    }
}
