namespace Fivefold.Widgets.Scrolling;

/// <summary>Lets a collider outside a scroll view, such as its backdrop, scroll it. Colliders inside need none.</summary>
public sealed class ScrollHandle : Component
{
    [field: Baked]
    public ScrollView View { get; set; } = null!;
}
