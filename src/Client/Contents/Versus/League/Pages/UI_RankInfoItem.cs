/*
 * Writes a ranker's summary into the labels and icons of one line. The line can be reused: init
 * replaces both the summary and the click action, while the button stays bound to showRankerInfo.
 * Icon, power and button are optional, so layouts may lack them.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>One line of a ranking: rank, tier, points, flag, level, name and power.</summary>
public class UI_RankInfoItem : Component
{
    public Label rank = null!;
    public Sprite? leagueTierIcon;
    public Label fame = null!;
    public Sprite nationIcon = null!;
    public Label level = null!;
    public Label nickName = null!;
    public Label? power;
    public Button? btn_Self;

    public RANKER_SUMMERY? summery { get; private set; }
    public Action? onClickInfo { get; private set; }

    protected override void OnCreate() => btn_Self.OrNull()?.OnClick.Set(showRankerInfo);

    /// <summary>
    /// The ranking pages pass a null action for the player's own line, which makes a click on it do
    /// nothing.
    /// </summary>
    public void init(RANKER_SUMMERY summary, Action? onClickInfo)
    {
        (summery, this.onClickInfo) = (summary, onClickInfo);
        var fameSystem = CoreSystemContainer.Fame;
        nationIcon.SpriteName = fameSystem.getNationIconName(summary.nation);
        if (TableManager.instance.getLeagueTable(summary.leagueid) is { } league && leagueTierIcon.Exists())
            leagueTierIcon.SpriteName = fameSystem.getLeagueIconName(league, isLarge: false);
        power.TrySetText($"{summary.combatpower}");
        // A rank of zero or less counts as unranked and shows a dash.
        rank.Text = summary.rank <= 0 ? "-" : $"{summary.rank}";
        fame.Text = FameSystem.getFamePoint((int)summary.leaguepoint);
        level.Text = FameSystem.getUserLv(summary.level);
        nickName.Text = summary.nickname;
    }

    public void showRankerInfo() => onClickInfo?.Invoke();
}
