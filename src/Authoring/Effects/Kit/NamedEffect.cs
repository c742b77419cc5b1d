namespace Fivefold.Authoring.Effects.Kit;

/// <summary>An effect, with the name by which tables, generators and the game ask for it.</summary>
public sealed record NamedEffect(string Name, Func<Node> Make)
{
    public NamedEffect(PreloadEffect.Type type, Func<Node> make)
        : this(type.ToString(), make) { }
}
