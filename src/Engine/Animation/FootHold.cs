namespace Fivefold.Engine.Animation;

/// <summary>
/// Keeps the planted feet of a body's legs where they stand while one clip fades into another. A fade blends the
/// bones' turns, so a foot would sweep over the floor from where the clip before had it to where the new one has it,
/// and a foot that comes down during the fade would land early and be carried on by the new clip's travel. A held
/// foot stays put in the world and its leg bends to reach it, until the new clip lifts that foot; or, once the fade is
/// over, until the foot has been drawn to the new clip's place at a creeping pace; or until the body has gone so far
/// from it that the foot must step after it.
/// </summary>
/// <remarks>
/// The work is done in the body's own space, below its node, so that a mirrored or scaled body holds its feet as well.
/// The bones below the body are taken to be scaled evenly.
/// </remarks>
internal sealed class FootHold(Node body)
{
    /// <summary>Below this height over the body's floor, in its own metres, the ball of a foot bears it.</summary>
    private const float PlantedHeight = 0.035f;

    /// <summary>
    /// The share of the leg's length from the hip beyond which a held foot steps to the new clip's place, the body
    /// having gone on without it; and the share beyond which it is let go at once, the body having been put elsewhere.
    /// </summary>
    private const float Stride = 0.97f,
        Elsewhere = 1.5f;

    /// <summary>How long such a step takes, and how high at most it lifts the foot.</summary>
    private const float StepSeconds = 0.1f,
        StepHeight = 0.05f;

    /// <summary>How high a foot that must not come down yet is kept off the floor.</summary>
    private const float Clearance = PlantedHeight + 0.005f;

    /// <summary>How long a foot kept off the floor to the fade's end takes to come down onto the new clip's place.</summary>
    private const float LandingSeconds = 0.08f;

    /// <summary>How long a foot that the new clip lifts takes to leave where it was held for the clip's own path.</summary>
    private const float ReleaseSeconds = 0.08f;

    /// <summary>How fast, in the body's metres a second, a held foot that stays down creeps to the new clip's place.</summary>
    private const float HomingSpeed = 0.5f;

    private enum Hold
    {
        Free,
        Pinned,
        Releasing,
        Stepping,
        Landing,
        LettingGo,
    }

    private readonly List<HeldLeg> legs = [];
    private ClipBinding? tracked;
    private bool pinsPending;

    /// <summary>The feet are being let go: the fade that runs holds none, and keeps none off the floor.</summary>
    private bool lettingGo;

    /// <summary>Where the body stood, and how it was turned, when the feet were last held.</summary>
    private (Vector3 Place, Quaternion Turn) lastBody;

    /// <summary>Whether a fade runs, or a foot is still held after it.</summary>
    public bool IsActive { get; private set; }

    public void Add(Leg leg)
    {
        if (legs.Exists(held => held.Leg == leg))
            return;
        var chain = new List<Node> { leg.Ankle, leg.Knee, leg.Hip };
        for (var node = leg.Hip.Parent; node != body; node = node.Parent)
        {
            if (node is null)
                throw new ArgumentException($"{leg.Hip.Path} is not below {body.Path}.", nameof(leg));
            chain.Add(node);
        }
        if (leg.Ball.Parent != leg.Ankle || leg.Ankle.Parent != leg.Knee || leg.Knee.Parent != leg.Hip)
            throw new ArgumentException($"The bones of {leg.Ball.Path} are not a chain.", nameof(leg));
        chain.Reverse();
        legs.Add(new HeldLeg(leg, [.. chain]));
        tracked = null;
    }

    /// <summary>A fade begins: the feet that bear the body now are held from the new clip's first pose.</summary>
    public void Start() => (IsActive, pinsPending, lettingGo) = (true, true, false);

    /// <summary>A cut with no fade lets every foot go where the new clip puts it.</summary>
    public void Stop()
    {
        (IsActive, pinsPending, lettingGo) = (false, false, false);
        foreach (var leg in legs)
            leg.Hold = Hold.Free;
    }

