using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The camera shots of the tests: one that waits for the start, and numbered families for the blows.</summary>
public static class MasterTestCameras
{
    /// <summary>How high the game lifts the camera's rig above the fighter, which turns it to face him.</summary>
    public static readonly Vector3 RigLift = V(0, .15f, 0);

    private const int Samples = 24;

    private static readonly RigidMotion IntoRig = new(BodyTurn.Heading(180), -RigLift);

    /// <summary>
    /// A shot's degrees from the fighter's front towards his right, distance and rise at its start and its end, and its
    /// seconds.
    /// </summary>
    public sealed record Shot(
        string Name,
        (float Angle, float Distance, float Rise) From,
        (float Angle, float Distance, float Rise) To,
        float Seconds = 3
    );

    public const string BambooIdle = "cam_mastertest_bamboo_idle";
    public const string Bamboo = "cam_mastertest_bamboo";
    public const string CandleIdle = "cam_mastertest_candle_idle";
    public const string Candle = "cam_mastertest_candle";
    public const string RockIdle = "cam_mastertest_rock_idle";
    public static readonly string[] Rock =
    [
        "cam_mastertest_rock_hit1",
        "cam_mastertest_rock_hit2",
        "cam_mastertest_rock_fail",
        "cam_mastertest_rock_break",
    ];

    /// <summary>
    /// The shots of each test, about the point between the fighter and the prop, with how much further out than their
    /// distances they stand.
    /// </summary>
    static IEnumerable<(Vector3 Focus, float Back, Shot[] Shots)> Sets =>
        [
            (
                Between(MasterTestMotions.Chop.Landing, OverTheBar),
                StandBack,
                [
                    new(BambooIdle, (58, 4.6f, .6f), (62, 4.4f, .6f), 4),
                    new(Bamboo + "_01", (80, 4.3f, .3f), (95, 4, .25f)),
                    new(Bamboo + "_02", (-50, 4.4f, .8f), (-66, 4, .5f)),
                    new(Bamboo + "_03", (150, 4.7f, .4f), (135, 4.4f, .3f)),
                ]
            ),
            (
                Between(MasterTestMotions.CandlePunch.Landing, OverTheBar),
                StandBack,
                [
                    new(CandleIdle, (64, 4.2f, .7f), (60, 4, .7f), 4),
                    new(Candle + "_01", (85, 4.4f, .3f), (100, 4.2f, .2f)),
                    new(Candle + "_02", (-60, 4.3f, .8f), (-80, 4, .5f)),
                    new(Candle + "_03", (30, 4.4f, .7f), (45, 4.1f, .5f)),
                ]
            ),
            (
                Between(MasterTestMotions.RockFirst.Landing, 1),
                1,
                [
                    new(RockIdle, (66, 4.6f, .6f), (62, 4.4f, .6f), 4),
                    new(Rock[0] + "_01", (80, 4, .3f), (88, 3.8f, .3f), 1.5f),
                    new(Rock[0] + "_02", (-64, 4.1f, .5f), (-72, 3.8f, .4f), 1.5f),
                    new(Rock[1] + "_01", (110, 3.9f, .2f), (100, 3.7f, .2f), 1.5f),
                    new(Rock[1] + "_02", (-90, 3.9f, .3f), (-80, 3.7f, .3f), 1.5f),
                    new(Rock[2] + "_01", (40, 3.9f, 1.2f), (50, 3.7f, 1f), 2),
                    new(Rock[2] + "_02", (-40, 3.9f, 1.2f), (-50, 3.7f, 1f), 2),
                    new(Rock[3] + "_01", (95, 4, .2f), (125, 4.4f, .5f), 2.5f),
                    new(Rock[3] + "_02", (-85, 4, .2f), (-115, 4.4f, .5f), 2.5f),
                ]
            ),
        ];

    public static IEnumerable<Clip> Clips() =>
        from set in Sets
        from shot in set.Shots
        select CameraMove.Path(
            shot.Name,
            shot.Seconds,
            Enumerable
                .Range(0, Samples + 1)
                .Select(i =>
                {
                    var t = Smooth(0, 1, i / (float)Samples);
                    var (angle, distance, rise) = (
                        Mix(shot.From.Angle, shot.To.Angle, t),
                        Mix(shot.From.Distance, shot.To.Distance, t),
                        Mix(shot.From.Rise, shot.To.Rise, t)
                    );
                    var (sin, cos) = MathF.SinCos(angle * Degrees);
                    var eye = set.Focus + V(sin * distance, rise, cos * distance) * V(set.Back, 1, set.Back);
                    return (IntoRig.Carry(eye), IntoRig.Carry(set.Focus));
                })
        );

    /// <summary>
    /// How high the bamboo's and the candles' shots look: a little below the fighter's hips, since the bar that he stops
    /// or fills runs along the bottom of the picture and the task's banner along its top. Looking at his hips from
    /// their distances, the blows put his feet on the bar.
    /// </summary>
    const float OverTheBar = .8f;

    /// <summary>
    /// How much further out the bamboo's and the candles' shots stand, so that the fighter, his blow's leap included,
    /// fits whole between the banner and the bar.
    /// </summary>
    const float StandBack = 1.2f;

    /// <summary>The point that the shots look at, halfway between the fighter and the blow's landing, so high.</summary>
    static Vector3 Between(Vector3 landing, float height) => V(landing.X / 2, height, landing.Z / 2);
}
