namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>Makes an effect's particles rise from the costume pieces that a fighter wears.</summary>
/// <remarks>The effect hops from spot to spot on the pieces, so its particles must live in the world's space.</remarks>
public sealed class BodyMeshParticleEffect : Component
{
    public List<CostumeBoneType> boneTypes = [];

    private readonly List<Renderer> pieces = [];

    public void play(Node fighter)
    {
        if (fighter.Get<CostumeControl>() is not { } costume)
            return;

        pieces.Clear();
        foreach (var bone in boneTypes)
            costume.getEquippedCostume(bone)?.CollectInChildren(pieces);
    }

    protected override void OnLateUpdate()
    {
        var piece = pieces.AnyForLooks();
        if (piece.Exists())
            Node.Position = piece.Bounds.Center + piece.Bounds.Extents * Dice.Effects.OnUnitSphere * Dice.Effects.Value;
    }

    protected override void OnDisable() => pieces.Clear();
}