    /// <summary>
    /// Lets the held feet go where the clip puts them, over a step's time rather than in one frame, and holds none anew
    /// until the next fade. The body may be carried meanwhile, so each foot goes from where it stands to the body, not
    /// from its place on the floor.
    /// </summary>
    public void LetGo()
    {
        (pinsPending, lettingGo) = (false, true);
        foreach (var leg in legs)
        {
            if (leg.Hold == Hold.Pinned)
                (leg.Hold, leg.Released, leg.Pin) = (Hold.LettingGo, 0, body.ToLocal(leg.Pin));
        }
    }

    /// <summary>Pins the feet on the floor as the pose of the clip before leaves them, before the new clip poses them.</summary>
    public void BeforePose()
    {
        if (!pinsPending)
            return;
        pinsPending = false;
        lastBody = (body.Position, body.Rotation);
        foreach (var leg in legs)
        {
            var ball = Pose(leg, null, 0).Ankle.Apply(leg.Leg.Ball.LocalPosition);
            leg.Hold = ball.Y <= PlantedHeight ? Hold.Pinned : Hold.Free;
            leg.Pin = body.ToWorld(ball);
        }
    }

    /// <summary>Bends each held leg to its foot, after the blended pose and the clip's travel have been applied.</summary>
    /// <param name="time">The clip's time, as its pose was sampled.</param>
    public void AfterPose(ClipBinding clip, float time, float delta, bool fading)
    {
        fading &= !lettingGo;
        if (clip != tracked)
            Track(clip);
        // A body that turns where it stands takes its held feet round with it, as it would unheld, rather than
        // twisting its legs about them.
        var turn = Quaternion.Normalize(body.Rotation * Quaternion.Conjugate(lastBody.Turn));
        var turns = Rotations.Angle(turn, Quaternion.Identity) > 0.01f;
        var holding = fading;
        foreach (var leg in legs)
        {
            var pose = Pose(leg, null, 0);
            // Where the blend has the ball of the foot, and where the new clip alone would have it.
            var free = pose.Ankle.Apply(leg.Leg.Ball.LocalPosition);
            var own = fading ? Pose(leg, clip, time).Ankle.Apply(leg.Leg.Ball.LocalPosition) : free;
            var lifted = own.Y > PlantedHeight;
            if (turns && leg.Hold is not (Hold.Free or Hold.LettingGo))
                leg.Pin = lastBody.Place + turn.Rotate(leg.Pin - lastBody.Place);
            Vector3 target;
            switch (leg.Hold)
            {
                // A foot in the air as the fade begins comes down where the new clip sets it, once the fade is over;
                // brought down before, it would land early and be carried on, or be seen to leap there.
                case Hold.Free or Hold.Landing when fading && !lifted && free.Y < Clearance:
                    (leg.Hold, leg.Released) = (Hold.Landing, 0);
                    target = free with { Y = Clearance };
                    break;
                case Hold.Free:
                    continue;
                // Then it comes down over a few frames, rather than dropping the last of its height in one.
                case Hold.Landing:
                    leg.Released += delta;
                    var landed = Maths.Clamp01(leg.Released / LandingSeconds);
                    var height = Maths.Lerp(Clearance, free.Y, landed * landed * (3 - 2 * landed));
                    if (height <= free.Y)
                    {
                        leg.Hold = Hold.Free;
                        continue;
                    }
                    target = free with { Y = height };
                    break;
                case Hold.Pinned when lifted:
                    (leg.Hold, leg.Released) = (Hold.Releasing, 0);
                    target = body.ToLocal(leg.Pin);
                    break;
                case Hold.Pinned when fading:
                    target = body.ToLocal(leg.Pin);
                    break;
                case Hold.Stepping:
                    leg.Released += delta;
                    var stepped = Maths.Clamp01(leg.Released / StepSeconds);
                    if (stepped >= 1)
                    {
                        leg.Hold = Hold.Free;
                        continue;
                    }
                    target = Vector3.Lerp(body.ToLocal(leg.Pin), free, stepped * stepped * (3 - 2 * stepped));
                    target.Y = free.Y + StepHeight * MathF.Sin(MathF.PI * stepped);
                    break;
                // Its place is kept in the body's own space.
                case Hold.LettingGo:
                    leg.Released += delta;
                    var gone = Maths.Clamp01(leg.Released / StepSeconds);
                    if (gone >= 1)
                    {
                        leg.Hold = Hold.Free;
                        continue;
                    }
                    target = Vector3.Lerp(leg.Pin, free, gone * gone * (3 - 2 * gone));
                    target.Y = Maths.Lerp(leg.Pin.Y, free.Y, gone) + StepHeight * MathF.Sin(MathF.PI * gone);
                    break;
                case Hold.Pinned:
                    target = Maths.MoveTowards(body.ToLocal(leg.Pin), free, HomingSpeed * delta);
                    if (target == free)
                    {
                        leg.Hold = Hold.Free;
                        continue;
                    }
                    leg.Pin = body.ToWorld(target);
                    break;
                default:
                    leg.Released += delta;
                    var share = Maths.Clamp01(leg.Released / ReleaseSeconds);
                    // It rises as the clip lifts it, and only then goes the clip's way, so that it never sweeps the floor.
                    target = Vector3.Lerp(body.ToLocal(leg.Pin), free, share * share * (3 - 2 * share)) with
                    {
                        Y = free.Y,
                    };
                    // One that the new clip sets down again before it has gone its way stays where it comes down.
                    if (!lifted)
                        (leg.Hold, leg.Pin) = (Hold.Pinned, body.ToWorld(target with { Y = own.Y }));
                    else if (share >= 1)
                    {
                        leg.Hold = Hold.Free;
                        continue;
                    }
                    break;
            }
            // The foot keeps the turn that the blend gives it, about the ball that stands still.
            var ankle = target - (free - pose.Ankle.Position);
            var reach = Vector3.Distance(ankle, pose.Hip.Position) / Length(pose);
            if (reach > Elsewhere)
            {
                leg.Hold = Hold.Free;
                continue;
            }
            if (reach > Stride && leg.Hold == Hold.Pinned)
            {
                (leg.Hold, leg.Released) = (Hold.Stepping, 0);
                ankle.Y += StepHeight * MathF.Sin(MathF.PI * Maths.Clamp01(delta / StepSeconds));
            }
            holding = true;
            Reach(leg.Leg, pose, ankle);
        }
        IsActive = holding;
        lastBody = (body.Position, body.Rotation);
    }

