namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>The bus keys of one phase message for every kind of an enum, built once.</summary>
internal sealed class PhaseKeys<TKind>(string prefix)
    where TKind : struct, Enum
{
    private readonly Dictionary<TKind, string> keys = Enum.GetValues<TKind>()
        .ToDictionary(kind => kind, kind => prefix + kind);

    public string this[TKind kind] => keys[kind];
}
