using System.Collections.Concurrent;

namespace Fivefold.Authoring.Moves;

/// <summary>Finds limbs and bodies that pass through the other fighter's.</summary>
public static partial class MoveInspection
{
    /// <summary>How far flesh may sink into flesh: a blow that lands is in contact, and clothes give.</summary>
    public const float GivingFlesh = .025f;

    /// <summary>Frames apart at which a breathing guard is met: a battle may start an attack at any point of its loop.</summary>
    private const int GuardPhaseStep = 20;

    /// <summary>Hips lower than this lie on the floor.</summary>
    private const float OnTheFloorHips = .4f;

    /// <summary>A part whose both ends are this near the floor lies low enough for a foot to seem to stand in it.</summary>
    private const float LowPart = .35f;

    /// <summary>How much floor a winner keeps between itself and the loser on the floor.</summary>
    private const float LoserBerth = .3f;

    /// <summary>Frames apart at which the camera's sight of the feet is checked.</summary>
    private const int SightStep = 2;

    private static readonly Lazy<Take[]> Guards = new(() => [.. FightStance.All.Select(stance => stance.Held())]);

    private static readonly ConcurrentDictionary<
        (GDHType Outcome, IntensityType Intensity, PositionType At, DirectionType From),
        Take
    > Answers = new();

    /// <summary>Two guards that stand facing each other at the distance that battles keep, each style against each.</summary>
    public static IEnumerable<string> StandOffs() =>
        from mine in Enumerable.Range(0, FightStance.All.Length)
        from theirs in Enumerable.Range(mine, FightStance.All.Length - mine)
        from phase in Enumerable.Range(0, Guards.Value[theirs].Frames / GuardPhaseStep)
        let guard = Guards.Value[theirs]
        let clash = Deepest(
            frame => Guards.Value[mine][frame],
            frame => guard[(frame + phase * GuardPhaseStep) % guard.Frames],
            OpposingTake.PlacementAt(FightStance.Range),
            0,
            Guards.Value[mine].Frames
        )
        where clash.Depth > GivingFlesh
        group clash by (mine, theirs) into clashes
        select $"the {FightStance.All[clashes.Key.mine].Prefix} and {FightStance.All[clashes.Key.theirs].Prefix} guards: {clashes.MaxBy(clash => clash.Depth).Describe("the other")}";

    /// <summary>
    /// Every part of either fighter against every part of the other, in two-fighter moves and in attacks on a guard of
    /// any style, also once the defender reacts to the blows.
    /// </summary>
    public static IEnumerable<string> Contacts(Performance performance)
    {
        var lead = performance.Lead;
        (string Whom, Clash Clash)[] found =
            performance.Defenders.Length > 0
                ?
                [
                    .. performance.Defenders.Select(other =>
                        (
                            other.Take.Name,
                            Deepest(frame => lead[frame], frame => other.Take[frame], other.Placement, 0, lead.Frames)
                        )
                    ),
                ]
            : performance.Landings.Length > 0 ? [.. Standing(performance)]
            : [];
        if (found.Length == 0)
            yield break;
        var (whom, worst) = found.MaxBy(candidate => candidate.Clash.Depth);
        if (worst.Depth > GivingFlesh)
            yield return $"{performance.Name}: {worst.Describe(whom)}";
    }

    /// <summary>
    /// The end of a bout, wherever it left the two: the winner in the guard of any style or in the victory motion
    /// beside the loser as every way of losing leaves a fighter on the floor, and the loser's defeat motion before a
    /// guard. The winner keeps some floor between them, or seems to stand on the loser.
    /// </summary>
    public static IEnumerable<string> BoutEnds() => BoutEnds([.. Losses()]);

