namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>
/// Where the battle's camera is going, for the fighters who keep out of its way: the presentation, which films the
/// battle, tells it, and the fighters, who may not know how it films, ask.
/// </summary>
public static class CameraForesight
{
    private static Func<float, Vector3?>? ahead;
    private static Func<Vector3?>? resting;
    private static Func<float, Vector3?>? looking;

    /// <summary>The eye at each of the moments ahead that were asked for in the frame that they were worked out in.</summary>
    private static readonly Dictionary<float, Vector3?> eyes = [];

    /// <summary>The frame that the eyes ahead were worked out in.</summary>
    private static int eyesFrame = -1;

    /// <summary>The resting eye as it was last asked for, and the frame it was asked in.</summary>
    private static (int Frame, Vector3? Eye) rest = (-1, null);

    /// <summary>
    /// The moments ahead, in seconds, at which a camera clip's pictures are read: through the longest of an exchange's
    /// clips, whose last picture then stays until the next exchange.
    /// </summary>
    private static readonly float[] ClipMoments = [0, 0.4f, 0.8f, 1.2f, 1.6f, 2, 2.5f, 3];

    /// <summary>The eye and its look at each of the moments ahead, as they were last asked for.</summary>
    private static readonly (Vector3 Eye, Vector3 Look)[] clipPictures = new (Vector3, Vector3)[ClipMoments.Length];

    /// <summary>The frame that the clip's pictures were read in, and how many of them there are.</summary>
    private static (int Frame, int Count) clip = (-1, 0);

    /// <summary>Takes the camera's own forecasts, or lets them go with none.</summary>
    public static void Provide(
        Func<float, Vector3?>? eyeAhead,
        Func<Vector3?>? restingEye = null,
        Func<float, Vector3?>? lookAhead = null
    )
    {
        (ahead, resting, looking) = (eyeAhead, restingEye, lookAhead);
        (rest, clip, eyesFrame) = ((-1, null), (-1, 0), -1);
    }

    /// <summary>
    /// Where the camera's eye will stand the given seconds on, if the camera that films knows. Every waiting fighter
    /// asks for the same few moments in the same frame, and one who judges his quick steps against a swinging eye asks
    /// for one at each place on them, the same for all who take those steps; so each moment is worked out once a frame.
    /// </summary>
    public static Vector3? eyeAhead(float seconds)
    {
        if (eyesFrame != Clock.Frame)
        {
            eyes.Clear();
            eyesFrame = Clock.Frame;
        }
        if (!eyes.TryGetValue(seconds, out var eye))
            eyes[seconds] = eye = ahead?.Invoke(seconds);
        return eye;
    }

    /// <summary>
    /// The way that the camera's eye will look the given seconds on, where the camera that films knows; else the eye
    /// is taken to look at the fighting pair.
    /// </summary>
    public static Vector3? lookAhead(float seconds) => looking?.Invoke(seconds);

    /// <summary>
    /// Where the eye comes to rest after the fighting pair while one of the battle's own rigs films them; none while a
    /// camera clip holds it, whose eye swings through the ring. Every waiting fighter asks in the same frame, so it is
    /// worked out once a frame.
    /// </summary>
    public static Vector3? restingEye()
    {
        if (rest.Frame != Clock.Frame)
            rest = (Clock.Frame, resting?.Invoke());
        return rest.Eye;
    }

    /// <summary>
    /// The pictures that the camera clip that holds the eye will take from now to its end, each as the eye and the way
    /// it looks; none while a rig films. Every waiting fighter asks in the same frame, so they are read once a frame.
    /// </summary>
    public static ReadOnlySpan<(Vector3 Eye, Vector3 Look)> clipAhead()
    {
        if (clip.Frame != Clock.Frame)
        {
            var count = 0;
            // Only a clip's path turns the eye; a rig that films looks at the fighters it follows.
            foreach (var seconds in ClipMoments)
            {
                if (looking?.Invoke(seconds) is { } look && ahead?.Invoke(seconds) is { } eye)
                    clipPictures[count++] = (eye, look);
            }
            clip = (Clock.Frame, count);
        }
        return clipPictures.AsSpan(0, clip.Count);
    }
}
