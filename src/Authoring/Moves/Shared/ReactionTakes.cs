using System.Collections.Concurrent;
using static Fivefold.Authoring.Modeling.Shaping;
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

    /// <summary>Frames after the blow lands for which a guard is shaken, comes back into the block and holds it.</summary>
    private const int GuardShaken = 4 + 6 + 8 + 2;

    /// <summary>Frames that a guard takes to come down from the block again.</summary>
    private const int GuardLowering = 12;

    /// <summary>
    /// The longest gap in frames between two blows at one place for which the guard that took the first is still up
    /// when the second is seen coming: back in the block, or less than half way down from it.
    /// </summary>
    public const int GuardStaysUp = UntilContact + GuardShaken + GuardLowering / 2;

    /// <summary>How far a blow of middle strength drives a guard back.</summary>
    private const float GuardRecoil = .12f;
    private const FaceMood Hurt = FaceMood.Hurt;

    private static readonly BodyPose Guard = FightStance.Neutral;

    private static readonly ConcurrentDictionary<(PositionType At, DirectionType From), BodyPose> Blocks = new();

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
        from direction in Directions.Select(direction => Reactions.Covered(at, direction)).Distinct()
        select Blocked(intensity, at, direction);

    /// <summary>The guard against a blow; blows from sides that share a guard share its clip.</summary>
    public static Take Blocked(IntensityType intensity, PositionType at, DirectionType direction) =>
        Block(intensity, at, direction).Finish(GuardName(intensity, at, direction));

    /// <summary>
    /// How a blow shakes a guard. One that follows a blow at the same height and side while the guard that took that
    /// one is still up is taken as part of a run, by a guard that stays raised; a strong blow breaks the run and is
    /// taken on its own.
    /// </summary>
    public static IntensityType GuardFelt(IReadOnlyList<Landing> landings, int strike)
    {
        var landing = landings[strike];
        if (strike == 0 || landing.Felt is not (Weak or Middle))
            return landing.Felt;
        var before = landings[strike - 1];
        var run =
            before.Blow.Position == landing.Blow.Position
            && before.Blow.Direction == landing.Blow.Direction
            && landing.Frame - before.Frame <= GuardStaysUp;
        return run ? Group : landing.Felt;
    }

    public static string GuardName(IntensityType intensity, PositionType at, DirectionType direction) =>
        Named($"guard_{intensity}_{at}_{Reactions.Covered(at, direction)}");

    public static IEnumerable<Take> Dodges() => Enum.GetValues<Evasion>().Select(Dodged);

    public static Take Dodged(Evasion how) => Dodge(new KeySequence(Guard), how).Hold(8).Finish(DodgeName(how));

    public static string DodgeName(Evasion how) => Named($"dodge_{how}");

    /// <summary>
    /// How a blow is got out of the way of: a straight one at the head is slipped, a round one ducked, one from above
    /// or below swayed back from; one at the body is retreated from, and one at the legs withdrawn from.
    /// </summary>
    public static Evasion Evading(PositionType at, DirectionType from) =>
        (at, from) switch
        {
            (PositionType.Top, DirectionType.Front) => Evasion.Slip,
            (PositionType.Top, DirectionType.Right or DirectionType.Left) => Evasion.Duck,
            (PositionType.Top, _) => Evasion.Sway,
            (PositionType.Mid, _) => Evasion.Retreat,
            _ => Evasion.Withdraw,
        };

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

    private static KeySequence Block(IntensityType intensity, PositionType at, DirectionType direction)
    {
        var block = Blocks.GetOrAdd(
            (at, Reactions.Covered(at, direction)),
            key => Reactions.Blocking(key.At, key.From, Landed(key.At, key.From))
        );
        var force = intensity == Group ? .6f : Reactions.Force(intensity);

        // Driven back, a raised leg and all, and held there while the blow follows through: however lightly it shakes
        // the guard, the blow's follow-through carries on to where the guard was. Then back into the block, which holds
        // until the guard comes down, so that a blow that follows at the same place meets a guard that is still up: at
        // once after a light blow, later after a harder one, whose follow-through lasts longer; a strong blow, which
        // ends a run and follows through the longest, leaves the guard to come back only part of the way.
        var shaken = Carried(block, V(0, -.03f * force, -GuardRecoil * MathF.Max(force, 1)))
            .Lean(block.ChestTurn.Pitch - 12 * force)
            .Look(6, 16);
        var keys = new KeySequence(intensity == Group ? block : Guard)
            .To(UntilContact, block, Pace.Jolt)
            .To(4, shaken, Pace.Jolt);
        keys = intensity switch
        {
            Strong => keys.Hold(6).To(8, shaken.Towards(block, .4f)).Hold(2),
            Weak => keys.Hold(3).To(6, block).Hold(7),
            _ => keys.Hold(6).To(8, block).Hold(2),
        };
        return keys.To(GuardLowering, Guard).Hold(8);
    }

    /// <summary>Moves the hips over the planted feet, and a raised leg with them.</summary>
    private static BodyPose Carried(BodyPose pose, Vector3 by)
    {
        pose = pose.Shift(by.X, by.Y, by.Z);
        foreach (var side in BodySides.Both)
            if (!pose.Leg(side).IsPlanted)
                pose = pose.Leg(side, pose.Leg(side) with { At = pose.Leg(side).At + by });
        return pose;
    }

    /// <summary>
    /// The weapons of the blows that the repertoire throws at a height and side, as they land on one who stands in
    /// guard, in that fighter's own space: the guard is raised to meet them.
    /// </summary>
    private static Capsule[][] Landed(PositionType at, DirectionType direction)
    {
        var intoDefender = Inverse(OpposingTake.PlacementAt(FightStance.Range));
        var weapons =
            from skill in Repertoire.Skills.Append(Repertoire.Intrusion).Distinct()
            where !skill.IsPaired
            let performance = skill.Performance
            from landing in performance.Landings
            where landing.Blow.Position == at && Reactions.Covered(at, landing.Blow.Direction) == direction
            let parts = Flesh.Of(performance.Lead[landing.Frame], intoDefender)
            select HitZones.Striking(landing.Blow).Select(part => parts[part]).ToArray();
        return [.. weapons];
    }

    private static RigidMotion Inverse(RigidMotion motion)
    {
        var turn = Quaternion.Inverse(motion.Turn);
        return new RigidMotion(turn, -Vector3.Transform(motion.Shift, turn));
    }

    private static string Named(string name) => name.ToLowerInvariant();
}
