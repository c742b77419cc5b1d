namespace Fivefold.Engine.Objects;

/// <summary>The running components of one kind, for the engine's services to walk without searching the scenes.</summary>
internal static class Running<T>
    where T : Component
{
    public static readonly List<T> All = [];
}
