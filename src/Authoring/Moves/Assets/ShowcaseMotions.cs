using Fivefold.Authoring.Stages;
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Modeling.Shaping;
using static Fivefold.Authoring.Moves.Fighting.Kicks;
using static Fivefold.Authoring.Moves.Fighting.Punches;
using static Fivefold.Client.Battle.Fighters.Animation.CharAnimState;
using static Fivefold.Protocol.Enums.ObjectType2nd;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>
/// What the prologue's fighters and cameras play: the master's strikes at the wooden dummy and the dummy's answer, his
/// last advance, the four moves of the fight and the reactions to them. The app carries all of it.
/// </summary>
public static class ShowcaseMotions
{
    public const string FighterController = "Showcase/animator_showcase";
    public const string DummyController = "Showcase/animator_wooddummy";
    public const string Stance = "stance_loop_001";
    public const string FinalAdvance = "show_father_final_advance";
    public const string StartCamera = "cam_show_startcam";
    public const string FinalCamera = "cam_show_father_final_advance";
    public const string DummyBody = "Body";

    private const float StartCameraSeconds = 4.6f;
    private const float FinalCameraSeconds = 6;
    private const int Samples = 24;

    // The height of the master's middle, which the training's shots aim at.
    private const float MasterMiddle = .9f;

    // What the master takes at the dummy, from his soles with a strip of floor under them to the tip of his topknot
    // with air above it, and from his heels to his kick's toes.
    private static readonly (Vector3 Min, Vector3 Max) MasterRoom = (V(-.45f, -.12f, -.5f), V(.45f, 1.95f, .8f));

    // How far the training's camera keeps from the courtyard's walls, whose coping juts out.
    private const float WallClearance = .6f;

    // How much of the half height that the courtyard's lens takes in, for each metre of distance, the master may fill.
    private static readonly float HeldHeight = .92f * MathF.Tan(MapCamera.FieldOfView / 2 * Degrees);

    /// <summary>The master at the dummy: his guard, then three combinations.</summary>
    public static readonly SkillMove[] DummyStrikes =
    [
        new(
            "Anim_pc_father_Woodsandbag001",
            Active,
            FightStance.JeetKuneDo,
            Straight(Right, Mid),
            Straight(Left, Mid, palm: true),
            Straight(Right).Heavy
        ),
        new(
            "Anim_pc_father_Woodsandbag002",
            Active,
            FightStance.JeetKuneDo,
            Backhand(open: true),
            Hook(Left, Mid),
            FrontKick(Right).Heavy
        ),
        new("Anim_pc_father_Woodsandbag003", Active, FightStance.JeetKuneDo, Jab, Uppercut(Right, Mid).Heavy),
    ];

    public static Take DummyGuard => Idles.Breathing("Anim_pc_father_Woodsandbag000", FightStance.JeetKuneDo.Guard);

    /// <summary>The dummy's states: at rest, and shaken by each of the combinations.</summary>
    public static IEnumerable<string> DummyStates => ["wooddummy_rest", .. DummyStrikes.Select(DummyStateOf)];

    public static SkillMove[] FightMoves => [.. Repertoire.Skills.Where(skill => skill.Name.StartsWith("show_"))];

    /// <summary>The master gathers himself after the fight, and stands firm.</summary>
    public static Take Advance()
    {
        var guard = FightStance.Neutral;
        return new KeySequence(guard)
            .To(24, Gestures.Gathered(guard))
            .Hold(18)
            .To(8, Gestures.Rooted(guard), Pace.Snap, FaceMood.Shout)
            .Sound(MoveSound.Aura, framesAgo: 6)
            .Hold(90)
            .Finish(FinalAdvance);
    }

