namespace Fivefold.Client.Platform;

/// <summary>Shows web pages to the player.</summary>
public interface IWebView
{
    bool IsOpen { get; }

    /// <summary>
    /// Shows the page, dressed as <paramref name="look"/> asks where the view draws its own bar. When it cannot be
    /// shown, as on a computer without a browser, <paramref name="failed"/> runs on the main thread, perhaps some
    /// frames later.
    /// </summary>
    void Open(string url, WebPageLook look, Action failed);
}

/// <summary>
/// How the in-app view dresses a page: the title and back button of its bar, its margins on the screen in points, and
/// its colours as "#rrggbb". Every other option of the view stays off.
/// </summary>
public sealed record WebPageLook(
    string Title,
    string BackText,
    (int Top, int Left, int Right, int Bottom) Insets,
    string BarColor,
    string TextColor,
    string PageColor,
    string SpinnerColor
);
