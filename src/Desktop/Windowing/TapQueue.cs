namespace Fivefold.Desktop.Windowing;

/// <summary>
/// Turns the presses counted as the system's events arrive, and the button's state after the window library has
/// taken them in, into one held state a frame, so that each press shows as one frame held, however short it was and
/// however many fell into one frame. A second press in the frame after one shows a frame released between them.
/// </summary>
internal sealed class TapQueue
{
    private int waiting;
    private bool wasHeld;

    /// <summary>The button as this frame should see it.</summary>
    /// <param name="presses">The presses counted since the last frame.</param>
    /// <param name="down">Whether the window library has the button down now.</param>
    public bool Next(int presses, bool down)
    {
        waiting += presses;
        bool held;
        if (waiting == 0)
            held = down;
        else if (wasHeld)
            held = false;
        else
        {
            held = true;
            waiting--;
        }
        wasHeld = held;
        return held;
    }
}
