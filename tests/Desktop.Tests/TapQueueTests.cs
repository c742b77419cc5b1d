/*
 * Feeds a TapQueue one poll after another and compares what each frame sees with a drawn pattern.
 * Presses that come faster than frames are spread out, with a released frame between two of them,
 * so that neither is lost.
 */
using Fivefold.Desktop.Windowing;

namespace Fivefold.Desktop.Tests;

public sealed class TapQueueTests
{
    // Each frame: the presses counted since the last one, whether the button is down after the poll, and what the
    // frame should see ('#' held, '.' released).
    public static TheoryData<string, (int Presses, bool Down)[], string> Frames =>
        new()
        {
            { "a press held over frames", [(1, true), (0, true), (0, true), (0, false)], "###." },
            { "a press and release in one frame", [(1, false), (0, false)], "#." },
            { "two taps in one frame", [(2, false), (0, false), (0, false), (0, false)], "#.#." },
            { "a tap in the frame after a tap", [(1, false), (1, false), (0, false)], "#.#" },
            { "a new press while the last is held", [(1, true), (1, true), (0, true)], "#.#" },
            { "a press the counter never saw", [(0, true), (0, true), (0, false)], "##." },
            { "a tap, then a long press", [(1, false), (0, false), (1, true), (0, true)], "#.##" },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Every_press_shows_as_its_own_held_frame(string _, (int Presses, bool Down)[] frames, string seen)
    {
        var queue = new TapQueue();

        // Next is called once a frame and in order, as the queue carries presses over. Two taps in
        // the first frame show '#', and the three empty frames after it show '.', '#' and '.'.
        var shown = string.Concat(frames.Select(frame => queue.Next(frame.Presses, frame.Down) ? '#' : '.'));

        Assert.Equal(seen, shown);
    }
}
