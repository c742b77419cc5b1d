namespace Fivefold.Authoring.Effects.Generators;

/// <summary>Collects the effects of one performance, by the frames of its clip, into a generator.</summary>
internal sealed class CueSheet(Performance performance)
{
    /// <summary>Keeps clouds, which are placed by their middles, out of the floor.</summary>
    private const float GroundClearance = .07f;

    private readonly List<VFXNode> cues = [];

    /// <summary>Plays an effect that follows the limb of a blow.</summary>
    public void OnLimb(int frame, NamedEffect effect, Blow blow)
    {
        var left = blow.Side == BodySide.Left;
        var (bone, offset) = blow.Weapon switch
        {
            Weapon.Foot => (left ? BodyPropType.LeftFoot : BodyPropType.RightFoot, new Vector3(0, -.05f, .07f)),
            Weapon.Knee => (left ? BodyPropType.LeftLeg : BodyPropType.RightLeg, Vector3.Zero),
            Weapon.Elbow => (left ? BodyPropType.LeftHand : BodyPropType.RightHand, new Vector3(0, .36f, 0)),
            _ => (left ? BodyPropType.LeftHand : BodyPropType.RightHand, Vector3.Zero),
        };
        Add(frame, effect, bone, offset, heading: 0);
    }

    /// <summary>Plays an effect that stays at a point of the space in which the performance began.</summary>
    public void At(int frame, NamedEffect effect, Vector3 point, float heading = 0) =>
        Add(frame, effect, BodyPropType.None, point - performance.Lead[frame].Root, heading);

    public void OnGround(int frame, NamedEffect effect, Vector3 below) =>
        At(frame, effect, below with { Y = GroundClearance });

    /// <summary>Plays an effect at the feet of each fighter, however far apart they happen to stand.</summary>
    public void UnderBoth(int frame, NamedEffect effect)
    {
        foreach (var fighter in Enum.GetValues<VFXGenerator.CharacterPivot>())
        {
            Add(frame, effect, BodyPropType.None, Vector3.Up * GroundClearance, heading: 0);
            cues[^1].characterPivot = fighter;
        }
    }

    public VFXGenerator ToGenerator()
    {
        List<VFXNode> ordered = [.. cues.OrderBy(cue => cue.frame)];
        foreach (var (index, cue) in ordered.Index())
            cue.index = index;
        return new Node().Add(new VFXGenerator { category = VFXCategory.BattleEffect, vfxNodes = ordered });
    }

    private void Add(int frame, NamedEffect effect, BodyPropType bone, Vector3 position, float heading) =>
        cues.Add(
            new VFXNode
            {
                name = effect.Name,
                frame = VFXGenerator.FirstFrame + frame,
                bone = bone,
                position = position,
                rotation = new Vector3(0, heading, 0),
            }
        );
}
