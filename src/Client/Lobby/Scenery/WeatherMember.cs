namespace Fivefold.Client.Lobby.Scenery;

/// <summary>An object that is placed in a map for certain weathers.</summary>
[Baked]
public class WeatherMember
{
    public List<WeatherState> weatherStates = [];
    public Node? placedObject;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;

    public Node? instance { get; private set; }

    public void create()
    {
        if (!placedObject.Exists())
            return;
        instance = placedObject.Clone();
        instance.Position = position;
        instance.Rotation = rotation;
    }
}
