namespace Fivefold.Server.Routing;

/// <summary>
/// Watches the values that a handler asks for, so that a test can hold each request as the client builds it to what
/// its handler reads. Ranges are not checked under a probe, since its values are only samples.
/// </summary>
sealed class ArgsProbe
{
    public List<(string Key, string Kind, bool Required)> Reads { get; } = [];

    /// <summary>The values that were missing or could not be read as their kind.</summary>
    public List<(string Key, string Fault)> Faults { get; } = [];

    public void Saw(string key, string kind, bool required = true) => Reads.Add((key, kind, required));

    public void Fail(string key, string fault) => Faults.Add((key, fault));
}
