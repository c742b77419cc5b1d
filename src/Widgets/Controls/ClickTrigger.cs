namespace Fivefold.Widgets.Controls;

/// <summary>Runs callbacks when its collider is clicked, with none of a button's looks or sound.</summary>
public sealed class ClickTrigger : Component, IClickHandler
{
    [field: Baked]
    public ActionList OnClick { get; private set; } = new();

    public void OnClicked() => OnClick.Run();
}