    private void Track(ClipBinding clip)
    {
        tracked = clip;
        foreach (var leg in legs)
        {
            for (var i = 0; i < leg.Chain.Length; i++)
                leg.Tracks[i] = clip.TrackOf(leg.Chain[i]);
        }
    }

    /// <summary>The leg's joints in the body's space, as its bones stand, or as the clip alone would pose them.</summary>
    private static LegPose Pose(HeldLeg leg, ClipBinding? clip, float time)
    {
        var (frame, chain, hip) = (Frame.Body, leg.Chain, leg.Chain.Length - 3);
        var pose = default(LegPose);
        for (var i = 0; i < chain.Length; i++)
        {
            var node = chain[i];
            var (position, rotation, scale) =
                clip is not null && leg.Tracks[i] >= 0
                    ? clip.LocalPose(leg.Tracks[i], node, time)
                    : (node.LocalPosition, node.LocalRotation, node.LocalScale);
            if (i == hip)
                pose.AboveHip = frame;
            frame = frame.Then(position, rotation, scale);
            if (i == hip)
                pose.Hip = frame;
            else if (i == hip + 1)
                pose.Knee = frame;
        }
        pose.Ankle = frame;
        return pose;
    }

    private static float Length(in LegPose pose) =>
        Vector3.Distance(pose.Hip.Position, pose.Knee.Position)
        + Vector3.Distance(pose.Knee.Position, pose.Ankle.Position);