    /// <summary>The one controller of every fighter of the prologue, whose clips the fight plays by name.</summary>
    public static AnimationController Fighters()
    {
        var controller = new AnimationController { DefaultState = Stance };
        void Play(CharAnimState group, params IEnumerable<Take> takes) =>
            controller.States.AddRange(takes.Select(take => BattleController.State(take.ToClip(), group.ToString())));

        Play(CharAnimState.Stance, FightStance.Common.Held() with { Name = Stance });
        foreach (var move in FightMoves)
            Play(
                move.Kind switch
                {
                    Technic => CharAnimState.TechnicSkill,
                    ObjectType2nd.Counter => CharAnimState.Counter,
                    _ => CharAnimState.MultipleAttack,
                },
                move.Performance.Takes
            );
        Play(Hitted, ReactionTakes.Hits());
        Play(Defense, ReactionTakes.Guards());
        Play(Evade, ReactionTakes.Dodges());
        Play(Movement, Footwork.Approaches());
        Play(BattleMotion, Advance());

        // The training at the dummy plays by the clips' own names.
        controller.States.Add(BattleController.State(DummyGuard.ToClip()));
        controller.States.AddRange(
            DummyStrikes.Select(strike => BattleController.State(strike.Performance.Lead.ToClip()))
        );
        return controller;
    }

    /// <summary>The dummy rocks back a little at each blow that lands on it.</summary>
    public static AnimationController Dummy()
    {
        var rest = new Clip
        {
            Name = "wooddummy_rest",
            Length = .1f,
            Poses = [new PoseTrack { Path = DummyBody, Rotations = [Quaternion.Identity] }],
        };
        var controller = new AnimationController { DefaultState = rest.Name };
        controller.States.Add(BattleController.State(rest));
        foreach (var strike in DummyStrikes)
        {
            var lead = strike.Performance.Lead;
            var landings = strike.Performance.Landings;
            var tilt = new Quaternion[lead.Frames + 1];
            for (var frame = 0; frame <= lead.Frames; frame++)
            {
                var degrees = landings.Sum(landing => Knock(frame - landing.Frame, landing.Blow.Intensity));
                tilt[frame] = Rotations.FromEuler(-degrees, 0, 0);
            }
            controller.States.Add(
                BattleController.State(
                    new Clip
                    {
                        Name = DummyStateOf(strike),
                        Length = lead.Frames / Take.FrameRate,
                        Poses = [new PoseTrack { Path = DummyBody, Rotations = tilt }],
                    }
                )
            );
        }
        return controller;
    }

    /// <summary>The clips of the prologue's camera, each in the space of whoever it films.</summary>
    public static IEnumerable<Clip> Cameras()
    {
        // The master trains facing +Z, with the dummy in front of him.
        var dummy = V(0, 1.05f, .55f);
        yield return CameraMove.Path(
            "cam_father_woodsandbag000",
            2,
            Sweep(t => Whole(V(-3.6f, 1.5f, .4f) + V(0, 0, .15f * t), dummy))
        );
        var views = new (Vector3 From, Vector3 To)[]
        {
            // Across his back, between the lanterns and the banner: the wall on his right stands too near for a shot
            // from that side to hold him whole.
            (V(-1, 1.8f, -3.8f), V(.3f, 1.6f, -3.9f)),
            (V(-3, 1.2f, 2.9f), V(-2.4f, 1.3f, 3.2f)),
            (V(.9f, 1.8f, -3.8f), V(1.8f, 1.6f, -3.4f)),
        };
        for (var i = 0; i < DummyStrikes.Length; i++)
        {
            var (from, to) = views[i];
            var seconds = DummyStrikes[i].Performance.Lead.Frames / Take.FrameRate;
            yield return CameraMove.Path(
                $"cam_father_woodsandbag00{i + 1}",
                seconds,
                Sweep(t => Whole(Vector3.Lerp(from, to, t), dummy))
            );
        }

        // Over the crowd, round to the master's back as they close in.
        yield return CameraMove.Path(
            StartCamera,
            StartCameraSeconds,
            Sweep(t =>
            {
                var (sin, cos) = MathF.SinCos((200 - 170 * Smooth(t)) * Degrees);
                var distance = 7.5f - 3.8f * Smooth(t);
                return (V(sin * distance, 3.2f - 1.6f * Smooth(t), cos * distance), V(0, 1.1f, 1.2f * t));
            })
        );
        // From in front of him, closing in as he stands firm over the fallen.
        yield return CameraMove.Path(
            FinalCamera,
            FinalCameraSeconds,
            Sweep(t =>
            {
                var (sin, cos) = MathF.SinCos((25 - 35 * Smooth(t)) * Degrees);
                var distance = 4.2f - 1.6f * Smooth(t);
                return (V(sin * distance, 1.1f + .5f * t, cos * distance), V(0, 1.15f, 0));
            })
        );
        foreach (var move in FightMoves)
            yield return FightCamera(move).Film(move.Performance);
    }

