namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Hides its node some time after it appears.</summary>
public class AutoDisable : Component
{
    const float FramesPerUnit = 60;

    /// <summary>In units of sixty frames at full speed.</summary>
    public float lifeTime;

    public void start()
    {
        Node.SetActive(true);
        Restart();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => StopAllRoutines();

    void Restart()
    {
        StopAllRoutines();
        if (Node.IsActive)
            StartRoutine(CountDown());
    }

    IEnumerator CountDown()
    {
        for (var curTime = 0f; curTime < lifeTime * FramesPerUnit; curTime += Clock.Scale)
            yield return null;
        Node.SetActive(false);
    }
}
