namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>
/// Where the battle's camera is going, for the fighters who keep out of its way: the presentation, which films the
/// battle, tells it, and the fighters, who may not know how it films, ask.
/// </summary>
public static class CameraForesight
{
    private static Func<float, Vector3?>? ahead;

    /// <summary>Takes the camera's own forecast, or lets it go with none.</summary>
    public static void Provide(Func<float, Vector3?>? eyeAhead) => ahead = eyeAhead;

    /// <summary>Where the camera's eye will stand the given seconds on, if the camera that films knows.</summary>
    public static Vector3? eyeAhead(float seconds) => ahead?.Invoke(seconds);
}
