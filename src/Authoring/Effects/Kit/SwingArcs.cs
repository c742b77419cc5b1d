namespace Fivefold.Authoring.Effects.Kit;

/// <summary>The arcs of one colour: one that shows the way that a limb went, and a kick's, which sweeps about the hip.</summary>
public sealed record SwingArcs(NamedEffect Straight, NamedEffect Sweeping)
{
    /// <summary>The frames for which an arc follows its limb.</summary>
    public const int Frames = 9;

    /// <summary>From a trail on a foot: the foot, the calf, the thigh.</summary>
    private const int HipAncestor = 3;

    public SwingArcs(string color, EffectCell picture, float width)
        : this(
            new($"arc_{color}", () => Arc(picture, width, 0)),
            new($"arc_{color}_kick", () => Arc(picture, width, HipAncestor))
        ) { }

    public NamedEffect[] Both => [Straight, Sweeping];

    public NamedEffect For(Blow blow) => blow.Weapon == Weapon.Foot ? Sweeping : Straight;

    private static Node Arc(EffectCell picture, float width, int hub) =>
        new Node { Layer = (int)QZLayer.Effect }
            .Add(
                new Trail
                {
                    Material = EffectSheet.Material(order: -1),
                    Frame = EffectSheet.UvOf(picture),
                    Width = width,
                    Duration = Frames / Take.FrameRate,
                    Life = hub > 0 ? .27f : .21f,

                    // The way of a fist runs along its own arm and past the face.
                    PushBack = hub > 0 ? 0 : .3f,
                    HubAncestor = hub,
                }
            )
            .Node;
}
