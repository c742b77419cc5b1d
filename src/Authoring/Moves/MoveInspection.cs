namespace Fivefold.Authoring.Moves;

/// <summary>Finds what would look wrong in a performance, or hang a battle: a miss, a body in the floor or in another, a bad tag.</summary>
public static partial class MoveInspection
{
    private const float Reach = .04f;
    private const float FloorSlack = .035f;

    /// <summary>The game reads a strike's index some ticks after its tag, so the next tag must wait.</summary>
    private const int FramesBetweenStrikes = 12;

    private const int FramesAfterLastStrike = 15;

    private static readonly (Bone Bone, float Radius)[] FloorFlesh =
    [
        (Bone.Pelvis, .12f),
        (Bone.Chest, .12f),
        (Bone.Head, .09f),
        .. BodySides.Both.SelectMany(side =>
            new[]
            {
                (side.Of(Bone.Forearm), .04f),
                (side.Of(Bone.Hand), .04f),
                (side.Of(Bone.Shin), .06f),
                (side.Of(Bone.Foot), .06f),
                (side.Of(Bone.Toes), .015f),
            }
        ),
    ];

    public static IEnumerable<string> Faults(Performance performance) =>
        performance
            .Takes.SelectMany(take => Sinking(take).Take(1))
            .Concat(Contacts(performance))
            .Concat(Misses(performance))
            .Concat(GuardsMissed(performance))
            .Concat(BadTags(performance));

    private static IEnumerable<string> Sinking(Take take) =>
        from frame in Enumerable.Range(0, take.Frames + 1)
        from part in FloorFlesh
        let depth = part.Radius - take[frame].Joint(part.Bone).Y
        where !(depth <= FloorSlack)
        select $"{take.Name}: {part.Bone} is {depth:F2} m into the floor at frame {frame}";

    /// <summary>Whoever is struck; in a move without a defender's take, a fighter who stands in guard.</summary>
    private static OpposingTake[] Opponents(Performance performance) =>
        performance.Defenders.Length > 0 || performance.Landings.Length == 0
            ? performance.Defenders
            : [new OpposingTake(new Take("guard", [new Posture(FightStance.Neutral)], []))];

    private static IEnumerable<string> Misses(Performance performance) =>
        from landing in performance.Landings
        let other = Opponents(performance)[landing.Defender]
        let spot = other.Placement.Carry(HitZones.Spot(other.Take[landing.Frame], landing.Blow))
        let miss = Vector3.Distance(spot, landing.Blow.Tip(performance.Lead[landing.Frame]))
        where !(miss <= Reach)
        select $"{performance.Name}: the blow at frame {landing.Frame} misses by {miss:F2} m";

    private static IEnumerable<string> BadTags(Performance performance)
    {
        var take = performance.Lead;
        int? FrameOf(TagEventCategory category, int strike) =>
            take
                .Tags.Where(tag => tag.Category == category && tag.Value == strike)
                .Select(tag => (int?)tag.Frame)
                .FirstOrDefault();

        for (var strike = 0; strike < performance.Landings.Length; strike++)
        {
            int? warned = FrameOf(TagEventCategory.defenseEvent, strike),
                hit = FrameOf(TagEventCategory.hitEvent, strike);
            if (!(warned > 0 && warned < hit))
                yield return $"{take.Name}: strike {strike} needs a defence tag and then a hit tag";
            if (warned - FrameOf(TagEventCategory.hitEvent, strike - 1) < FramesBetweenStrikes)
                yield return $"{take.Name}: strike {strike} follows the one before too closely";
            if (
                take.Frames - hit < FramesAfterLastStrike
                || FrameOf(TagEventCategory.swift, 0) - hit < FramesAfterLastStrike
            )
                yield return $"{take.Name}: the clip can end too soon after strike {strike}";
        }
    }
}
