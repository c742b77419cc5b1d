namespace Fivefold.Client.Lobby.Hub;

/// <summary>A small menu of contents, some of which are open only by day or only by night.</summary>
public abstract class ContentMenu : EntryMenu
{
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

    protected abstract void ShowLocks(bool isDay);

    protected static void ShowEither(Node[] pair, bool first)
    {
        pair[0].SetActive(first);
        pair[1].SetActive(!first);
    }

    protected void Enter(ContentType content) => HideFor(() => CoreSystemContainer.Contents.enterContent(content));
}
