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
            Sweep(t => (V(-3.6f, 1.5f, .4f) + V(0, 0, .15f * t), dummy))
        );
        var views = new (Vector3 From, Vector3 To)[]
        {
            (V(3.6f, 1.7f, -1.2f), V(3, 1.5f, -.4f)),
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
                Sweep(t => (Vector3.Lerp(from, to, t), dummy))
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
            yield return ActionCameras.For(move).Film(move.Performance);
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

    private static IEnumerable<(Vector3 Eye, Vector3 Target)> Sweep(Func<float, (Vector3, Vector3)> at) =>
        Enumerable.Range(0, Samples + 1).Select(i => at(i / (float)Samples));

    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
