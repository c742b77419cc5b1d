/*
 * Scans the assembly that holds ToC_Base for classes marked with Answers and indexes them by
 * command, with letter case significant.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Fivefold.Protocol.Wire;

/// <summary>The reply class of every command.</summary>
public static class ReplyCatalogue
{
    /// <summary>
    /// Built once, on first use of the class; if two classes claim one command, the one scanned
    /// later replaces the other.
    /// </summary>
    public static FrozenDictionary<string, Type> ByCommand { get; } =
        (
            from type in typeof(ToC_Base).Assembly.GetTypes()
            from command in type.GetCustomAttribute<AnswersAttribute>()?.Commands ?? []
            select KeyValuePair.Create(command, type)
        ).ToFrozenDictionary();
}
