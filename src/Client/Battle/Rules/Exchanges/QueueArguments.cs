namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>Reads the loosely typed arguments that exchanges and events are queued with.</summary>
internal static class QueueArguments
{
    public static T At<T>(this object?[] args, int index, T fallback) =>
        index < args.Length && args[index] is T value ? value : fallback;
}
