using System.Globalization;

namespace Fivefold.Engine.Hosting;

/// <summary>All that a host gives the engine. The defaults suit a host without a window.</summary>
public sealed record HostSettings
{
    public required string DataPath { get; init; }

    /// <summary>The folder of the baked assets that the app carries.</summary>
    public required string BuiltInPath { get; init; }
    public int Seed { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public CultureInfo SystemCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public IComputer Computer { get; init; } = new RecordingComputer();
    public ISpeakers Speakers { get; init; } = new SilentSpeakers();
}
