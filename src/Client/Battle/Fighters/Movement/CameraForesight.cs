namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>
/// Where the battle's camera is going, for the fighters who keep out of its way: the presentation, which films the
/// battle, tells it, and the fighters, who may not know how it films, ask.
/// </summary>
public static class CameraForesight
{
    private static Func<float, Vector3?>? ahead;
    private static Func<Vector3?>? back;

    /// <summary>Takes the camera's own forecasts, or lets them go with none.</summary>
    public static void Provide(Func<float, Vector3?>? eyeAhead, Func<Vector3?>? eyeAfterCut) =>
        (ahead, back) = (eyeAhead, eyeAfterCut);

    /// <summary>Where the camera's eye will stand the given seconds on, if the camera that films knows.</summary>
    public static Vector3? eyeAhead(float seconds) => ahead?.Invoke(seconds);

    /// <summary>
    /// Where the eye will stand when the camera cuts back from a move's own camera to the battle's, while a move's
    /// camera films; none while the battle's films.
    /// </summary>
    public static Vector3? eyeAfterCut() => back?.Invoke();
}
