/*
 * Keeps the badge current by two separate paths. OnUpdate polls the league status and the season's
 * cooldown for the text, while the icon changes only when the profile or FameSystem raises a
 * refresh. Both subscriptions last from OnEnable to OnDisable.
 */
namespace Fivefold.Client.Contents.Versus.League;

/// <summary>A small league badge: the player's tier and the season's countdown, for a league button elsewhere.</summary>
public class LeagueInfoController : Component
{
    public Sprite leagueIcon = null!;
    public Label leagueTime = null!;

    public CoolTimeSystem.CoolTimeData? coolTimeData { get; private set; }

    /// <summary>The season's end is shown, and stays until the badge is enabled again.</summary>
    public bool isleagueStop { get; private set; }

    private static FameSystem fame => CoreSystemContainer.Fame;

    protected override void OnEnable()
    {
        ProfileData.addListener(Refresh);
        FameSystem.addRefreshUI(SetLeagueInfo);
        isleagueStop = false;
        // Refreshes raised while the badge was disabled never reached it, so the icon is brought
        // up to date here.
        Refresh();
    }

    protected override void OnDisable()
    {
        // FameSystem keeps its listeners in a static delegate, which would go on calling a
        // disabled badge left in it.
        ProfileData.removeListener(Refresh);
        FameSystem.removeRefreshUI(SetLeagueInfo);
    }

    protected override void OnUpdate()
    {
        if (ResetDataManager.isReturn)
            return;
        switch (fame.status)
        {
            case LeagueStatus.PLAY:
                coolTimeData = CoolTimeSystem.instance.getCoolTimeData(
                    CoolTimeType.Content,
                    (long)ContentCoolTimeType.FameLeague
                );
                // A missing cooldown, or one with no time left, shows the end even while the
                // status is still PLAY.
                if (coolTimeData is { remainTime: > 0 })
                {
                    // A running countdown lowers the flag as well, so the next end is written
                    // without enabling the badge again.
                    isleagueStop = false;
                    leagueTime.Text = TableManager.instance.getString("313015", coolTimeData.getStringTime());
                }
                else
                    ShowEnd();
                break;
            case LeagueStatus.REWARD or LeagueStatus.END:
                ShowEnd();
                break;
        }
    }

    public void Refresh()
    {
        if (ProfileData.playerSlot.current is { })
            SetLeagueInfo();
    }

    public void SetLeagueInfo()
    {
        if (fame.currLeagueTable is { } league)
            leagueIcon.SpriteName = fame.getLeagueIconName(league, isLarge: true);
    }

    private void ShowEnd()
    {
        // OnUpdate comes here repeatedly once the season is over; the flag limits that to one text
        // lookup.
        if (isleagueStop)
            return;
        leagueTime.Text = TableManager.instance.getString("311024");
        isleagueStop = true;
    }
}
