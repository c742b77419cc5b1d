namespace Fivefold.Client.Core.Lifetime;

/// <summary>Base of a state machine that is found or made like a <see cref="SingletonComponent{T}"/>.</summary>
public class SingletonStateManager<T, S> : BaseStateManager<S>
    where T : Component, new()
    where S : struct, Enum
{
    public static T instance => SingletonComponent<T>.instance;

    /// <inheritdoc cref="SingletonComponent{T}.Existing"/>
    public static T? Existing => SingletonComponent<T>.Existing;
}
