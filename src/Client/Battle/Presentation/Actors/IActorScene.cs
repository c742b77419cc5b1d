namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A scene root that shows characters who do not fight.</summary>
public interface IActorScene
{
    /// <summary>The parent of the characters' models.</summary>
    Node? ModelRoot { get; }
    int currActorIdx { get; }
    Node? player { get; set; }
    Node? trainer { get; set; }
    Node? sabu { get; set; }
    List<Node> OtherModels { get; }
}
