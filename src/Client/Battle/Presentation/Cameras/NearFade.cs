namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>
/// Fades out of the picture those of a crowd who wait their turn so near the lens that they stand in front of the
/// scene rather than in it, and brings them back once the eye has moved off: the eye of a camera clip stands inside
/// the ring, where the crowd waits. The player and the one he fights never fade, nor does anyone in a duel.
/// </summary>
public sealed class NearFade : Component
{
    /// <summary>How long a fade takes, out or back: short enough to follow the eye, long enough not to pop.</summary>
    public const float Seconds = .2f;

    /// <summary>Within an arm's length of the eye a body fills the picture at any field of view.</summary>
    public const float Reach = 1;

    /// <summary>The share of the picture's height that a whole body fills where it stands too near.</summary>
    private const float Filling = 2f / 3;

    private const float BodyHeight = 1.8f;

    /// <summary>
    /// The share of the fighters' depth in the picture beyond which a body is taken as standing among them, however
    /// large it is, so that a tight picture of the two does not empty the ring about them: nearer, it stands half again
    /// as tall as they do.
    /// </summary>
    private const float BesideThePair = 2f / 3;

    /// <summary>How much farther a faded body must stand to come back, so that one on the threshold does not flicker.</summary>
    private const float ComingBack = 1.15f;

    /// <summary>The most that the eye moves in a frame while it follows the fight; farther, the picture has cut.</summary>
    private const float Cut = 1;

    private readonly Dictionary<Battler, CelBody?> bodies = [];
    private Vector3? lastEye;
    private int lookedAt = -1;

    /// <summary>
    /// How deep in the picture a body fades: where its height fills most of the picture, at the given vertical field of
    /// view, but no deeper than half again as tall as the fighters, who stand so deep.
    /// </summary>
    public static float NearDepth(float fieldOfView, float fightersDepth)
    {
        var filled = BodyHeight / (Filling * 2 * MathF.Tan(fieldOfView / 2 * Maths.DegToRad));
        return MathF.Min(filled, BesideThePair * fightersDepth);
    }

    /// <summary>
    /// Where the body that stands at <paramref name="feet"/> is seen by an eye that looks along
    /// <paramref name="forward"/>, at its nearest: how deep along the look, which says how large it is in the picture,
    /// and how far from the eye.
    /// </summary>
    public static (float Depth, float Distance) Seen(Vector3 eye, Vector3 forward, Vector3 feet)
    {
        var nearest = feet with { Y = Math.Clamp(eye.Y, feet.Y, feet.Y + BodyHeight) };
        return (Vector3.Dot(nearest - eye, forward), Vector3.Distance(eye, nearest));
    }

    /// <summary>
    /// Whether a body that may fade, so seen, fades: within reach of the eye, or before it and no deeper than the near
    /// depth; or a little beyond either while it is not wholly back.
    /// </summary>
    public static bool Fades((float Depth, float Distance) seen, float nearDepth, float presence)
    {
        var beyond = presence < 1 ? ComingBack : 1;
        return seen.Distance < Reach * beyond || (seen.Depth > 0 && seen.Depth < nearDepth * beyond);
    }

    /// <summary>
    /// How much of a body is drawn after a frame of so many seconds: less while it fades, more once it does not. A cut
    /// is already a change of picture, so across one a body is at once where it belongs.
    /// </summary>
    public static float Step(float presence, bool fades, float seconds, bool cut) =>
        cut ? (fades ? 0 : 1)
        : fades ? MathF.Max(0, presence - seconds / Seconds)
        : MathF.Min(1, presence + seconds / Seconds);

    /// <summary>
    /// A camera clip has carried the eye before the late updates; a rig that films carries it in its own, and then
    /// looks for itself.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (BattleCameraManager.instance.OrNull()?.currentCamera.OrNull() is not { carriesEye: true })
            Look();
    }

    /// <summary>Fades for the picture of this frame, once its eye is placed; once a frame.</summary>
    public void Look()
    {
        if (lookedAt == Clock.Frame)
            return;
        lookedAt = Clock.Frame;
        if (Camera.Main is not { } camera || CoreSystemContainer.Battle.player is not { } player)
        {
            lastEye = null;
            return;
        }
        var pose = camera.Pose;
        var (eye, forward) = (pose.Translation, pose.Z.AsVector3());
        var cut = lastEye is { } last && Vector3.Distance(last, eye) > Cut;
        lastEye = eye;

        // The nearer of the two before the eye sets how deep a body may stand before them; one behind it is in no picture.
        var fightersDepth = Seen(eye, forward, player.position).Depth;
        if (
            player.target is { } fought
            && fought.Exists()
            && Seen(eye, forward, fought.position).Depth is > 0 and var depth
        )
            fightersDepth = fightersDepth > 0 ? MathF.Min(fightersDepth, depth) : depth;
        var near = NearDepth(camera.FieldOfView, MathF.Max(0, fightersDepth));
        var crowd = BattleSystem.AmongMinions;
        foreach (var fighter in CoreSystemContainer.Battle.enemies)
        {
            if (!fighter.Exists() || BodyOf(fighter) is not { } body)
                continue;
            var mayFade = crowd && fighter != player.target && !player.isTargeting(fighter);
            var fades = mayFade && Fades(Seen(eye, forward, fighter.position), near, body.Presence);
            body.Presence = Step(body.Presence, fades, Clock.RealDelta, cut);
        }
    }

    /// <summary>A body left faded when the fading stops would stay out of every later picture.</summary>
    protected override void OnDisable()
    {
        foreach (var body in bodies.Values)
        {
            if (body.Exists())
                body.Presence = 1;
        }
        bodies.Clear();
        lastEye = null;
    }

    private CelBody? BodyOf(Battler fighter)
    {
        if (!bodies.TryGetValue(fighter, out var body) || !body.Exists())
            bodies[fighter] = body = fighter.Node.GetInChildren<CelBody>().OrNull();
        return body;
    }
}
