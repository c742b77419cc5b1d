namespace Fivefold.Widgets.Input;

/// <summary>Told when the pointer is pressed and released on its node's collider without being dragged away.</summary>
public interface IClickHandler
{
    void OnClicked();
}

/// <summary>Told when the pointer goes down on its node's collider, and when it comes up again anywhere.</summary>
public interface IPressHandler
{
    void OnPressed(bool pressed);
}

/// <summary>Told when the pointer enters or leaves its node's collider.</summary>
public interface IHoverHandler
{
    void OnHovered(bool hovered);
}

/// <summary>Told about a drag that began on its node's collider.</summary>
public interface IDragHandler
{
    void OnDragStarted() { }

    /// <param name="delta">The pointer's movement in canvas units, y up.</param>
    void OnDragged(Vector2 delta);

    void OnDragEnded() { }
}

/// <summary>Told when the wheel turns over its node's collider.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>
/// Shuts the pointer out of its node and all under it while <see cref="TakesPointer"/> is false. A press there reaches
/// none of them, and what they cover gets nothing either: they still stand in front of it.
/// </summary>
public interface IPointerGate
{
    bool TakesPointer { get; }
}
