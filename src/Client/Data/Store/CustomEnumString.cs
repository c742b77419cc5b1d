namespace Fivefold.Client.Data.Store;

/// <summary>Attaches a display text to an enum value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomEnumString(string value) : Attribute
{
    public string Value { get; } = value;
}
