using static Fivefold.Protocol.Enums.ObjectType2nd;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>The description of a skill, from which come its clips, its tags, its template, its camera and its card.</summary>
public sealed record SkillMove(string Name, ObjectType2nd Kind, FightStance Stance, params Blow[] Blows)
{
    /// <summary>Frames by which the defender is warned, in which to raise a guard or to get away.</summary>
    public const int Warning = 6;

    /// <summary>The game leaves a clip this many frames before its end.</summary>
    private const int Tail = 12;

    /// <summary>The heading of a blow at someone on the floor, which is thrown from beside the hips.</summary>
    internal const float Astride = 68;

    private const int HitStop = 4;
    private const int FinalHitStop = 9;
    private const float PushPerBlow = .16f;
    internal const float FallenDistance = 1.6f;

    /// <summary>How far the attacker steps back from the fallen once the blows are over.</summary>
    private const float StepBackFromTheFallen = .3f;

    /// <summary>Whether an active skill's last blow fells.</summary>
    public bool KnocksDown { get; init; }

    /// <summary>How a counter gets out of the way of the attack that it answers.</summary>
    public Evasion Opening { get; init; }

    /// <summary>Whether the defender has a clip of its own, rather than reacting blow by blow.</summary>
    public bool IsPaired => Kind is not (Standard or Active or IntrusionAttack);

    public bool Fells => IsPaired || KnocksDown;

    public float Distance => Kind == DownCombo ? FallenDistance : FightStance.Range;

    /// <summary>Whether any of its blows is thrown in a jump.</summary>
    public bool Leaps => Blows.Any(blow => blow.Leaps);

    /// <summary>The move played out. It is worked out once, however many files are made from it.</summary>
    public Performance Performance => field ??= IsPaired ? PerformPaired() : PerformAlone();

    internal static Vector3 SpotOn(BodyPose defender, float distance, Blow blow) =>
        OpposingTake.PlacementAt(distance).Carry(HitZones.Spot(new Posture(defender), blow));

    /// <summary>A strong blow staggers the defender out of reach, so only the last may be felt as one.</summary>
    private Landing Felt(Landing landing, int index)
    {
        var last = index == Blows.Length - 1;
        return landing with
        {
            Felt =
                !last && landing.Blow.Intensity == IntensityType.Strong ? IntensityType.Middle : landing.Blow.Intensity,
            Fells = last && Fells,
        };
    }

    private static void TagContact(KeySequence keys, int index, int warning) =>
        keys.Tag(TagEventCategory.defenseEvent, index, warning).Tag(TagEventCategory.hitEvent, index);

    private Performance PerformAlone()
    {
        var striker = new Striker(Stance);
        var landings = new List<Landing>();
        var intrudes = Kind == IntrusionAttack;
        if (intrudes)
            striker.Keys.Hold(2).Tag(TagEventCategory.defMoveBack);
        foreach (var blow in Blows)
        {
            var point = SpotOn(FightStance.Neutral, Distance, blow);
            var poses = striker.Throw(blow, point, extraWindup: intrudes ? 17 : 0);
            TagContact(striker.Keys, landings.Count, Warning);
            landings.Add(Felt(new Landing(blow, striker.Keys.Frame, point), landings.Count));
            striker.FollowThrough(
                blow,
                poses,
                landings.Count == Blows.Length && Kind == Active ? FinalHitStop : HitStop
            );
        }
        striker.Recover();
        if (Kind == Standard)
            striker.Keys.Tag(TagEventCategory.swift);
        var take = striker.Keys.Hold(Kind == Active ? 2 * Tail : Tail).Finish(Name);
        return new Performance(take with { Leaps = Leaps }, [], [.. landings]);
    }

