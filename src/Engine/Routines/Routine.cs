namespace Fivefold.Engine.Routines;

/// <summary>A running iterator that pauses at each yield. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Operation
{
    // A frame is never exactly as long as the cap asks; without some slack a wait of one frame would take two.
    private const float FrameTolerance = 0.1f;

    private IEnumerator current;
    private Stack<IEnumerator>? callers;
    private object? awaited;
    private float remaining;
    private int yieldedFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        (Owner, Steps, current) = (owner, steps, steps);
        owner.RoutineCount++;
    }

    internal Component Owner { get; }
    internal IEnumerator Steps { get; private set; }

    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        Owner.RoutineCount--;
        // A routine is often kept after it ends, as the handle to stop the next one: it must not keep what its steps
        // hold, such as the scene that a callback of theirs was given, long after that scene is gone.
        (Steps, current, callers, awaited) = (Ended.Steps, Ended.Steps, null, null);
    }

    /// <summary>Runs to the next pause. A fault is logged and ends the routine.</summary>
    internal void Resume(Phase? dueIn = null)
    {
        try
        {
            if (!IsDone && (dueIn is null || IsDue(dueIn.Value)))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }
    }

    private bool IsDue(Phase phase)
    {
        var wait = awaited as Wait;
        if (phase != (wait?.Phase ?? Phase.Update))
            return false;
        if (phase != Phase.Update)
            return true;
        if (yieldedFrame == Clock.Frame)
            return false;
        if (wait is null)
            return awaited is not Operation { IsDone: false };
        if (wait.Condition is { } condition)
            return condition();
        var delta = wait.Delta;
        remaining -= delta;
        return remaining <= delta * FrameTolerance;
    }

    private void Advance()
    {
        var justEntered = false;
        while (!IsDone)
        {
            if (current.MoveNext())
            {
                // The steps stopped their own routine.
                if (IsDone)
                    return;
                if (current.Current is not IEnumerator nested)
                {
                    Pause(current.Current);
                    return;
                }
                (callers ??= []).Push(current);
                (current, justEntered) = (nested, true);
            }
            else if (callers is { Count: > 0 })
            {
                current = callers.Pop();
                // Even steps that end at once cost a frame, or a loop around them would never let the frame end.
                if (justEntered)
                {
                    Pause(null);
                    return;
                }
            }
            else
                Stop();
        }
    }

    private void Pause(object? yielded) =>
        (awaited, yieldedFrame, remaining) = (yielded, Clock.Frame, (yielded as Wait)?.Duration ?? 0);

    /// <summary>What an ended routine holds in place of its steps.</summary>
    private sealed class Ended : IEnumerator
    {
        public static readonly IEnumerator Steps = new Ended();

        public object? Current => null;

        public bool MoveNext() => false;

        public void Reset() { }
    }
}
