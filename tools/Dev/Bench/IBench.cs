namespace Fivefold.Dev.Bench;

/// <summary>A measurement of <c>./dev bench</c>. Every implementation is found by itself.</summary>
internal interface IBench
{
    string Name { get; }

    /// <summary>Prints its figures.</summary>
    /// <returns>Whether the work that was timed went without errors.</returns>
    bool Run();
}
