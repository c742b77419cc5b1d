namespace Fivefold.Client.Core.Lifetime;

/// <summary>Runs routines for objects that are not components; they end with the scene in which it was made.</summary>
public class SingletonManager : Component
{
    static SingletonManager? _instance;

    public static SingletonManager instance =>
        _instance = _instance.OrNull() ?? Node.Create("Singleton").Add<SingletonManager>();
}
