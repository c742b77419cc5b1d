namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>Makes an effect's particles rise from the costume pieces that a fighter wears.</summary>
public sealed class BodyMeshParticleEffect : Component
{
    public List<CostumeBoneType> boneTypes = [];

    private readonly List<MeshRenderer> pieces = [];
    private ParticleEmitter emitter = null!;

    public void play(Node fighter)
    {
        pieces.Clear();
        if (fighter.Get<CostumeControl>() is { } costume)
        {
            foreach (var bone in boneTypes)
                costume.getEquippedCostume(bone)?.CollectInChildren(pieces);
        }

        // A fighter in one piece is its own costume.
        if (pieces.Count == 0)
            fighter.CollectInChildren(pieces);
    }

    protected override void OnCreate() => emitter = Node.Require<ParticleEmitter>();

    protected override void OnUpdate() => emitter.Surface = pieces.AnyForLooks();

    protected override void OnDisable() => pieces.Clear();
}
