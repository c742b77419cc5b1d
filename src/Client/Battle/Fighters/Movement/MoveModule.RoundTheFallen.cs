namespace Fivefold.Client.Battle.Fighters.Movement;

public sealed partial class MoveModule
{
    /// <summary>
    /// How near a runner's middle may come to a body lying on the ground, to the line from its head to its feet: his
    /// own half-width and the lying body's, with his stride's swing.
    /// </summary>
    public const float LyingRoom = 0.6f;

    /// <summary>
    /// Nearer than this a straight run would carry the runner over a lying body, not past it; a way that only brushes
    /// one is run straight, as the crowd expects it.
    /// </summary>
    public const float OverTheBody = 0.45f;

    /// <summary>How near a way round a body may come to one who stands and waits, where another way keeps clear of him.</summary>
    private const float StandingRoom = 0.8f;

    /// <summary>
    /// How much of the room that a runner who starts beside a body stands from it his way must keep: he steps off it
    /// at a slant, not straight away from it.
    /// </summary>
    private const float StepOffTheBody = 0.75f;

    /// <summary>How far out from the end of his run a runner who goes round a body turns in to his opponent.</summary>
    private const float TurnIn = 1;

    /// <summary>The steps, in degrees, by which the end of a run is turned about the opponent.</summary>
    private const float TurnStep = 5;

    /// <summary>Past this, a way round would have him fight from another side of the ring.</summary>
    private const float WidestTurn = 90;

    /// <summary>How fast a runner who goes round a body turns to each new leg of his way, in degrees a second.</summary>
    private const float RunTurnSpeed = 720;

    /// <summary>The way he runs, while he runs round a body: he faces it, not his opponent, until he turns in to him.</summary>
    public Vector3? heading { get; private set; }

    /// <summary>Where his way turns in to his opponent, while he runs out to it round a body.</summary>
    public Vector3? turnIn { get; private set; }

    /// <summary>
    /// The way round the bodies that lie on the ground from one place to a stand at a distance from another: the place
    /// where it turns in, on the line out from that other, and its end, at the distance on that line, turned about him
    /// as little as clears them all, and, where such a way can, those who stand about too; none where the straight way
    /// does not cross a body, or where no way within a quarter turn clears them. A body that he stands near already may
    /// not come much nearer.
    /// </summary>
    public static (Vector3 Turn, Vector3 End)? wayRound(
        Vector3 start,
        Vector3 to,
        float distance,
        ReadOnlySpan<(Vector3 Head, Vector3 Feet)> bodies,
        ReadOnlySpan<Vector3> standing = default
    )
    {
        start = start with { Y = 0 };
        to = to with { Y = 0 };
        var outwards = start - to;
        var length = outwards.Length();
        if (bodies.IsEmpty || length <= distance)
            return null;
        outwards /= length;
        if (clears(start, start, to + outwards * distance, bodies, OverTheBody))
            return null;
        // The side away from the nearest body first, so that the shorter way round is tried first.
        var side = sideOf(start, to, bodies);
        var turnIn = MathF.Min(length, distance + TurnIn);
        for (var pass = 0; pass < 2; pass++)
        {
            for (var angle = TurnStep; angle <= WidestTurn; angle += TurnStep)
            {
                foreach (var sign in (ReadOnlySpan<float>)[side, -side])
                {
                    var line = Rotations.AngleAxis(sign * angle, Vector3.UnitY).Rotate(outwards);
                    var (turn, end) = (to + line * turnIn, to + line * distance);
                    if (
                        clears(start, turn, end, bodies, LyingRoom)
                        && (pass == 1 || passesBy(start, turn, end, standing))
                    )
                        return (turn, end);
                }
            }
        }
        return null;
    }

    /// <summary>Whether the two legs of the way keep those who stand about the room they need.</summary>
    private static bool passesBy(Vector3 start, Vector3 turn, Vector3 end, ReadOnlySpan<Vector3> standing)
    {
        foreach (var place in standing)
        {
            var at = flat(place);
            if (fromSegment(at, start, turn) < StandingRoom || fromSegment(at, turn, end) < StandingRoom)
                return false;
        }
        return true;
    }

    /// <summary>Whether the two legs of the way keep every body the room it needs.</summary>
    private static bool clears(
        Vector3 start,
        Vector3 turn,
        Vector3 end,
        ReadOnlySpan<(Vector3 Head, Vector3 Feet)> bodies,
        float needed
    )
    {
        foreach (var (head, feet) in bodies)
        {
            var (a, b) = (flat(head), flat(feet));
            var room = MathF.Min(needed, fromSegment(start, a, b) * StepOffTheBody);
            if (betweenSegments(start, turn, a, b) < room || betweenSegments(turn, end, a, b) < room)
                return false;
        }
        return true;
    }

    /// <summary>Which way about the opponent leads away from the body nearest the straight way.</summary>
    private static float sideOf(Vector3 start, Vector3 to, ReadOnlySpan<(Vector3 Head, Vector3 Feet)> bodies)
    {
        var (nearest, least) = (Vector3.Zero, float.MaxValue);
        foreach (var (head, feet) in bodies)
        {
            var (a, b) = (flat(head), flat(feet));
            if (betweenSegments(start, to, a, b) is var d && d < least)
                (nearest, least) = ((a + b) / 2, d);
        }
        return Vector3.Cross(start - to, nearest - to).Y > 0 ? -1 : 1;
    }

