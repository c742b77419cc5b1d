namespace Fivefold.Client.Lobby.Scenery;

/// <summary>A pose of the master and where he holds it.</summary>
[Baked]
public class SabuAnimationData
{
    public string animation = "";
    public Vector3 position;
    public Vector3 rotation;
}
