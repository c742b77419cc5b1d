namespace Fivefold.Engine.Hosting;

/// <summary>The small favours that the game asks of the computer.</summary>
public interface IComputer
{
    string Clipboard { get; set; }
    bool IsNetworkReachable { get; }

    void Open(Uri address);
}

/// <summary>A computer that only remembers what it was asked.</summary>
public sealed class RecordingComputer : IComputer
{
    public string Clipboard { get; set; } = "";
    public bool IsNetworkReachable { get; set; } = true;
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
