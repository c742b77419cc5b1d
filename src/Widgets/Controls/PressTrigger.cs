namespace Fivefold.Widgets.Controls;

/// <summary>Runs callbacks the moment its collider is pressed or released.</summary>
public sealed class PressTrigger : Component, IPressHandler
{
    [field: Baked]
    public ActionList OnPress { get; private set; } = new();

    [field: Baked]
    public ActionList OnRelease { get; private set; } = new();

    public void OnPressed(bool pressed) => (pressed ? OnPress : OnRelease).Run();
}
