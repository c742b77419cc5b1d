namespace Fivefold.Client.Battle.Fighters;

/// <summary>The named points of a fighter's body at which hit effects play.</summary>
public sealed class BodyPosition(Battler owner)
{
    /// <summary>The point that every fighter model carries.</summary>
    private const string FallbackPoint = "H_M1F";

    private readonly Dictionary<string, Node> bodyPosDic =
        owner.Node.FindChildRecursive("DummySet")?.Children.ToDictionary(point => point.Name) ?? [];

    public Node getBodyPosition(GDHEffectTable effect) =>
        bodyPosDic.TryGetValue(effect.dummyName, out var point) || bodyPosDic.TryGetValue(FallbackPoint, out point)
            ? point
            : owner.Node;
}