    /// <summary>
    /// A move of the fight filmed as in a battle, but for the last, on two at once. By then the gang stands only on
    /// the master's right, where those he has felled left gaps on his left: filmed from his right, the camera backs
    /// off to hold both of the pair into the nearest of those who wait, whose back fills a third of the picture.
    /// From his left it backs off into the room that the fallen left.
    /// </summary>
    private static CameraMove FightCamera(SkillMove move)
    {
        var camera = ActionCameras.For(move);
        return move.Kind == ObjectType2nd.MultipleAttack
            ? camera with
            {
                From = (180 - camera.From.Angle, camera.From.Distance),
                To = (180 - camera.To.Angle, camera.To.Distance),
            }
            : camera;
    }

    public static AnimationController CameraClips() =>
        new() { States = [.. Cameras().Select(clip => BattleController.State(clip))] };

    private static string DummyStateOf(SkillMove strike) => "wooddummy_hit" + strike.Name[^3..];

    /// <summary>Degrees of a knock that came so many frames ago: a quick lean back, and a slower return.</summary>
    private static float Knock(int since, IntensityType intensity)
    {
        if (since < 0 || since > 24)
            return 0;
        var peak = intensity == IntensityType.Strong ? 4.5f : 2.5f;
        return since < 4 ? peak * since / 4 : peak * (1 - (since - 4) / 20f);
    }

    /// <summary>
    /// A shot of the training, from where its eye is planned, that holds the master whole. The courtyard's lens is
    /// narrower than the fight's, and aimed at the dummy's arms from a few steps off it cut him at the shins: the aim
    /// drops to his middle, and the eye stands back along its own bearing until his topknot is under the picture's top
    /// and his soles, with a strip of the floor, stand above its foot, however he steps or kicks at the dummy.
    /// </summary>
    private static (Vector3 Eye, Vector3 Target) Whole(Vector3 eye, Vector3 target)
    {
        var aim = target with { Y = MasterMiddle };
        var bearing = Vector3.Normalize(eye - aim);
        var distance = Vector3.Distance(eye, aim);
        while (!Holds(aim + bearing * distance, aim))
            distance += .05f;
        eye = aim + bearing * distance;
        if (!MasterCourtyard.Within(MasterCourtyard.TrainingSpot + eye, WallClearance))
            throw new InvalidOperationException(
                $"A shot of the training stands back through the courtyard's wall, at {eye}."
            );
        return (eye, aim);
    }

    // Whether every corner of the room that the master takes at the dummy stands in the picture's height, with air.
    private static bool Holds(Vector3 eye, Vector3 aim)
    {
        var forward = Vector3.Normalize(aim - eye);
        var up = Vector3.Normalize(Vector3.UnitY - forward * forward.Y);
        var room = MasterRoom;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = V(
                (corner & 1) == 0 ? room.Min.X : room.Max.X,
                (corner & 2) == 0 ? room.Min.Y : room.Max.Y,
                (corner & 4) == 0 ? room.Min.Z : room.Max.Z
            );
            var along = Vector3.Dot(point - eye, forward);
            if (along <= 0 || MathF.Abs(Vector3.Dot(point - eye, up) / along) > HeldHeight)
                return false;
        }
        return true;
    }

    private static IEnumerable<(Vector3 Eye, Vector3 Target)> Sweep(Func<float, (Vector3, Vector3)> at) =>
        Enumerable.Range(0, Samples + 1).Select(i => at(i / (float)Samples));

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
