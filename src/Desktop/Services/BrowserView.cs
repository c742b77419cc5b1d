namespace Fivefold.Desktop.Services;

/// <summary>Opens web pages in the user's browser, which the game neither waits for nor watches.</summary>
sealed class BrowserView : IWebView
{
    public bool IsOpen => false;

    public bool Open(string url, string title)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            return App.OpenUrl(page.AbsoluteUri);
        Log.Warning($"Not a web address: {url}");
        return false;
    }
}
