/*
 * Hides the targets on creation; the scene-start message then starts a routine that waits briefly
 * and shows them.
 */
namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Hides some nodes until just after the scene has started, and then shows them together.</summary>
public class ShowAtOnce : Component
{
    const float DelaySeconds = 0.1f;

    public List<Node> targets = [];

    protected override void OnCreate()
    {
        SetShown(false);
        Messenger.AddListener(MessengerType.OnSceneStarted, OnSceneStarted);
    }

    /// <summary>
    /// Takes off the listener that OnCreate added, so the messenger does not go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroy() => Messenger.RemoveListener(MessengerType.OnSceneStarted, OnSceneStarted);

    void OnSceneStarted() => StartRoutine(ShowSoon());

    IEnumerator ShowSoon()
    {
        yield return TaskWaitHelper.Wait(DelaySeconds);
        SetShown(true);
    }

    void SetShown(bool shown)
    {
        // An entry for which OrNull gives null is skipped.
        foreach (var target in targets)
            target.OrNull()?.SetActive(shown);
    }
}
