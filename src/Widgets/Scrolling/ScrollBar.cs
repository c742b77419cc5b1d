/*
 * Keeps a thumb and a scroll view in step, in both directions. When the view's panel reports that
 * its clip has moved, the thumb is sized and placed anew; a press or drag turns the pointer's
 * place on the track into an amount for the view. `View` must be set before the bar is enabled, as
 * the subscription goes through it.
 */
namespace Fivefold.Widgets.Scrolling;

/// <summary>A track whose thumb shows how far a view has scrolled, and scrolls it when dragged.</summary>
public sealed class ScrollBar : Component, IPressHandler, IDragHandler
{
    const float ShortestThumb = 28;

    [field: Baked]
    public ScrollView View { get; set; } = null!;

    [field: Baked]
    public Widget Track { get; set; } = null!;

    /// <summary>A child of the track, with its pivot in the centre.</summary>
    [field: Baked]
    public Widget Thumb { get; set; } = null!;

    public float Value
    {
        get => View.DragAmount;
        set => View.SetDragAmount(value);
    }

    bool IsVertical => View.Movement == Axis.Vertical;

    /// <summary>The range of the thumb's centre.</summary>
    Area Travel => Track.Area.Inset(new Insets(Thumb.Width / 2f, Thumb.Height / 2f));

    public void PlaceThumb()
    {
        var share = View.VisibleShare;
        Track.Alpha = share < 1 ? 1 : 0;
        // Sized before it is placed, because `Travel` depends on the thumb: a share of 0.25 on a
        // 200-unit track gives a 50-unit thumb, whose centre has 150 units to run.
        if (IsVertical)
            Thumb.Height = (int)MathF.Max(ShortestThumb, Track.Height * share);
        else
            Thumb.Width = (int)MathF.Max(ShortestThumb, Track.Width * share);
        Thumb.Node.MoveTo(Travel.At(IsVertical ? new Vector2(0.5f, 1 - Value) : new Vector2(Value, 0.5f)));
    }

    public void OnPressed(bool pressed)
    {
        if (pressed)
            FollowPointer();
    }

    public void OnDragged(Vector2 delta) => FollowPointer();

    protected override void OnEnable() => View.Panel.ClipMoved += OnClipMoved;

    protected override void OnDisable()
    {
        if (View.Exists())
            View.Panel.ClipMoved -= OnClipMoved;
    }

    void OnClipMoved(Panel panel) => PlaceThumb();

    void FollowPointer()
    {
        var pointer = Track.Node.ToLocal(UiInput.WorldPosition).AsVector2();
        // The floor of one unit avoids dividing by zero where the thumb fills the track. With 150
        // units of travel, 30 above the bottom gives 0.2, a vertical value of 0.8.
        var share = (pointer - Travel.Min) / Vector2.Max(Travel.Size, Vector2.One);
        Value = IsVertical ? 1 - share.Y : share.X;
    }
}
