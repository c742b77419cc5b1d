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

    /// <summary>The resting eye as it was last asked for, and the frame it was asked in.</summary>
    private static (int Frame, Vector3? Eye) rest = (-1, null);

    /// <summary>Takes the camera's own forecasts, or lets them go with none.</summary>
    public static void Provide(
        Func<float, Vector3?>? eyeAhead,
        Func<Vector3?>? restingEye = null,
        Func<float, Vector3?>? lookAhead = null
    )
    {
        (ahead, resting, looking) = (eyeAhead, restingEye, lookAhead);
        rest = (-1, null);
    }

    /// <summary>Where the camera's eye will stand the given seconds on, if the camera that films knows.</summary>
    public static Vector3? eyeAhead(float seconds) => ahead?.Invoke(seconds);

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
}
