using static Fivefold.Protocol.Enums.IntensityType;

namespace Fivefold.Authoring.Moves.Shared;

/// <summary>The clips that the hit-reaction table chooses among. Each begins just before the blow lands.</summary>
public static class ReactionTakes
{
    public static readonly PositionType[] Heights = [PositionType.Top, PositionType.Mid, PositionType.Low];

    public static readonly DirectionType[] Directions =
    [
        DirectionType.Front,
        DirectionType.Right,
        DirectionType.Left,
        DirectionType.Upper,
        DirectionType.Bottom,
    ];

    /// <summary>Frames into a reaction at which the blow lands.</summary>
    public const int UntilContact = SkillMove.Warning;

    private const float StaggerLength = .4f;

    private const int BracingFrames = 3;
    private const FaceMood Hurt = FaceMood.Hurt;

    private static readonly BodyPose Guard = FightStance.Neutral;

    public static IEnumerable<Take> Hits() =>
        from intensity in new[] { Weak, Middle, Strong, Fallen }
        from at in Heights
        from direction in Directions
        select Hit(intensity, at, direction);

    public static Take Hit(IntensityType intensity, PositionType at, DirectionType direction) =>
        Reel(intensity, at, direction).Finish(Named($"hit_{intensity}_{at}_{direction}"));

    public static IEnumerable<Take> Guards() =>
        from intensity in new[] { Weak, Middle, Strong, Group }
        from at in Heights
        select Blocked(intensity, at);

    public static Take Blocked(IntensityType intensity, PositionType at) =>
        Block(intensity, at).Finish(Named($"guard_{intensity}_{at}"));

    public static IEnumerable<Take> Dodges() =>
        Enum.GetValues<Evasion>()
            .Select(how => Dodge(new KeySequence(Guard), how).Hold(8).Finish(Named($"dodge_{how}")));

    /// <summary>Gets out of the way, stays there while the blow passes, and comes back.</summary>
    public static KeySequence Dodge(KeySequence keys, Evasion how) =>
        keys.To(7, Reactions.Evading(how), Pace.Jolt).Sound(MoveSound.Dodge, framesAgo: 5).Hold(10).To(14, Guard);

    public static KeySequence Reel(IntensityType intensity, PositionType at, DirectionType direction)
    {
        var keys = new KeySequence(Guard)
            .Hold(UntilContact - Reactions.Opening)
            .To(Reactions.Opening, Reactions.Opened(Guard, direction));
        if (intensity == Fallen)
            return keys.Fall(at, direction).Hold(10);

        var struck = Reactions.Struck(at, direction, Reactions.Force(intensity));
        keys.To(4, struck, Pace.Jolt, Hurt).To(4, struck.Towards(Guard, .12f), mood: Hurt);
        if (intensity != Strong)
            return keys.To(intensity == Weak ? 13 : 17, Guard, mood: Hurt).Hold(8);
        return keys.To(13, struck.Towards(Guard, .4f).Shift(y: -.05f).Travelled(-StaggerLength), mood: Hurt)
            .To(14, Guard.Travelled(-StaggerLength))
            .Hold(8);
    }

    private static KeySequence Block(IntensityType intensity, PositionType at)
    {
        var block = Reactions.Blocking(at);
        var force = intensity == Group ? .6f : Reactions.Force(intensity);
        var shaken = block
            .Shift(y: -.03f * force, z: -.09f * force)
            .Lean(block.ChestTurn.Pitch - 12 * force)
            .Look(6, 16);
        var keys = new KeySequence(intensity == Group ? block : Guard);
        if (BodySides.Both.Where(side => !block.Leg(side).IsPlanted).ToArray() is not [var lifted])
            return keys.To(UntilContact, block, Pace.Jolt).To(4, shaken, Pace.Jolt).To(8, block).To(10, Guard).Hold(8);

        // A leg that is raised to check a blow leaves the other to stand on: that foot steps before it goes up, and
        // the raised one is down before that foot steps back.
        var bracing = Guard.Leg(lifted.Other(), block.Leg(lifted.Other()));
        if (intensity != Group)
            keys.To(BracingFrames, bracing);
        return keys.To(UntilContact - (intensity == Group ? 0 : BracingFrames), block, Pace.Jolt)
            .To(4, shaken, Pace.Jolt)
            .To(8, block)
            .To(6, bracing)
            .To(10, Guard)
            .Hold(8);
    }

    private static string Named(string name) => name.ToLowerInvariant();
}
