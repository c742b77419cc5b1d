namespace Fivefold.Client.Platform;

/// <summary>Shows web pages to the player.</summary>
public interface IWebView
{
    bool IsOpen { get; }

    void Open(string url, string title);
}
