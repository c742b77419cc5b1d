namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Ends an effect after a number of frames.</summary>
public class AutoDestroy : Component
{
    public int lifeFrame;

    /// <summary>Destroy the node instead of hiding it for reuse.</summary>
    public bool unRecycle;

    /// <summary>Starts the countdown anew; with <paramref name="inactive"/> the node is only ever hidden.</summary>
    public void start(bool inactive = false)
    {
        StopAllRoutines();
        StartRoutine(CountDown(unRecycle && !inactive));
    }

    IEnumerator CountDown(bool destroy)
    {
        for (var frame = 0; frame < Math.Max(lifeFrame, 1); frame++)
            yield return Wait.EndOfFrame;

        if (destroy)
            Node.Destroy();
        else
            Node.SetActive(false);
    }
}
