/*
 * Moves a scroll view by hand, wheel and momentum. `Press` and `Drag` take the pointer's input as
 * it comes, while `Coast`, run from `OnLateUpdate`, samples the drag's speed or else plays out the
 * wheel or, failing that, the momentum. Distances are signed along the axis of movement, positive
 * being right or up.
 */
namespace Fivefold.Widgets.Scrolling;

public partial class ScrollView
{
    const float WheelStep = 90;
    const float WheelRate = 18;
    const float Friction = 4.5f;
    const float FrictionPastEnd = 30;
    const float RestingSpeed = 12;
    const float ResistancePastEnd = 0.4f;

    float velocity;
    float wheelDistance;
    float draggedThisFrame;

    public event Action? DragStarted;

    /// <summary>Raised in each frame in which momentum or the wheel drives the view, even against an end.</summary>
    public event Action? MomentumMoved;

    /// <summary>Raised when the player lets go of the view or a turn of the wheel has played out.</summary>
    public event Action? DragFinished;

    public event Action? Stopped;

    public bool IsPressed { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>How much farther momentum would carry the content.</summary>
    public Vector2 CoastingDistance => Direction * velocity / Friction;

    public void Scroll(float notches)
    {
        if (IsPressed)
            return;
        // `Stop` clears the distance still owed, so it is saved first and quick notches add up:
        // with -60 left, one more vertical notch makes -150.
        var pending = wheelDistance;
        Stop();
        wheelDistance = pending + notches * (Movement == Axis.Vertical ? -WheelStep : WheelStep);
    }

    internal void Press(bool pressed)
    {
        IsPressed = pressed;
        if (pressed)
        {
            Stop();
            return;
        }

        var dragged = IsDragging;
        IsDragging = false;
        // Settled before `DragFinished`, because `CenterOnChild` then picks its page by
        // `CoastingDistance`.
        if (DragEffect == DragEffect.None)
            velocity = 0;
        RestrictWithinBounds(instant: false);
        if (!dragged)
            return;
        DragFinished?.Invoke();
        MomentumMoved?.Invoke();
    }

    internal void Drag(Vector2 delta)
    {
        if (!IsPressed || VisibleShare >= 1)
            return;
        if (!IsDragging)
        {
            IsDragging = true;
            DragStarted?.Invoke();
        }

        var distance = Along(delta) * UiRoot.UnitSize / Along(Node.WorldScale.AsVector2());
        // Without the spring the move is cut off at the end; with it, pulling farther out is
        // damped, 10 units becoming 4, while pulling back in is not.
        if (DragEffect != DragEffect.MomentumAndSpring)
            distance += Correction(after: distance);
        else if (Correction() * distance < 0)
            distance *= ResistancePastEnd;
        draggedThisFrame += distance;
        MoveAlong(distance);
    }

    void Coast()
    {
        var seconds = Clock.RealDelta;
        if (seconds <= 0)
            return;
        // Blending lets a pause before release drain the speed: two still frames take 1000 to 600,
        // then 360.
        if (IsPressed)
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.4f);
        else if (wheelDistance != 0)
            FollowWheel(seconds);
        else if (velocity != 0)
            FollowMomentum(seconds);
        draggedThisFrame = 0;
    }

    void FollowWheel(float seconds)
    {
        // A frame of 1/60 second covers about 26% of the rest; the last unit goes in one step, as
        // the decay alone would only creep towards zero.
        var step = MathF.Abs(wheelDistance) < 1 ? wheelDistance : wheelDistance * (1 - MathF.Exp(-WheelRate * seconds));
        var correction = Correction(after: step);
        wheelDistance = correction == 0 ? wheelDistance - step : 0;
        MoveAlong(step + correction);
        MomentumMoved?.Invoke();
        if (wheelDistance != 0)
            return;
        DragFinished?.Invoke();
        Stopped?.Invoke();
    }

    void FollowMomentum(float seconds)
    {
        var step = velocity * seconds;
        var correction = Correction(after: step);
        MoveAlong(DragEffect == DragEffect.MomentumAndSpring ? step : step + correction);
        // Exponential decay is what makes `CoastingDistance` velocity over friction: 900 carries
        // about 200 units. Past an end the steeper rate soon hands over to the spring.
        velocity *= MathF.Exp(-(correction == 0 ? Friction : FrictionPastEnd) * seconds);
        MomentumMoved?.Invoke();
        if (MathF.Abs(velocity) > RestingSpeed)
            return;
        velocity = 0;
        RestrictWithinBounds(instant: false);
        Stopped?.Invoke();
    }
}
