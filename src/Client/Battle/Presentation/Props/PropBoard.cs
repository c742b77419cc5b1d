namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>The props that characters have been handed, so that a scene change can clear them away.</summary>
public sealed class PropBoard : IBoard
{
    public List<Node> currProp { get; } = [];
}
