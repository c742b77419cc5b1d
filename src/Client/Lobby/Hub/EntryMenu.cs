namespace Fivefold.Client.Lobby.Hub;

/// <summary>
/// A menu whose entries open pages over it. It stays drawn under such a page until the page is whole: gone at once, it
/// would leave the page to fade in over the bare dojo.
/// </summary>
public abstract class EntryMenu : PopupBase
{
    /// <summary>True while the menu closes for an entry.</summary>
    bool entering;

    /// <summary>Whether the close of the menu waits for the page of its entry.</summary>
    bool closeWaits;

    /// <summary>The close that waits for the entry's page to be whole, while it waits.</summary>
    Routine? closingUnder;

    /// <summary>The buttons stopped while the menu waits to close: a press would enter twice.</summary>
    Button[] stoppedButtons = [];

    public override void show()
    {
        StopClosingUnder();
        base.show();
    }

    public override void onHiddenEvent()
    {
        if (entering && Node.IsActive)
            closeWaits = true;
        else
            base.onHiddenEvent();
    }

    /// <summary>Hides the menu and enters, in the order given; its close waits for the page that the entry opens.</summary>
    protected void HideFor(Action enter, bool hideFirst = true)
    {
        if (!hideFirst)
            enter();
        entering = true;
        try
        {
            hide();
        }
        finally
        {
            entering = false;
        }
        if (hideFirst)
            enter();
        if (!closeWaits)
            return;
        closeWaits = false;
        if (PageComing())
        {
            stoppedButtons = Array.FindAll(Node.GetAllInChildren<Button>(), button => button.Enabled);
            foreach (var button in stoppedButtons)
                button.Enabled = false;
            closingUnder = StartRoutine(CloseUnderPage());
        }
        else
            base.onHiddenEvent();
    }

    /// <summary>
    /// Whether the page last opened is still fading in, or, while it is not yet shown, whether a request that may
    /// show it is under way.
    /// </summary>
    bool PageComing()
    {
        var page = CachingPopupContainer.instance.OrNull()?.CurrentPage;
        if (page == Node)
            return false;
        if (page.Exists() && page.IsActive)
            return page.InheritedAlpha() < 1;
        return NetworkManager.instance.OrNull()?.Connector is { IsIdle: false };
    }

    IEnumerator CloseUnderPage()
    {
        while (PageComing())
            yield return null;
        ReleaseButtons();
        closingUnder = null;
        base.onHiddenEvent();
    }

    // Also when something else has switched the menu off meanwhile, which ends the routine before it frees them.
    void StopClosingUnder()
    {
        closingUnder?.Stop();
        closingUnder = null;
        ReleaseButtons();
    }

    void ReleaseButtons()
    {
        foreach (var button in stoppedButtons)
            button.OrNull()?.Enabled = true;
        stoppedButtons = [];
    }
}
