namespace Fivefold.Authoring.Moves;

/// <summary>Finds what would look wrong in a performance, or hang a battle: a miss, a body in the floor or in another, a bad tag.</summary>
public static partial class MoveInspection
{
    private const float Reach = .04f;
    private const float FloorSlack = .035f;

    /// <summary>The game reads a strike's index some ticks after its tag, so the next tag must wait.</summary>
    private const int FramesBetweenStrikes = 12;

    private const int FramesAfterLastStrike = 15;

    /// <summary>How high over its resting height the ball of a foot may be and still stand on the floor.</summary>
    private const float OnTheFloor = .003f;

    /// <summary>How long a foot that has come down stays down before it goes again, unless it strides on.</summary>
    private const int FramesDown = 10;

    private const float ShortestStride = .15f;

    /// <summary>The shortest step worth taking.</summary>
    private const float ShortestStep = .03f;

    /// <summary>How high the ball of a foot goes in a step; a foot that goes higher is raised for something else.</summary>
    private const float HighestStep = .12f;

    /// <summary>How near the floor a hand, a knee or the seat may be and still bear the body's weight.</summary>
    private const float Resting = .05f;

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

    /// <summary>What else may bear a fighter's weight: a hand, a knee, the seat or the back.</summary>
    private static readonly (Bone Bone, float Radius)[] Bearing =
    [
        .. FloorFlesh.Where(part => part.Bone is not (Bone.Foot or Bone.RightFoot or Bone.Toes or Bone.RightToes)),
    ];

    public static IEnumerable<string> Faults(Performance performance) =>
        performance
            .Takes.SelectMany(take => Sinking(take).Take(1))
            .Concat(Contacts(performance))
            .Concat(Misses(performance))
            .Concat(GuardsMissed(performance))
            .Concat(BadTags(performance))
            .Concat(Hops(performance))
            .Concat(
                performance
                    .Takes.Where(take => !take.Leaps)
                    .SelectMany(take => Twitches(take).Concat(Fidgets(take)).Concat(Hovers(take)))
            );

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

    /// <summary>
    /// A kick stands on one foot from the moment the other leaves the floor until it is down again; only one thrown in a
    /// jump leaves the floor with both, and then as it lands. That another blow of the move is jumped excuses no hop.
    /// </summary>
    private static IEnumerable<string> Hops(Performance performance) =>
        from landing in performance.Landings
        where landing.Blow.UsesLeg
        let kicking = Steps(performance.Lead, landing.Blow.Side)
            .FirstOrDefault(step => step.Lift <= landing.Frame && landing.Frame <= step.Land)
        where kicking.Land > 0
        from step in Steps(performance.Lead, landing.Blow.Side.Other())
        where step.Lift <= kicking.Land && step.Land >= kicking.Lift
        where !(landing.Blow.Leaps && step.Lift <= landing.Frame && landing.Frame <= step.Land)
        select $"{performance.Name}: the foot that the kick at frame {landing.Frame} stands on is off the floor at frames {step.Lift} to {step.Land}";

    /// <summary>
    /// A foot that has come down stays down for a moment before it goes again, unless it strides on: a short step
    /// straight after another, or a step out and back, is one step too many.
    /// </summary>
    private static IEnumerable<string> Fidgets(Take take) =>
        from side in BodySides.Both
        let steps = Steps(take, side)
        from pair in steps.Zip(steps.Skip(1))
        let first = pair.First
        let second = pair.Second
        where second.Lift - first.Land < FramesDown
        let shortest = MathF.Min(Flat(first.To - first.From), Flat(second.To - second.From))
        where shortest < ShortestStride || Flat(second.To - first.From) < ShortestStride
        select $"{take.Name}: the {side.ToString().ToLowerInvariant()} foot comes down at frame {first.Land} and goes again at frame {second.Lift}, {Flat(second.To - first.From):F2} m from where it set off";

    /// <summary>
    /// A fighter who steps always has a foot on the floor: to push off from both and come down on one again reads as a
    /// hop. A fall that ends on the body, and a rise from the floor, are no steps.
    /// </summary>
    private static IEnumerable<string> Hovers(Take take)
    {
        bool Standing(int frame) =>
            BodySides.Both.Any(side => take[frame].Joint(side.Of(Bone.Toes)).Y < LegPose.BallHeight + OnTheFloor);
        bool Borne(int frame) =>
            Standing(frame) || Bearing.Any(part => take[frame].Joint(part.Bone).Y - part.Radius < Resting);
        for (var frame = 1; frame < take.Frames; frame++)
        {
            if (Borne(frame) || !Standing(frame - 1))
                continue;
            var first = frame;
            while (frame < take.Frames && !Borne(frame))
                frame++;
            if (Standing(frame))
                yield return $"{take.Name}: both feet are off the floor at frames {first} to {frame - 1}";
        }
    }

    /// <summary>
    /// A foot that goes up only to come down a few centimetres away squares the stance by a difference that nobody
    /// would see, and reads as a twitch. A kick may come down where it left, as it goes high, and so may a hop.
    /// </summary>
    private static IEnumerable<string> Twitches(Take take) =>
        from side in BodySides.Both
        from step in Steps(take, side)
        where step.Land < int.MaxValue && Flat(step.To - step.From) < ShortestStep
        let height = Enumerable
            .Range(step.Lift, step.Land - step.Lift)
            .Max(frame => take[frame].Joint(side.Of(Bone.Toes)).Y)
        where height < HighestStep
        select $"{take.Name}: the {side.ToString().ToLowerInvariant()} foot steps {Flat(step.To - step.From) * 100:F1} cm at frames {step.Lift} to {step.Land}";

    /// <summary>Each time that a foot leaves the floor: when, and from where to where.</summary>
    private static List<(int Lift, int Land, Vector3 From, Vector3 To)> Steps(Take take, BodySide side)
    {
        var toes = side.Of(Bone.Toes);
        var steps = new List<(int, int, Vector3, Vector3)>();
        var (lift, from) = (-1, Vector3.Zero);
        for (var frame = 0; frame <= take.Frames; frame++)
        {
            var ball = take[frame].Joint(toes);
            var down = ball.Y < LegPose.BallHeight + OnTheFloor;
            if (!down && lift < 0)
                (lift, from) = (frame, take[frame - 1].Joint(toes));
            else if (down && lift >= 0)
            {
                steps.Add((lift, frame, from, ball));
                lift = -1;
            }
        }
        if (lift >= 0)
            steps.Add((lift, int.MaxValue, from, take[take.Frames].Joint(toes)));
        return steps;
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
