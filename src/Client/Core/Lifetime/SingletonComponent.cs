namespace Fivefold.Client.Core.Lifetime;

/// <summary>Base of a component service: the one in the loaded scenes, or else a new one named after its type.</summary>
public class SingletonComponent<T> : Component
    where T : Component, new()
{
    static T? _instance;

    public static T instance =>
        _instance = _instance.OrNull() ?? Scenes.Find<T>().OrNull() ?? Node.Create(typeof(T).Name).Add<T>();

    /// <summary>The instance, without making one: for code that runs while the world is being torn down.</summary>
    public static T? Existing => _instance.OrNull();
}
