namespace Fivefold.Dev.Bench;

/// <summary>A measurement of <c>./dev bench</c>. Every implementation is found by itself.</summary>
internal interface IBench
{
    string Name { get; }

    /// <summary>Whether it times frames in the window, which wants a quiet computer more than the others do.</summary>
    bool MeasuresFrames => false;

    /// <summary>
    /// Prints each of its figures as one <c>name value</c> line on standard output, with the figure's bound after them
    /// where it has one, and all else that it says on standard error, so that the output holds the figures alone.
    /// </summary>
    /// <returns>Whether the work that was timed went without errors.</returns>
    bool Run();
}
