using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Protocol.Enums.DirectionType;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Fighting;

/// <summary>The guard that meets blows: a limb put where they land, and the body behind it.</summary>
public static partial class Reactions
{
    /// <summary>The girth of the weapon of a blow that is only aimed.</summary>
    private const float WeaponGirth = .05f;

    /// <summary>How far the rest of the body keeps from a blow that stops on the guard.</summary>
    private const float BehindTheGuard = .04f;

    /// <summary>
    /// The gap that blows keep from the guard on the whole. Blows at one height and side land some centimetres apart,
    /// and a deep one, which sinks into the guard, shows worse than a short one.
    /// </summary>
    private const float Meeting = .008f;

    private const int Passes = 12;

    /// <summary>How much of the way to a guard that meets the blows each pass goes, so that the passes settle.</summary>
    private const float Damping = .7f;

    /// <summary>
    /// The side whose guard answers a blow: one falling at the body or the legs, or rising at the legs, meets the guard
    /// raised against blows from the front.
    /// </summary>
    public static DirectionType Covered(PositionType at, DirectionType from) =>
        (at, from) switch
        {
            (Mid, Bottom) or (Low, Upper or Bottom) => Front,
            (_, Right or Left or Upper or Bottom) => from,
            _ => Front,
        };

    /// <summary>
    /// Covers up against blows at a height from a side: the guarding limb is put where those blows land, so that each
    /// touches it, and the body leans back behind it. Without such blows the guard meets one that lands where blows at
    /// that height and side are aimed.
    /// </summary>
    /// <param name="blows">The weapon of each blow as it lands, in this fighter's own space: the parts that it strikes with.</param>
    public static BodyPose Blocking(PositionType at, DirectionType from, IReadOnlyList<Capsule[]> blows)
    {
        from = Covered(at, from);
        var cover = Cover(at, from);
        var facing = HitZones.Facing(from);
        var (bone, offset, radius) = HitZones.Of(at);
        var middle = new Posture(Guard).Point(bone, offset);
        if (blows.Count == 0)
        {
            var aimed = middle + facing * (radius + WeaponGirth);
            blows =
            [
                [new Capsule(aimed, aimed, WeaponGirth)],
            ];
        }

        // Where each blow's surface meets the body, and the way out from the body there.
        var meetings = blows
            .Select(blow =>
            {
                var weapon = blow.MinBy(part => Vector3.Distance(Nearest(part, middle), middle) - part.Radius);
                var nearest = Nearest(weapon, middle);
                var way = Unit(nearest - middle);
                return (Point: nearest - way * weapon.Radius, Outward: way);
            })
            .ToArray();
        var outward = Unit(meetings.Aggregate(Vector3.Zero, (sum, meeting) => sum + meeting.Outward));
        var target =
            meetings.Aggregate(Vector3.Zero, (sum, meeting) => sum + meeting.Point) / meetings.Length
            - outward * cover.Radius;

        // The arm's reach does not always settle on the point, so the guard that comes nearest to meeting every
        // blow is kept.
        var (pose, best, worst) = (cover.Trunk, cover.Trunk, float.PositiveInfinity);
        for (var pass = 0; pass < Passes; pass++)
        {
            pose = StandBehind(cover.Place(pose, target), cover, blows, outward);
            var placed = cover.Place(pose, target);
            var (nearest, furthest) = Gaps(placed, cover, blows);
            var miss = MathF.Max(MathF.Abs(nearest - Meeting), MathF.Abs(furthest - Meeting));
            if (miss < worst)
                (best, worst) = (placed, miss);
            target += outward * (((nearest + furthest) / 2 - Meeting) * Damping);
        }
        return best;
    }

    /// <summary>The nearest and the furthest that the blows stop from the guard.</summary>
    private static (float Nearest, float Furthest) Gaps(BodyPose pose, GuardCover cover, IReadOnlyList<Capsule[]> blows)
    {
        var gaps = blows.Select(blow => Gap(pose, blow, cover.Guards)).ToArray();
        return (gaps.Min(), gaps.Max());
    }

    /// <summary>How far a blow stays off the nearest of some parts of a body.</summary>
    private static float Gap(BodyPose pose, Capsule[] blow, Func<int, bool> among)
    {
        var parts = Flesh.Of(new Posture(pose), RigidMotion.None);
        return blow.Min(weapon =>
            Enumerable.Range(0, parts.Length).Where(among).Min(i => -Capsule.Depth(weapon, parts[i]))
        );
    }

    /// <summary>Draws the body back over its feet until blows that stop on the guard touch nothing else.</summary>
    private static BodyPose StandBehind(
        BodyPose pose,
        GuardCover cover,
        IReadOnlyList<Capsule[]> blows,
        Vector3 outward
    )
    {
        var room = blows.Min(blow => Gap(pose, blow, part => !cover.Guards(part)));
        var back = Unit(outward with { Y = 0 });
        var step = MathF.Max(0, BehindTheGuard - room) / MathF.Max(Vector3.Dot(back, outward), .3f);
        return pose.Shift(-back.X * step, 0, -back.Z * step);
    }

