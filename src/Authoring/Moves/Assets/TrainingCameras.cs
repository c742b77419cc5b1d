using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The camera clips of training: for each exercise a view that waits and one for each grade.</summary>
public static class TrainingCameras
{
    private const int Samples = 24;

    /// <summary>The game turns the camera's rig to face the fighter, and lifts it this much.</summary>
    private static readonly RigidMotion IntoRig = new(BodyTurn.Heading(180), V(0, -.15f, 0));

    // Degrees from the fighter's front towards its right, the distance, the height above the focus, and the sway.
    private static readonly (string Name, float Angle, float Distance, float Rise, float Sway)[] Views =
    [
        ("ready", 28, 5.6f, .25f, 0),
        ("fail", 20, 5.9f, 1.3f, 1),
        ("success", 44, 5.4f, .1f, 2),
        ("perfect", -36, 5.1f, -.45f, 4),
    ];

    public static IEnumerable<Clip> Clips() =>
        from exercise in Exercises.All()
        from view in Views
        let shots = Enumerable
            .Range(0, Samples + 1)
            .Select(i =>
            {
                // The clip starts again with each repetition, so it ends where it began.
                var (sin, cos) = MathF.SinCos((view.Angle + view.Sway * MathF.Sin(i * MathF.Tau / Samples)) * Degrees);
                var eye = exercise.Focus + V(sin * view.Distance, view.Rise, cos * view.Distance);
                return (IntoRig.Carry(eye), IntoRig.Carry(exercise.Focus));
            })
        select CameraMove.Path(
            CameraMove.ClipName($"{exercise.Name}_{view.Name}"),
            exercise.Repetition.Frames / Take.FrameRate,
            shots
        );
}
