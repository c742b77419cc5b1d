/*
 * The trigger's press and release callbacks only set or clear a flag; the update on each frame
 * adds up the time and fires.
 */
namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Runs callbacks once when its node's <see cref="PressTrigger"/> has been held for a while.</summary>
public class PressedEventTrigger : Component
{
    public float duration;
    public ActionList onPressedMaxTime = new();

    bool _isPressed;
    float _pressedTime;

    public void Refresh() => (_isPressed, _pressedTime) = (false, 0);

    protected override void OnStart()
    {
        var trigger = Node.Require<PressTrigger>();
        trigger.OnPress.Add(() => _isPressed = true);
        trigger.OnRelease.Add(Refresh);
    }

    protected override void OnUpdate()
    {
        if (!_isPressed || (_pressedTime += Clock.Delta) < duration)
            return;

        // Reset before the callbacks run, so one hold fires once; counting starts again only when
        // OnPress next runs.
        Refresh();
        onPressedMaxTime.Run();
    }
}
