namespace Fivefold.Desktop.Gpu;

/// <summary>What a hand-over asks of the driver: to start on the work sent so far, and to say when it is through.</summary>
internal interface IWorkDriver
{
    /// <summary>Whether the driver can tell when its workers are through; if not, every hand-over goes.</summary>
    bool CanTell { get; }

    void HandOver();

    /// <summary>A mark after the work handed over so far, or 0 if the driver could not make one.</summary>
    nint Mark();

    bool IsThrough(nint mark);

    void Forget(nint mark);
}

/// <summary>
/// Hands drawn work to the driver's workers while they have little in hand. The driver keeps each piece of work handed
/// over, with the pictures it draws from, until its workers are through with it, and takes new room for the next piece
/// while they are busy: handed over mesh by mesh while they lag behind, as they do under a stage drawn in full, the
/// pieces held tens of megabytes on a machine of many cores at the bout's start. One piece waiting behind the one the
/// workers shade keeps them as busy as several would, so a hand-over is made only while fewer than
/// <see cref="Waiting"/> are not yet through; what is drawn meanwhile goes with the next.
/// </summary>
internal sealed class HandOvers(IWorkDriver driver)
{
    /// <summary>One piece that the workers shade, and one waiting for them.</summary>
    public const int Waiting = 2;

    // Oldest first: the workers finish the pieces in the order they were handed over.
    private readonly nint[] marks = new nint[Waiting];
    private int first;
    private int count;

    /// <returns>Whether the work went to the workers now.</returns>
    public bool HandOver()
    {
        if (!driver.CanTell)
        {
            driver.HandOver();
            return true;
        }
        while (count > 0 && driver.IsThrough(marks[first]))
        {
            driver.Forget(marks[first]);
            (first, count) = ((first + 1) % Waiting, count - 1);
        }
        if (count == Waiting)
            return false;
        driver.HandOver();
        // A driver that could not make the mark has nothing to answer for later; asking it of none would leave an
        // error behind for the next look at the driver's errors.
        if (driver.Mark() is var mark and not 0)
            marks[(first + count++) % Waiting] = mark;
        return true;
    }
}

/// <summary>The driver behind the window.</summary>
internal sealed class WindowWorkDriver : IWorkDriver
{
    public bool CanTell => GlCalls.HasFences;

    public void HandOver() => GlCalls.Flush();

    public nint Mark() => GlCalls.Fence();

    public bool IsThrough(nint mark) => GlCalls.IsSignalled(mark);

    public void Forget(nint mark) => GlCalls.DeleteFence(mark);
}
