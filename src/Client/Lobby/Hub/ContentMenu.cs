namespace Fivefold.Client.Lobby.Hub;

/// <summary>A small menu of contents, some of which are open only by day or only by night.</summary>
public abstract class ContentMenu : PopupBase
{
    /// <summary>True while the menu closes for an entry, which may open its page over the menu in the same call.</summary>
    bool entering;

    /// <summary>Whether the close of the menu waits for the page that its entry opens.</summary>
    bool closeWaits;

    /// <summary>The close that waits for the entry's page to be whole, while it waits.</summary>
    Routine? closingUnder;

    /// <summary>The buttons stopped while the menu waits to close: a press would enter twice.</summary>
    Button[] stoppedButtons = [];

    /// <summary>True when the menu was built by day. The lobby is rebuilt whenever day and night change.</summary>
    protected bool buttonLock { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeZoneCheck();
    }

    public void TimeZoneCheck()
    {
        if (TimeManager.currentTimeZone == TimeZone.None)
            return;
        buttonLock = TimeManager.currentTimeZone == TimeZone.Day;
        ShowLocks(isDay: buttonLock);
    }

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

    protected abstract void ShowLocks(bool isDay);

    protected static void ShowEither(Node[] pair, bool first)
    {
        pair[0].SetActive(first);
        pair[1].SetActive(!first);
    }

    protected void Enter(ContentType content)
    {
        entering = true;
        try
        {
            hide();
        }
        finally
        {
            entering = false;
        }
        CoreSystemContainer.Contents.enterContent(content);
        if (!closeWaits)
            return;
        closeWaits = false;
        // Gone at once, the menu would leave the entry's page to fade in over the bare dojo: it stays under the page
        // until the page is whole.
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
