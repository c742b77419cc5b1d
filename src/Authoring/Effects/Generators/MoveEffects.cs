/*
 * Derives a generator from the poses, landings and tags of a performance. Both overloads of Of
 * start from a sheet that Dusted has filled with floor dust, add the cues of their own kind, and
 * let the sheet put everything in frame order at the end. Frames here count from zero at the start
 * of the clip, and points are in the space in which the performance began. CueSheet converts both,
 * so nothing here should subtract the root or add the first frame.
 */
using static Fivefold.Authoring.Effects.FightEffects;
using static Fivefold.Protocol.Enums.ObjectType2nd;

namespace Fivefold.Authoring.Effects.Generators;

/// <summary>Reads a move's effects off its performance, so that they keep in step however it is changed.</summary>
public static class MoveEffects
{
    private const int EvasionFrame = 7;

    /// <summary>A chest below this height lies on the floor.</summary>
    private const float LyingHeight = .32f;

    /// <summary>With both ankles above this height, a fighter is in the air.</summary>
    private const float FlyingHeight = .2f;

    /// <summary>
    /// The kind picks the colour of the arcs, and the intensity of each blow picks its spark. A
    /// paired skill's final landing takes LastHit whatever its intensity.
    /// </summary>
    public static VFXGenerator Of(SkillMove skill)
    {
        var performance = skill.Performance;
        var cues = Dusted(performance);
        foreach (var landing in performance.Landings)
        {
            Swing(
                cues,
                performance,
                landing,
                skill.Kind switch
                {
                    Technic => VioletArcs,
                    Finish => GoldArcs,
                    _ => JadeArcs,
                }
            );

            // These two kinds may be guarded or dodged, so their sparks come from the hit-effect table.
            if (skill.Kind is not (Standard or Active))
                Spark(
                    cues,
                    landing,
                    skill.IsPaired && landing == performance.Landings[^1] ? LastHit : SparkOf(landing.Blow)
                );
        }

        // The head's place is read at frame 0 but the effect plays at frame 7, so it marks where
        // the head was before the evasion moved it.
        if (skill.Kind == Counter)
            cues.At(EvasionFrame, Dodge, performance.Lead[0].Joint(Bone.Head));
        if (skill.Kind == Finish)
            cues.OnGround(0, FinishAura, Vector3.Zero);
        // Dust was added before the blows, so the cues are out of order until ToGenerator sorts
        // them. Cues that share a frame keep the order in which they were added.
        return cues.ToGenerator();
    }

    public static VFXGenerator Of(ScriptedMotion motion)
    {
        var performance = motion.Performance;
        var cues = Dusted(performance);
        // Chest-high and halfway along the fighting distance, for effects that belong to neither
        // fighter.
        var between = new Vector3(0, 1.4f, FightStance.Range / 2);
        switch (motion.Type)
        {
            case BattleMotionType.tech_ready:
                cues.OnGround(14, TechnicAura, Vector3.Zero);
                break;
            case BattleMotionType.down_ready:
                cues.OnGround(2, DownAura, Vector3.Zero);
                break;
            case BattleMotionType.stance_stamina_restore_pre:
                cues.OnGround(4, Recovery, Vector3.Zero);
                break;
            // FullStretch ties the cue to the pose, so retiming the clip moves it too. The two
            // dodges differ only in which way the effect is turned.
            case BattleMotionType.tech_evade or BattleMotionType.reverse_dodge:
                cues.At(
                    FullStretch(performance),
                    Dodge,
                    between,
                    heading: motion.Type == BattleMotionType.tech_evade ? 180 : 0
                );
                break;
            case BattleMotionType.contention_cancel:
                cues.At(FullStretch(performance), HeavyGuard, between);
                break;
        }

        // The tag carries the frame at which stamina is healed, so the glow follows the tag if it
        // moves.
        foreach (var tag in performance.Lead.Tags.Where(tag => tag.Category == TagEventCategory.healStamina))
            cues.UnderBoth(tag.Frame, Recovery);
        return cues.ToGenerator();
    }

