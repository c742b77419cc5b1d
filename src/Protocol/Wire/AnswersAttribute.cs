namespace Fivefold.Protocol.Wire;

/// <summary>Names the commands that a reply class answers.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AnswersAttribute(params string[] commands) : Attribute
{
    public IReadOnlyList<string> Commands { get; } = commands;
}
