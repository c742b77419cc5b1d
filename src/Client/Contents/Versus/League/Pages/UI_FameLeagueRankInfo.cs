/*
 * Lists one tier's rankers, fetching them through FameSystem when the tier has none stored yet.
 * Show blanks the page first, and SetRank fills it, either directly or as the callback of that
 * fetch. The player's own line appears only when the tier shown is the one they are in.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>The ranking of one tier, from its last entry to its first, with the player's own line beneath.</summary>
public class UI_FameLeagueRankInfo : UI_FameLeagueInfo
{
    public ScrollView scrollList = null!;
    public Grid grid = null!;
    public Node rankerSlot = null!;
    public UI_RankInfoItem myRankInfo = null!;
    public Node objRank = null!;
    public Node objNonUser = null!;

    public override void Show(FameLeagueData? data)
    {
        base.Show(data);
        // The list, the empty notice and the player's line stay off until SetRank runs, so the
        // former tier's ranking is not seen while a reply is awaited.
        objRank.SetActive(false);
        objNonUser.SetActive(false);
        myRankInfo.Node.SetActive(false);
        Node.Children.FirstOrDefault()?.SetActive(true);
        if (data is null)
            return;
        if (data.isSetRanker)
            SetRank();
        else
            fameSystem.getLeagueTopRanker(data.leagueTier, SetRank);
    }

    /// <summary>A tier whose ranking never came shows as empty.</summary>
    public void SetRank()
    {
        // A reply may arrive after the page was hidden, and is then dropped.
        if (fameSystemData is not { } data || !Node.ActiveSelf)
            return;
        var ranking = data.ranker ?? [];
        objRank.SetActive(ranking.Count > 0);
        objNonUser.SetActive(ranking.Count == 0);
        var isOwnTier = data.leagueTier == fameSystem.currLeagueTier;
        myRankInfo.Node.SetActive(isOwnTier);
        if (isOwnTier)
        {
            // The all-tier and last-season lists write their own ranks into the player's line.
            fameSystem.myRanker.rank = fameSystem.leagueMyRank;
            myRankInfo.init(fameSystem.myRanker, null);
        }

        // Recycling comes before the loop, which needs a child of the grid for each index of the
        // ranking.
        RecycleGrid.Recycle(grid, rankerSlot, ranking.Count);
        var lines = grid.Node.Children;
        for (var index = 0; index < ranking.Count; index++)
            OnRefresh(lines[index], index, ranking);
        scrollList.ResetPosition();
        isInit = true;
    }

    private static void OnRefresh(Node line, int index, List<RANKER_SUMMERY> ranking)
    {
        var summary = ranking[ranking.Count - 1 - index];
        line.Require<UI_RankInfoItem>().init(summary, () => OnClickRanker(summary));
    }

    private static void OnClickRanker(RANKER_SUMMERY summary) => fameSystem.showRankerInfoPopup?.Invoke(summary);
}