    private static NamedEffect SparkOf(Blow blow) =>
        blow.Intensity switch
        {
            IntensityType.Weak => WeakHit,
            IntensityType.Middle => MiddleHit,
            _ => StrongHit,
        };

    /// <summary>
    /// The half turn points the spark back against the direction of the blow.
    /// </summary>
    private static void Spark(CueSheet cues, Landing landing, NamedEffect spark) =>
        cues.At(landing.Frame, spark, landing.Point, heading: landing.Blow.Heading + 180);

    private static void Swing(CueSheet cues, Performance performance, Landing landing, SwingArcs arcs)
    {
        var blow = landing.Blow;
        // The trail starts early enough to end at the hit: a landing at frame 20 starts its arc at
        // frame 11.
        cues.OnLimb(landing.Frame - SwingArcs.Frames, arcs.For(blow), blow);

        // A kick with the right leg stands on the other foot. Left kicks and blows of the arms
        // look at the right foot.
        var standing = performance
            .Lead[landing.Frame]
            .Joint(blow.UsesLeg && blow.Side == BodySide.Right ? Bone.Foot : Bone.RightFoot);
        // No dust rises if that foot is in the air, as in a jumping kick, nor for lighter blows of
        // the arms. The dust comes two frames before the hit, at the place where the foot stands
        // when the blow lands.
        if (standing.Y < FlyingHeight && (blow.UsesLeg || blow.Intensity == IntensityType.Strong))
            cues.OnGround(landing.Frame - 2, StepDust, standing);
    }

    /// <summary>A cue sheet with dust wherever somebody comes down, on their feet or on their back.</summary>
    private static CueSheet Dusted(Performance performance)
    {
        var cues = new CueSheet(performance);
        foreach (var (take, placement) in Parts(performance))
        {
            // Heights are measured in the take's own space, while the placement carries the point
            // into the space of the lead, which the sheet expects.
            foreach (var frame in Drops(take, LyingHeight, body => body.Joint(Bone.Chest).Y))
                cues.OnGround(frame, FallDust, placement.Carry(take[frame].Joint(Bone.Spine)));
            foreach (
                var frame in Drops(
                    take,
                    FlyingHeight,
                    body => MathF.Min(body.Joint(Bone.Foot).Y, body.Joint(Bone.RightFoot).Y)
                )
            )
            {
                // The lower ankle decides, so both feet must have been up. A chest at or below .64
                // means that the body is falling or lying, and its feet coming down are no
                // landing.
                if (take[frame].Joint(Bone.Chest).Y > 2 * LyingHeight)
                    cues.OnGround(frame, LandingDust, placement.Carry(take[frame].Joint(Bone.Pelvis)));
            }
        }
        return cues;
    }

    /// <summary>The frames at which a height sinks below a level, having been well above it.</summary>
    private static IEnumerable<int> Drops(Take take, float level, Func<Posture, float> height)
    {
        // Starting as false keeps a clip that opens on the floor from raising dust at once.
        var aloft = false;
        for (var frame = 0; frame < take.Frames; frame++)
        {
            var now = height(take[frame]);
            if (aloft && now < level)
                yield return frame;
            // The higher threshold for arming stops jitter round the level from repeating a cue.
            // With a level of .2, heights of .35, .25, .19, .22, .19 give one drop, at the first
            // .19: .25 keeps the state, but .22 is too low to arm it again.
            aloft = now > level * 1.5f || (aloft && now >= level);
        }
    }

    /// <summary>The frame at which anybody's hand or foot reaches furthest ahead.</summary>
    private static int FullStretch(Performance performance) =>
        Enumerable
            .Range(0, performance.Lead.Frames)
            .MaxBy(frame =>
                performance.Takes.Max(take =>
                    new[] { Bone.Hand, Bone.RightHand, Bone.Foot, Bone.RightFoot }.Max(bone =>
                        take[frame].Joint(bone).Z
                    )
                )
            );

    /// <summary>
    /// The lead defines the common space and so needs no placement of its own.
    /// </summary>
    private static IEnumerable<(Take Take, RigidMotion Placement)> Parts(Performance performance) =>
        performance
            .Defenders.Select(other => (other.Take, other.Placement))
            .Prepend((performance.Lead, RigidMotion.None));
}
