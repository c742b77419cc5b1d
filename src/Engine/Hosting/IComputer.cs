namespace Fivefold.Engine.Hosting;

/// <summary>The small favours that the game asks of the computer.</summary>
public interface IComputer
{
    string Clipboard { get; set; }
    bool IsNetworkReachable { get; }

    /// <summary>
    /// Hands an address to the user's own program. The answer, false when none could be started, may take a moment
    /// and comes on another thread, so that the frames go on meanwhile.
    /// </summary>
    Task<bool> Open(Uri address);
}

/// <summary>A computer that only remembers what it was asked.</summary>
public sealed class RecordingComputer : IComputer
{
    public string Clipboard { get; set; } = "";
    public bool IsNetworkReachable { get; set; } = true;
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether it has a program for addresses, as a computer without a browser has not.</summary>
    public bool CanOpen { get; set; } = true;

    public Task<bool> Open(Uri address)
    {
        if (CanOpen)
            Opened.Add(address);
        return Task.FromResult(CanOpen);
    }
}
