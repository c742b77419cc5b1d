namespace Fivefold.Client.Platform;

/// <summary>Shows web pages to the player.</summary>
public interface IWebView
{
    bool IsOpen { get; }

    /// <summary>
    /// Shows the page. When it cannot be shown, as on a computer without a browser, <paramref name="failed"/> runs
    /// on the main thread, perhaps some frames later.
    /// </summary>
    void Open(string url, string title, Action failed);
}
