namespace Fivefold.Client.Platform;

/// <summary>Shows web pages to the player.</summary>
public interface IWebView
{
    bool IsOpen { get; }

    /// <summary>Shows the page; false when it cannot be shown, as on a computer without a browser.</summary>
    bool Open(string url, string title);
}
