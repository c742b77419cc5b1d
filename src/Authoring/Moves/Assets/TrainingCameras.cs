using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The camera clips of training: for each exercise a view that waits and one for each grade.</summary>
public static class TrainingCameras
{
    private const int Samples = 24;

    /// <summary>A focus above this is a fighter who hangs from a bar, with the prop overhead rather than underfoot.</summary>
    private const float HangingFocus = 1.4f;

    /// <summary>The game turns the camera's rig to face the fighter, and lifts it this much.</summary>
    private static readonly RigidMotion IntoRig = new(BodyTurn.Heading(180), V(0, -.15f, 0));

    // Degrees from the fighter's front towards its right, the distance, the height above the focus, the sway, and the
    // height above the focus that it looks at. The low view of a perfect round looks below the focus, which lifts a
    // prop underfoot clear of the gauge along the bottom of the screen.
    private static readonly (string Name, float Angle, float Distance, float Rise, float Sway, float Aim)[] Views =
    [
        ("ready", 28, 5.6f, .25f, 0, 0),
        ("fail", 20, 5.9f, 1.3f, 1, 0),
        ("success", 44, 5.4f, .1f, 2, 0),
        ("perfect", -36, 5.1f, -.45f, 4, -.35f),
    ];

    /// <summary>Where a coach course's cameras look: between the fighter and the master, who stands to its front right.</summary>
    public static readonly Vector3 CoachFocus = V(.45f, 1.05f, .6f);

    /// <summary>How far to the side of the pair a coach course's cameras look.</summary>
    private const float CoachAside = -.6f;

    /// <summary>The master's place, in the fighter's own space.</summary>
    public static readonly Vector3 MasterPlace = V(.9f, 0, 1.3f);

    // Each view keeps the master well to one side of the fighter, so that he never stands in front of the fighter.
    private static readonly (string Name, float Angle, float Distance, float Rise)[] CoachViews =
    [
        ("coach_01", -62, 4.8f, .35f),
        ("coach_02", -40, 4.2f, .1f),
        ("coach_03", 105, 5f, .6f),
        ("coach_04", -18, 4.6f, -.1f),
    ];

    /// <summary>The camera states of a coach course, which take turns through it.</summary>
    public static IEnumerable<string> CoachStates => CoachViews.Select(view => CameraMove.ClipName(view.Name));

    public static IEnumerable<Clip> Clips() => ExerciseClips().Concat(CoachClips());

    private static IEnumerable<Clip> CoachClips() =>
        CoachViews.Select(view =>
            CameraMove.Path(
                CameraMove.ClipName(view.Name),
                4,
                Enumerable
                    .Range(0, Samples + 1)
                    .Select(i =>
                    {
                        // A slow drift across the view and back.
                        var angle = view.Angle + 6 * MathF.Sin(i * MathF.Tau / Samples);
                        var (sin, cos) = MathF.SinCos(angle * Degrees);
                        var eye = CoachFocus + V(sin * view.Distance, view.Rise, cos * view.Distance);
                        // Looking a little past the pair sets them left of the middle, clear of the result panel.
                        var aim = CoachFocus + V(cos, 0, -sin) * CoachAside;
                        return (IntoRig.Carry(eye), IntoRig.Carry(aim));
                    })
            )
        );

    private static IEnumerable<Clip> ExerciseClips() =>
        from exercise in Exercises.All()
        from view in Views
        let shots = Enumerable
            .Range(0, Samples + 1)
            .Select(i =>
            {
                // The clip starts again with each repetition, so it ends where it began.
                var (sin, cos) = MathF.SinCos((view.Angle + view.Sway * MathF.Sin(i * MathF.Tau / Samples)) * Degrees);
                var eye = exercise.Focus + V(sin * view.Distance, view.Rise, cos * view.Distance);
                var aim = exercise.Focus.Y < HangingFocus ? view.Aim : 0;
                return (IntoRig.Carry(eye), IntoRig.Carry(exercise.Focus + V(0, aim, 0)));
            })
        select CameraMove.Path(
            CameraMove.ClipName($"{exercise.Name}_{view.Name}"),
            exercise.Repetition.Frames / Take.FrameRate,
            shots
        );
}
