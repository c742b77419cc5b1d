namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A spot where a scene's character can stand, with what it does there and how it is filmed.</summary>
public class Actor : Component
{
    public int idx;
    public string startAnimationName = "";

    /// <summary>States of the map's camera animator, of which the actor loop picks one.</summary>
    public List<string> camAnimationName = [];
    public List<StagePropObject> stagePropObject = [];
    public Node? exclusiveCameraPoint;

    /// <summary>The spot's place in the actor loop.</summary>
    public int modifiedIdx { get; set; }
}
