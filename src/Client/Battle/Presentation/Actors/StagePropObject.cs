namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A prop of the map that plays along with an actor; its first animation starts when the actor arrives.</summary>
[Baked]
public sealed class StagePropObject
{
    public StagePropObjectKey key;
    public List<string> animationName = [];
}