    /// <summary>
    /// Turns the hip and the knee so that the ankle reaches the target, or as near as the leg reaches, bending the knee
    /// in the plane that it bends in already, and keeps the ankle's own turn.
    /// </summary>
    private static void Reach(Leg leg, in LegPose pose, Vector3 target)
    {
        var (hip, knee, ankle) = (pose.Hip.Position, pose.Knee.Position, pose.Ankle.Position);
        var (thigh, shin) = (knee - hip, ankle - knee);
        var (upper, lower) = (thigh.Length(), shin.Length());
        // A target on the hip joint itself gives the leg no way to turn to.
        if (upper < 1e-5f || lower < 1e-5f || Vector3.DistanceSquared(target, hip) < 1e-10f)
            return;
        var reach = Maths.Clamp(
            Vector3.Distance(target, hip),
            MathF.Abs(upper - lower) + 1e-4f,
            (upper + lower) * 0.9999f
        );
        var hinge = Vector3.Cross(thigh, shin);
        // A straight leg bends about its knee's own first axis.
        if (hinge.LengthSquared() < 1e-12f)
            hinge = pose.Knee.Rotation.Rotate(Vector3.UnitX);
        var bent = MathF.Acos(Maths.Clamp(Vector3.Dot(thigh / upper, shin / lower), -1, 1));
        var wanted =
            MathF.PI
            - MathF.Acos(Maths.Clamp((upper * upper + lower * lower - reach * reach) / (2 * upper * lower), -1, 1));
        var bend = Quaternion.CreateFromAxisAngle(Vector3.Normalize(hinge), wanted - bent);
        var swing = Between(knee + bend.Rotate(shin) - hip, target - hip);
        var hipTurn = Quaternion.Normalize(swing * pose.Hip.Rotation);
        var kneeTurn = Quaternion.Normalize(swing * bend * pose.Knee.Rotation);
        leg.Hip.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(pose.AboveHip.Rotation) * hipTurn);
        leg.Knee.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(hipTurn) * kneeTurn);
        leg.Ankle.LocalRotation = Quaternion.Normalize(Quaternion.Conjugate(kneeTurn) * pose.Ankle.Rotation);
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    private static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var dot = Vector3.Dot(from, to);
        if (dot > -0.9999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
        var across = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(across), MathF.PI);
    }

    private sealed class HeldLeg(Leg leg, Node[] chain)
    {
        public readonly Leg Leg = leg;

        /// <summary>The bones from the body's child down to the ankle.</summary>
        public readonly Node[] Chain = chain;

        /// <summary>The new clip's pose track of each bone of the chain, or -1.</summary>
        public readonly int[] Tracks = new int[chain.Length];

        public Hold Hold;

        /// <summary>
        /// Where the ball of the foot is held, in the world, since the body moves; for a foot being let go, where it was
        /// let go from, in the body's space, since the body takes it along.
        /// </summary>
        public Vector3 Pin;

        public float Released;
    }

    private struct LegPose
    {
        public Frame AboveHip;
        public Frame Hip;
        public Frame Knee;
        public Frame Ankle;
    }

    /// <summary>A bone's place, turn and size in the body's space.</summary>
    private readonly record struct Frame(Vector3 Position, Quaternion Rotation, float Scale)
    {
        public static readonly Frame Body = new(Vector3.Zero, Quaternion.Identity, 1);

        public Frame Then(Vector3 position, Quaternion rotation, Vector3 scale) =>
            new(Apply(position), Rotation * rotation, Scale * scale.X);

        public Vector3 Apply(Vector3 point) => Position + Rotation.Rotate(point * Scale);
    }
}
