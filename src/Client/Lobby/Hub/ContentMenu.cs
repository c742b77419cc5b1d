namespace Fivefold.Client.Lobby.Hub;

/// <summary>A small menu of contents, some of which are open only by day or only by night.</summary>
public abstract class ContentMenu : EntryMenu
{
    /// <summary>True when the menu was last shown by day.</summary>
    protected bool buttonLock { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeZoneCheck();
    }

    /// <summary>
    /// The popup cache keeps a menu from one showing to the next, across the turns of day and night, so each showing
    /// locks and binds its entries by the slot of that moment: a menu first shown at night would else keep its day's
    /// entry shut all the next day.
    /// </summary>
    public override void show()
    {
        TimeZoneCheck();
        base.show();
    }

    /// <summary>Without a slot the looks stay as they were, and the entries as the last slot bound them.</summary>
    public void TimeZoneCheck()
    {
        if (TimeManager.currentTimeZone != TimeZone.None)
        {
            buttonLock = TimeManager.currentTimeZone == TimeZone.Day;
            ShowLocks(isDay: buttonLock);
        }
        BindTimedEntry(isDay: buttonLock);
    }

    protected abstract void ShowLocks(bool isDay);

    /// <summary>Binds the entry that is open only by day or only by night to its content while it is open, else to nothing.</summary>
    protected abstract void BindTimedEntry(bool isDay);

    protected static void BindWhile(Button entry, bool isOpen, Action enter)
    {
        if (isOpen)
            entry.OnClick.Set(enter);
        else
            entry.OnClick.Clear();
    }

    protected static void ShowEither(Node[] pair, bool first)
    {
        pair[0].SetActive(first);
        pair[1].SetActive(!first);
    }

    protected void Enter(ContentType content) => HideFor(() => CoreSystemContainer.Contents.enterContent(content));
}
