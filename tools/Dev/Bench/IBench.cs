namespace Fivefold.Dev.Bench;

/// <summary>A measurement of <c>./dev bench</c>. Every implementation is found by itself.</summary>
internal interface IBench
{
    string Name { get; }

    /// <summary>
    /// Prints each of its figures as one <c>name value</c> line on standard output, and all else that it says on standard
    /// error, so that the output holds the figures alone.
    /// </summary>
    /// <returns>Whether the work that was timed went without errors.</returns>
    bool Run();
}
