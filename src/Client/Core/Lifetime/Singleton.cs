namespace Fivefold.Client.Core.Lifetime;

/// <summary>Base of a plain service that is made on first use and lives as long as the process.</summary>
public class Singleton<T>
    where T : class, new()
{
    static T? _instance;

    public static T instance => _instance ??= new T();
}