    private static Vector3 Nearest(Capsule capsule, Vector3 point)
    {
        var along = capsule.To - capsule.From;
        var share =
            along.LengthSquared() < 1e-8f
                ? 0
                : Math.Clamp(Vector3.Dot(point - capsule.From, along) / along.LengthSquared(), 0, 1);
        return capsule.From + along * share;
    }

    /// <summary>The guard for each height and side.</summary>
    private static GuardCover Cover(PositionType at, DirectionType from) =>
        (at, from) switch
        {
            // Gloves up before the face, the lead forearm upright in the way.
            (Top, Front) => new(
                Covering(Top).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(.1f, 1, .1f),
                V(.2f, -1, 0),
                .9f
            ),
            // The forearm along the temple that the hook comes at, the elbow forward.
            (Top, Right) => new(
                Covering(Top).Turn(28, 10).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(0, 1, 0),
                V(.1f, -1, .5f),
                .85f
            ),
            (Top, Left) => new(
                Covering(Top).Turn(36, 26).Arm(BodySide.Left, ArmPose.AtChin),
                BodySide.Right,
                V(0, 1, 0),
                V(-.1f, -1, .5f),
                .85f
            ),
            // The forearm across under the chin, pressing the rising blow down.
            (Top, Upper) => new(
                Covering(Top).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(1, -.15f, .1f),
                V(-1, -.5f, .2f),
                .55f
            ),
            // The forearm across above the brow, taking the falling blow.
            (Top, Bottom) => new(
                Covering(Top).Look(6, 6).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(1, .15f, 0),
                V(-1, 0, .4f),
                .55f
            ),
            // Forearms upright before the belly, elbows in.
            (Mid, Front) => new(
                Covering(Mid).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(.1f, 1, 0),
                V(0, -1, .1f),
                .5f
            ),
            // The elbow down over the ribs that the hook comes at.
            (Mid, Right) => new(
                Covering(Mid).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(.1f, .8f, .6f),
                V(-.2f, -1, 0),
                .15f
            ),
            (Mid, Left) => new(
                Covering(Mid).Arm(BodySide.Left, ArmPose.AtChin),
                BodySide.Right,
                V(-.1f, .8f, .6f),
                V(.2f, -1, 0),
                .15f
            ),
            // The forearm across low before the belly, pressing the rising blow down.
            (Mid, Upper) => new(
                Covering(Mid).Shift(z: -.12f).Arm(BodySide.Right, ArmPose.AtChin),
                BodySide.Left,
                V(1, .1f, 0),
                V(-1, -.6f, 0),
                .55f
            ),
            // The lead shin raised into the kick's way, the knee turned towards it.
            (Low, Right) => Checking(V(-.6f, .35f, 1)),
            (Low, Left) => Checking(V(.5f, .35f, 1)),
            _ => Checking(V(-.2f, .4f, 1)),
        };

    private static GuardCover Checking(Vector3 knee) =>
        new(Covering(Low), BodySide.Left, V(0, -1, -.15f), knee, .55f, Leg: true);

    /// <summary>
    /// A guard: the trunk, the side and limb that meet the blow, the way that limb runs from its upper joint, the way
    /// its elbow or knee points, and how far along it the blow lands.
    /// </summary>
    private readonly record struct GuardCover(
        BodyPose Trunk,
        BodySide Side,
        Vector3 Along,
        Vector3 Bend,
        float Share,
        bool Leg = false
    )
    {
        private Bone Upper => Side.Of(Leg ? Bone.Shin : Bone.Forearm);

        private Bone Lower => Side.Of(Leg ? Bone.Foot : Bone.Hand);

        public float Radius => Flesh.Girth(Leg ? Bone.Shin : Bone.Forearm);

        /// <summary>Whether a part of the body takes blows in this guard.</summary>
        public bool Guards(int part) => HitZones.Guarding(Leg ? Low : Mid).Contains(part);

        /// <summary>Moves the limb's wrist or ankle until the limb passes through a point, at its share along.</summary>
        public BodyPose Place(BodyPose pose, Vector3 point)
        {
            var length = Vector3.Distance(Skeleton.Standard.Rest(Upper), Skeleton.Standard.Rest(Lower));
            var end = point + Unit(Along) * (1 - Share) * length;
            for (var pass = 0; pass < Passes; pass++)
            {
                pose = Leg ? pose.Lift(Side, end, Bend, 30) : pose.Reach(Side, end, Bend, -30, .2f);
                var posture = new Posture(pose);
                var (from, to) = (posture.Joint(Upper), posture.Joint(Lower));
                end += (point - (from + (to - from) * Share)) * Damping;
            }
            return pose;
        }
    }
}
