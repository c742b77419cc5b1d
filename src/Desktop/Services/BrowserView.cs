namespace Fivefold.Desktop.Services;

/// <summary>
/// Opens web pages in the user's browser, which the game neither waits for nor watches. The browser has a bar and
/// colours of its own, so the look that the game asks for has nothing to dress.
/// </summary>
sealed class BrowserView : IWebView
{
    public bool IsOpen => false;

    public void Open(string url, WebPageLook look, Action failed)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            App.OpenUrl(page.AbsoluteUri, failed);
        else
        {
            Log.Warning($"Not a web address: {url}");
            failed();
        }
    }
}