    private Performance PerformPaired()
    {
        var striker = new Striker(Stance) { Berth = Kind == DownCombo ? Striker.RoundTheFallen : 0 };
        Victim[] victims = Kind switch
        {
            DownCombo => [new(Reactions.Lying, Distance)],
            MultipleAttack => [new(FightStance.Neutral, Distance), new(FightStance.Neutral, -Distance)],
            _ => [new(FightStance.Neutral, Distance)],
        };
        if (Kind == Counter)
            Intercept(striker, victims[0]);

        var landings = new List<Landing>();
        foreach (var described in Blows)
        {
            var index = landings.Count % victims.Length;
            var victim = victims[index];
            var last = landings.Count >= Blows.Length - victims.Length;
            var blow = described with
            {
                Heading =
                    Kind == DownCombo ? Astride
                    : victim.Distance < 0 ? 180
                    : 0,
            };
            var point = SpotOn(victim.Waiting, victim.Distance, blow);
            var poses = striker.Throw(blow, point, extraWindup: last ? 5 : 0);
            var hold = last ? FinalHitStop : HitStop;
            TagContact(striker.Keys, landings.Count, warning: 2);
            landings.Add(Felt(new Landing(blow, striker.Keys.Frame, point, index), landings.Count));
            victim.Take(blow, striker.Keys.Frame, last);
            striker.FollowThrough(blow, poses, hold);
            if (victims.Length == 1 && !last)
                striker.Advance = -victim.Waiting.Root.Z;
        }
        // Off someone on the floor, the attacker steps back into the guard, leaving floor between them.
        if (Kind == DownCombo)
            striker.Advance = -StepBackFromTheFallen;
        striker.Recover();

        var end = Math.Max(striker.Keys.Frame, victims.Max(victim => victim.Keys.Frame)) + 2 * Tail;
        Take Finished(KeySequence keys, string name) => keys.Hold(end - keys.Frame).Finish(name);
        return new Performance(
            Finished(striker.Keys, Name) with
            {
                Leaps = Leaps,
            },
            [
                .. victims.Select(
                    (victim, i) =>
                        new OpposingTake(Finished(victim.Keys, Name + (i == 0 ? "_def" : "_def2")), victim.Distance)
                ),
            ],
            [.. landings]
        );
    }

    /// <summary>The victim throws the punch that is being countered, and is left leaning into it.</summary>
    private void Intercept(Striker striker, Victim victim)
    {
        var punch = Punches.Cross;
        var poses = punch.Aim(FightStance.Common, SpotOn(Stance.Guard, Distance, punch)).SteppedOnce();

        // A foot that stands close to where the punch is thrown from stays put: the punch is slipped, not landed.
        var start = victim.Keys.Last;
        foreach (var side in BodySides.Both)
            if (Vector2.Distance(Flat(start.Leg(side).At), Flat(poses.Contact.Leg(side).At)) < BlowPoses.ShortestStep)
                poses = poses.Each(pose => pose.Leg(side, pose.Leg(side) with { At = start.Leg(side).At }));
        victim.Keys.To(6, poses.Windup[0].Pose).To(6, poses.Contact, Pace.Snap, FaceMood.Shout).Hold(8);
        var leaning = poses.Contact.Towards(poses.Windup[0].Pose, .6f);
        victim.Waiting = leaning with { LeftLeg = poses.Contact.LeftLeg, RightLeg = poses.Contact.RightLeg };
        striker.Keys.Hold(3).To(8, Reactions.Evading(Opening), Pace.Jolt).Hold(6);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private sealed class Victim(BodyPose start, float distance)
    {
        private static Vector3 Midway(BodyPose pose) => (pose.LeftLeg.At + pose.RightLeg.At) / 2;

        private readonly bool lying = start == Reactions.Lying;

        public KeySequence Keys { get; } = new(start, start == Reactions.Lying ? FaceMood.Hurt : FaceMood.Calm);

        public float Distance => distance;

        /// <summary>The pose in which the next blow will find it.</summary>
        public BodyPose Waiting { get; set; } = start;

        private FaceMood Mood { get; set; } = start == Reactions.Lying ? FaceMood.Hurt : FaceMood.Calm;

        public void Take(Blow blow, int frame, bool last)
        {
            var opening = Math.Min(Reactions.Opening, frame - Keys.Frame - 1);
            if (opening > 0 && !lying)
                Keys.To(frame - Keys.Frame - opening, Waiting, mood: Mood)
                    .To(opening, Reactions.Opened(Waiting, blow.Direction), mood: Mood);
            else
                Keys.To(frame - Keys.Frame, Waiting, mood: Mood);
            Mood = FaceMood.Hurt;
            if (lying)
            {
                Keys.To(4, Reactions.Lying.Towards(Reactions.Crushed, last ? 1 : .7f), Pace.Jolt, Mood)
                    .Hold(4)
                    .To(12, Reactions.Lying, mood: Mood);
                return;
            }
            if (last)
            {
                Keys.Fall(blow.Position, blow.Direction, height: blow.Direction == DirectionType.Upper ? .5f : .15f);
                return;
            }
            // Where the feet stand, which after a punch that stepped in is ahead of where the body was put.
            var z = Midway(Waiting).Z - Midway(FightStance.Neutral).Z;
            var struck = Reactions.Struck(blow.Position, blow.Direction, Reactions.Force(blow.Intensity));
            Waiting = Reactions.Opened(FightStance.Neutral).Towards(struck, .3f).Travelled(z - PushPerBlow);
            // The blow jolts the body over the feet, and then drives it back a step.
            var jolted = struck.Travelled(z) with
            {
                LeftLeg = Keys.Last.LeftLeg,
                RightLeg = Keys.Last.RightLeg,
            };
            Keys.To(4, jolted, Pace.Jolt, Mood)
                .To(12, struck.Travelled(z - PushPerBlow).Towards(Waiting, .45f), mood: Mood);
        }
    }
}