    public static IEnumerable<string> BoutEnds(Loss[] losses)
    {
        var fallen = losses.DistinctBy(loss => Rounded(loss.Lying)).ToArray();
        var victory = Gestures.Victory();
        var defeat = Gestures.Defeat();
        (string Mover, string Other, float Distance, Clash Clash) At(float distance)
        {
            var placement = OpposingTake.PlacementAt(distance);
            var found = new List<(string, string, float, Clash)>();
            foreach (var winner in Guards.Value.Append(victory))
            foreach (var loss in fallen)
            {
                // The game leaves the loser where the fall's travel took the model, so the body lies about that place.
                var onTheSpot = new RigidMotion(Quaternion.Identity, -loss.Lying.Root).Then(placement);
                found.Add(
                    (
                        winner.Name,
                        loss.Name,
                        distance,
                        Deepest(frame => winner[frame], _ => loss.Lying, onTheSpot, 0, winner.Frames)
                    )
                );
            }
            foreach (var (stance, guard) in FightStance.All.Zip(Guards.Value))
                found.Add(
                    (
                        defeat.Name,
                        $"a {stance.Prefix} guard",
                        distance,
                        Deepest(
                            frame => defeat[frame],
                            frame => guard[frame % guard.Frames],
                            placement,
                            0,
                            defeat.Frames
                        )
                    )
                );
            return found.MaxBy(candidate => candidate.Item4.Depth);
        }
        return
        [
            .. from end in BoutEndDistances(losses).AsParallel().AsOrdered().Select(At)
            where end.Clash.Depth > -LoserBerth
            group end by end.Mover into ends
            let nearest = ends.First()
            select $"{nearest.Mover} {nearest.Distance:F2} m from {nearest.Other}: at frame {nearest.Clash.Frame} the {Flesh.Parts[nearest.Clash.Mine].Name} is {-nearest.Clash.Depth:F2} m from the {Flesh.Parts[nearest.Clash.Theirs].Name} of the other, nearer than {LoserBerth:F2} m",
        ];
    }

    /// <summary>A way to lose a bout: how the loser lies at the end of it, and how far from the winner.</summary>
    public sealed record Loss(string Name, Posture Lying, float Distance);

    /// <summary>
    /// Every way to lose: felled by the last blow of a paired move, which leaves the two where their clips take them;
    /// by a blow that the defender answers with a fall, from the distance that battles keep; or standing, by a
    /// collapse there. Blows before the last only push the two further apart.
    /// </summary>
    public static IEnumerable<Loss> Losses()
    {
        static bool Down(Take take) => take[take.Frames].Joint(Bone.Pelvis).Y < OnTheFloorHips;
        foreach (var skill in Repertoire.Skills.Where(skill => skill.IsPaired))
        {
            var performance = skill.Performance;
            var lead = performance.Lead;
            // A defender behind the attacker is a second one, who is never the last to fall.
            foreach (var other in performance.Defenders.Where(other => other.Distance > 0 && Down(other.Take)))
                yield return new(
                    other.Take.Name,
                    other.Take[other.Take.Frames],
                    other.Distance - other.Take[other.Take.Frames].Root.Z - lead[lead.Frames].Root.Z
                );
        }
        var collapse = ScriptedMotions.All.Single(motion =>
            motion.Type == Client.Battle.Fighters.Animation.BattleMotionType.death_normal
        );
        foreach (var take in ReactionTakes.Hits().Append(collapse.Performance.Lead).Where(Down))
            yield return new(take.Name, take[take.Frames], FightStance.Range - take[take.Frames].Root.Z);
    }

    /// <summary>Every distance at which a bout can leave the two, from the nearest way to lose to the farthest.</summary>
    public static IEnumerable<float> BoutEndDistances(Loss[] losses)
    {
        const float step = .05f;
        var (nearest, farthest) = (losses.Min(loss => loss.Distance), losses.Max(loss => loss.Distance));
        return Enumerable
            .Range(0, (int)((farthest - nearest) / step) + 1)
            .Select(i => nearest + i * step)
            .Concat(losses.Select(loss => loss.Distance))
            .Distinct()
            .Order();
    }