    private static Vector3 flat(Vector3 point) => point with { Y = 0 };

    private static float fromSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var line = b - a;
        var along =
            line.LengthSquared() > 1e-6f ? Math.Clamp(Vector3.Dot(point - a, line) / line.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(point, a + line * along);
    }

    internal static float betweenSegments(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        static float cross(Vector3 o, Vector3 p, Vector3 q) => (p.X - o.X) * (q.Z - o.Z) - (p.Z - o.Z) * (q.X - o.X);
        var crosses = cross(a, b, c) * cross(a, b, d) < 0 && cross(c, d, a) * cross(c, d, b) < 0;
        if (crosses)
            return 0;
        return MathF.Min(
            MathF.Min(fromSegment(a, c, d), fromSegment(b, c, d)),
            MathF.Min(fromSegment(c, a, b), fromSegment(d, a, b))
        );
    }

    /// <summary>
    /// The way round the crowd's lying bodies that a rush of the runner at his opponent would take, from where the two
    /// stand now; none where he would run straight.
    /// </summary>
    public static (Vector3 Turn, Vector3 End)? wayRoundFor(Battler runner, Battler opponent) =>
        wayRound(
            runner.position,
            opponent.position,
            Scenario_MultiBattleTrySkill.RushDistance,
            lyingBodies(runner, opponent),
            standingBodies(runner, opponent)
        );

    /// <summary>Where those of the crowd stand who are neither down nor one of the pair.</summary>
    public static Vector3[] standingBodies(Battler runner, Battler opponent)
    {
        if (!BattleHelper.isCrowdBattle)
            return [];
        var standing = new List<Vector3>();
        foreach (var body in CoreSystemContainer.Battle.enemies)
        {
            if (body != runner && body != opponent && body.Exists() && !body.isDead && body.Node.IsActive)
                standing.Add(body.position);
        }
        return [.. standing];
    }

    /// <summary>The bodies of the crowd that lie on the ground and still show, from the head to the feet.</summary>
    public static (Vector3 Head, Vector3 Feet)[] lyingBodies(Battler runner, Battler opponent)
    {
        if (!BattleHelper.isCrowdBattle)
            return [];
        var lying = new List<(Vector3, Vector3)>();
        foreach (var body in CoreSystemContainer.Battle.enemies)
        {
            if (
                body != runner
                && body != opponent
                && body.Exists()
                && body.isDead
                && body.Node.IsActive
                && restingEnds(body) is { } ends
            )
                lying.Add(ends);
        }
        return [.. lying];
    }

    /// <summary>
    /// Where a falling body comes to lie, from the head to the feet, once his fall has played out and carried him as
    /// far as it still does; none for a body without a head.
    /// </summary>
    public static (Vector3 Head, Vector3 Feet)? restingLine(Battler body)
    {
        if (restingEnds(body) is not var (head, feet))
            return null;
        var toCome = body.modelAnimator.TravelToCome;
        return (head + toCome, feet + toCome);
    }

    /// <summary>Where the head and the feet of a felled body come to lie in his fall's last pose, as he stands now.</summary>
    private static (Vector3 Head, Vector3 Feet)? restingEnds(Battler body)
    {
        if (body.Node.FindDeep("Bip001 Head") is not { } head)
            return null;
        var (left, right) = (body.Node.FindDeep("Bip001 L Toe0"), body.Node.FindDeep("Bip001 R Toe0"));
        var feet =
            left.Exists() && right.Exists()
                ? (restingPlace(body, left) + restingPlace(body, right)) / 2
                : body.position;
        return (restingPlace(body, head), feet);
    }

    /// <summary>
    /// Where a bone of a felled body comes to lie once his fall has played out: the next one is often called while he
    /// is still going down, and his head is then still over his feet.
    /// </summary>
    private static Vector3 restingPlace(Battler body, Node bone)
    {
        var animator = body.modelAnimator;
        if (animator.CurrentState.Clip is not { } fall)
            return bone.Position;
        var chain = new List<Node>();
        var node = bone;
        for (; node.Exists() && node != animator.Node; node = node.Parent)
            chain.Add(node);
        if (!node.Exists())
            return bone.Position;
        var (world, path) = (animator.Node.WorldMatrix, "");
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var link = chain[i];
            path = path.Length == 0 ? link.Name : $"{path}/{link.Name}";
            var (position, rotation, scale) = (link.LocalPosition, link.LocalRotation, link.LocalScale);
            if (Array.Find(fall.Poses, track => track.Path == path) is { } track)
            {
                if (track.Positions is [.., var lastPosition])
                    position = lastPosition;
                if (track.Rotations is [.., var lastRotation])
                    rotation = lastRotation;
                if (track.Scales is [.., var lastScale])
                    scale = lastScale;
            }
            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            local.Translation = position;
            world = local * world;
        }
        return world.Translation;
    }

    /// <summary>Turns a facing towards the way he runs, as fast as a runner cuts round.</summary>
    public Quaternion turnAlongTheWay(Quaternion facing)
    {
        if (heading is not { } way)
            return facing;
        var wanted = Rotations.LookAlong(way);
        var angle = Rotations.Angle(facing, wanted);
        var most = RunTurnSpeed * Clock.Delta;
        return angle <= most ? wanted : Rotations.Slerp(facing, wanted, most / angle);
    }
}
