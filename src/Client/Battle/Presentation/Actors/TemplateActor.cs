namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A spot in a scene that is built from a template, with the animations played there and their effects.</summary>
public sealed class TemplateActor : Actor
{
    public Node? pivot;
    public List<string> animationName = [];

    public Dictionary<string, VFXGenerator?> fxgens { get; } = [];

    /// <summary>Starts the effects of one of the spot's animations.</summary>
    public VFXGenerator? SetVFXGenerator(int index, Node? target)
    {
        var generator = index < animationName.Count ? fxgens.GetValueOrDefault(animationName[index]) : null;
        generator.OrNull()?.genVfx(Node, target);
        return generator.OrNull();
    }
}
