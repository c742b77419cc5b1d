/*
 * Turns the pointer's place on each press or drag into a Value, which the base class clamps,
 * rounds to steps, shows and reports.
 */
namespace Fivefold.Widgets.Controls;

/// <summary>A progress bar that the player sets by pressing or dragging on its collider.</summary>
public class Slider : ProgressBar, IPressHandler, IDragHandler
{
    [field: Baked]
    public ActionList OnRelease { get; private set; } = new();

    public void OnPressed(bool pressed)
    {
        if (pressed)
            FollowPointer();
        else
            OnRelease.Run();
    }

    public void OnDragged(Vector2 delta) => FollowPointer();

    void FollowPointer()
    {
        if (!Foreground.Exists())
            return;
        var (empty, full) = Travel(Foreground);
        var pointer = Foreground.Node.ToLocal(UiInput.WorldPosition).AsVector2();
        // Projects the pointer onto the fill's travel, ignoring sideways offset: 50 along a travel
        // of 200 gives 0.25. Value clamps results past either end.
        Value = Vector2.Dot(pointer - empty, full - empty) / (full - empty).LengthSquared();
    }
}