    /// <summary>Every two-fighter move as its own camera films it.</summary>
    public static IEnumerable<string> Filmed() =>
        [
            .. Repertoire
                .Skills.Where(skill => skill.IsPaired)
                .AsParallel()
                .AsOrdered()
                .SelectMany(skill => Sightlines(skill.Performance, ActionCameras.For(skill))),
            .. ScriptedMotions
                .All.Where(motion => motion.Camera is not null && motion.Performance.Defenders.Length > 0)
                .SelectMany(motion => Sightlines(motion.Performance, motion.Camera!)),
        ];

    /// <summary>
    /// A foot on the floor that a low part of the other fighter hides from the camera, such as the hips of one who
    /// lies there, reads as planted in it however far behind it the foot is. Both ends of the sole must be hidden.
    /// </summary>
    public static IEnumerable<string> Sightlines(Performance performance, CameraMove camera)
    {
        (Take Take, RigidMotion Placement)[] bodies =
        [
            (performance.Lead, RigidMotion.None),
            .. performance.Defenders.Select(other => (other.Take, other.Placement)),
        ];
        var feet = Enumerable.Range(0, Flesh.Parts.Length).Where(i => Flesh.Parts[i].Name.EndsWith(" foot")).ToArray();
        var worst = (Depth: float.NegativeInfinity, Frame: 0, Foot: 0, Part: 0, Whose: 0, Whom: 0);
        for (var frame = 0; frame <= performance.Lead.Frames; frame += SightStep)
        {
            var eye = camera.Shot(performance, frame).Eye;
            var flesh = Array.ConvertAll(bodies, body => Flesh.Of(body.Take[frame], body.Placement));
            for (var whose = 0; whose < bodies.Length; whose++)
                foreach (var foot in feet)
                {
                    var sole = flesh[whose][foot];
                    if (MathF.Max(sole.From.Y, sole.To.Y) > sole.Radius + OnTheFloor + FloorSlack)
                        continue;
                    for (var whom = 0; whom < bodies.Length; whom++)
                    {
                        if (whom == whose)
                            continue;
                        for (var part = 0; part < Flesh.Parts.Length; part++)
                        {
                            var low = flesh[whom][part];
                            if (MathF.Max(low.From.Y, low.To.Y) > LowPart)
                                continue;
                            var depth = MathF.Min(
                                Capsule.Depth(new Capsule(eye, sole.From, 0), low),
                                Capsule.Depth(new Capsule(eye, sole.To, 0), low)
                            );
                            if (depth > worst.Depth)
                                worst = (depth, frame, foot, part, whose, whom);
                        }
                    }
                }
        }
        if (worst.Depth > 0)
            yield return $"{performance.Name}: at frame {worst.Frame} the camera sees the {Flesh.Parts[worst.Foot].Name} of {bodies[worst.Whose].Take.Name} through the {Flesh.Parts[worst.Part].Name} of {bodies[worst.Whom].Take.Name}, {worst.Depth:F2} m inside it";
    }

    private static string Rounded(Posture posture) =>
        string.Join(
            ";",
            new[] { Bone.Pelvis, Bone.Chest, Bone.Head, Bone.Foot, Bone.RightFoot, Bone.Hand, Bone.RightHand }.Select(
                bone =>
                {
                    var at = posture.Joint(bone) - posture.Root;
                    return $"{at.X:F2},{at.Y:F2},{at.Z:F2}";
                }
            )
        );

