/*
 * Hides go at start and shows it once delay has passed.
 */
namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Shows a node only after a delay.</summary>
public class DelayEnableObject : Component
{
    public Node go = null!;
    public float delay;

    protected override void OnStart() => StartRoutine(ShowLater());

    IEnumerator ShowLater()
    {
        go.SetActive(false);
        yield return TaskWaitHelper.Wait(delay);
        // The node may have been destroyed during the wait.
        go.OrNull()?.SetActive(true);
    }
}
