namespace Fivefold.Widgets.Input;

/// <summary>Turns the pointer into hovers, presses, drags, clicks and wheel turns for the components it points at.</summary>
public static class UiInput
{
    /// <summary>How many canvas units a press may wander before it is a drag.</summary>
    const float DragThreshold = 8;

    static long processedFrame = -1;
    static Vector2 lastPosition;
    static ScrollView? scrolled;

    /// <summary>The node under the pointer.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>The node on which the pointer went down, until it comes up.</summary>
    public static Node? Pressed { get; private set; }

    public static bool IsDragging { get; private set; }

    /// <summary>Where the pointer is in the UI's world.</summary>
    public static Vector3 WorldPosition =>
        (UiCamera.Current.OrNull()?.Camera.ScreenToWorld(new Vector3(Pointer.Position, 1)) ?? default) with
        {
            Z = 0,
        };

    internal static UiCamera? Camera { get; private set; }

    /// <summary>Tells a node's running components that it was clicked, as if by the pointer.</summary>
    public static void Click(Node node) => Notify<IClickHandler>(node, handler => handler.OnClicked());

    internal static void Reset()
    {
        (Hovered, Pressed, Camera, scrolled) = (null, null, null, null);
        (IsDragging, processedFrame) = (false, -1);
    }

    internal static void Process()
    {
        if (processedFrame == Clock.Frame)
            return;
        processedFrame = Clock.Frame;

        var (target, camera) = HitTest.Find(Pointer.Position);
        if (!Pressed.Exists() && camera.Exists())
            Camera = camera;
        if (target != Hovered)
            Hover(target);
        if (Pointer.Pressed)
            Press(target);
        else if (Pressed.Exists() && Pointer.Position != lastPosition)
            Drag();
        if (!Pointer.Held && Pressed is { } pressed)
            Release(pressed, target);
        if (Pointer.Wheel != 0 && target.Exists())
        {
            Notify<IWheelHandler>(target, handler => handler.OnWheel(Pointer.Wheel));
            ScrollViewOf(target)?.Scroll(Pointer.Wheel);
        }
    }

    static void Hover(Node? target)
    {
        Notify<IHoverHandler>(Hovered, handler => handler.OnHovered(false));
        Hovered = target;
        Notify<IHoverHandler>(Hovered, handler => handler.OnHovered(true));
    }

    static void Press(Node? target)
    {
        if (!target.Exists() || target.Get<TextField>() is null)
            TextField.Blur();
        if (!target.Exists())
            return;
        (Pressed, lastPosition) = (target, Pointer.Position);

        // What answers to drags itself, as a slider does, does not also scroll the list that it is in.
        scrolled = target.Get<IDragHandler>() is null ? ScrollViewOf(target) : null;
        scrolled.OrNull()?.Press(true);
        Notify<IPressHandler>(target, handler => handler.OnPressed(true));
    }

    static void Drag()
    {
        var delta = (Pointer.Position - lastPosition) / UiRoot.PixelsPerUnit;
        if (!IsDragging && delta.Length() < DragThreshold)
            return;
        lastPosition = Pointer.Position;
        if (!IsDragging)
        {
            IsDragging = true;
            Notify<IDragHandler>(Pressed, handler => handler.OnDragStarted());
        }
        Notify<IDragHandler>(Pressed, handler => handler.OnDragged(delta));
        scrolled.OrNull()?.Drag(delta);
    }

    static void Release(Node pressed, Node? target)
    {
        var (dragged, view) = (IsDragging, scrolled);
        var usedAsDrag = dragged && (view is { IsDragging: true } || pressed.Get<IDragHandler>() is not null);
        (Pressed, IsDragging, scrolled) = (null, false, null);

        if (dragged)
            Notify<IDragHandler>(pressed, handler => handler.OnDragEnded());
        view.OrNull()?.Press(false);
        Notify<IPressHandler>(pressed, handler => handler.OnPressed(false));
        if (target == pressed && !usedAsDrag)
            Click(pressed);
    }

    static ScrollView? ScrollViewOf(Node node) =>
        (node.Get<ScrollHandle>()?.View.OrNull() ?? node.GetInParents<ScrollView>()) is { IsRunning: true } view
            ? view
            : null;

    static void Notify<T>(Node? node, Action<T> tell)
        where T : class
    {
        if (!node.Exists() || !node.IsActive)
            return;

        // Judged beforehand, so that a handler that closes its popup does not cut off the others.
        foreach (var handler in Array.FindAll(node.GetAll<T>(), handler => handler is Component { Enabled: true }))
        {
            if (handler is Component { IsDestroyed: false })
                tell(handler);
        }
    }
}