    /// <summary>
    /// An attack without a defender's clip meets a guard of any style until the first warning, and from each warning
    /// on the reaction that the game plays: a flinch, a guard or a dodge.
    /// </summary>
    private static IEnumerable<(string Whom, Clash Clash)> Standing(Performance performance)
    {
        var lead = performance.Lead;
        var placement = OpposingTake.PlacementAt(FightStance.Range);
        var warnings = performance
            .Landings.Select(
                (landing, strike) =>
                    lead
                        .Tags.Where(tag => tag.Category == TagEventCategory.defenseEvent && tag.Value == strike)
                        .Select(tag => tag.Frame)
                        .DefaultIfEmpty(landing.Frame - SkillMove.Warning)
                        .First()
            )
            .ToArray();
        foreach (var (stance, guard) in FightStance.All.Zip(Guards.Value))
            for (var phase = 0; phase + GuardPhaseStep <= guard.Frames; phase += GuardPhaseStep)
            {
                var start = phase;
                yield return (
                    $"a {stance.Prefix} guard",
                    Deepest(
                        frame => lead[frame],
                        frame => guard[(frame + start) % guard.Frames],
                        placement,
                        0,
                        warnings[0]
                    )
                );
            }

        foreach (var outcome in new[] { GDHType.hit, GDHType.guard, GDHType.dodge })
        {
            var answers = performance
                .Landings.Select((_, strike) => Answer(outcome, performance.Landings, strike))
                .ToArray();
            Posture Answering(int frame)
            {
                var strike = Array.FindLastIndex(warnings, warning => warning <= frame);
                return answers[strike][frame - warnings[strike]];
            }
            yield return (
                outcome switch
                {
                    GDHType.hit => "the one who is struck",
                    GDHType.guard => "the one who guards",
                    _ => "the one who dodges",
                },
                Deepest(frame => lead[frame], Answering, placement, warnings[0], lead.Frames)
            );
        }
    }

    /// <summary>
    /// The reaction that the game plays for a strike of an attack on one who stands in guard, and has answered the
    /// strikes before it the same way: a flinch or a fall, a guard (one that stays raised through a run of blows at
    /// one place), or a dodge.
    /// </summary>
    public static Take Answer(GDHType outcome, Landing[] landings, int strike) =>
        Answer(outcome, landings[strike], outcome == GDHType.guard ? ReactionTakes.GuardFelt(landings, strike) : null);

    private static Take Answer(GDHType outcome, Landing landing, IntensityType? felt) =>
        Answers.GetOrAdd(
            (
                outcome,
                felt ?? (outcome == GDHType.hit && landing.Fells ? IntensityType.Fallen : landing.Felt),
                landing.Blow.Position,
                outcome == GDHType.guard
                    ? Reactions.Covered(landing.Blow.Position, landing.Blow.Direction)
                    : landing.Blow.Direction
            ),
            key =>
                key.Outcome switch
                {
                    GDHType.hit => ReactionTakes.Hit(key.Intensity, key.At, key.From),
                    GDHType.guard => ReactionTakes.Blocked(key.Intensity, key.At, key.From),
                    _ => ReactionTakes.Dodged(ReactionTakes.Evading(key.At, key.From)),
                }
        );

    /// <summary>The deepest that any part of one body sinks into any part of another over some frames.</summary>
    private static Clash Deepest(
        Func<int, Posture> mine,
        Func<int, Posture> theirs,
        RigidMotion placement,
        int from,
        int to
    )
    {
        var parts = Flesh.Parts.Length;
        var worst = Clash.None;
        for (var frame = from; frame <= to; frame++)
        {
            var (a, b) = (Flesh.Of(mine(frame), RigidMotion.None), Flesh.Of(theirs(frame), placement));
            for (var i = 0; i < parts; i++)
            for (var j = 0; j < parts; j++)
            {
                var depth = Capsule.Depth(a[i], b[j]);
                if (depth > worst.Depth)
                    worst = new Clash(depth, frame, i, j);
            }
        }
        return worst;
    }

    private readonly record struct Clash(float Depth, int Frame, int Mine, int Theirs)
    {
        public static readonly Clash None = new(float.NegativeInfinity, 0, 0, 0);

        public string Describe(string whom) =>
            $"at frame {Frame} the {Flesh.Parts[Mine].Name} is {Depth:F2} m inside the {Flesh.Parts[Theirs].Name} of {whom}";
    }
}
