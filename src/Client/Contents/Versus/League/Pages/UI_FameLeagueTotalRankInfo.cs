/*
 * Fills both tabs when it opens and then only switches between them. The all-tier ranking must
 * already be in FameSystem when Show runs, as the lobby ensures by opening this page from that
 * request's callback. Last season's best are asked for in Show itself and drawn by ShowLastTop.
 * Clicks on a ranker go to the popup hook in FameSystem.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>The ranking over every tier, and last season's best, behind two tabs.</summary>
public class UI_FameLeagueTotalRankInfo : Component
{
    public UI_Tab[] tabs = [];
    public Node[] objRank = [];
    public ScrollView scrollList = null!;
    public Grid grid = null!;
    public Node rankerSlot = null!;
    public UI_RankInfoItem? myRank;
    public UI_RankInfoItem[] lastSeasonTopRankers = [];

    /// <summary>Says that there was no season before this one.</summary>
    public Node? objNoLastTop;

    public bool isInit { get; private set; }
    public long selectIndex { get; private set; } = -1;

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            // The id is the tab's index, which OnClickTab hands to SetTab to choose the page.
            tab.SetData(new TabData { id = index });
            tab.action = OnClickTab;
            tab.btn.OrNull()?.OnClick.Set(tab.onClickTab);
        }
    }

    public void Show()
    {
        Node.SetActive(true);
        // SetTab ignores the index already selected, so without this reset SetTab(0) would do
        // nothing when the page reopens on its first tab.
        selectIndex = -1;
        fameSystem.getLastTopRanker(ShowLastTop);
        SetTotalList();
        SetTab(0);
        myRank.OrNull()?.init(fameSystem.myRanker, null);
        isInit = true;
    }

    public void Hide()
    {
        Node.SetActive(false);
        // Hiding leaves every tab's page switched on; SetTab(0) in the next Show narrows them to
        // one again.
        foreach (var page in objRank)
            page.SetActive(true);
    }

    public void SetTab(long index)
    {
        if (index == selectIndex)
            return;
        foreach (var (i, tab) in tabs.Index())
        {
            // Pages are paired with tabs by position, so objRank needs at least as many entries as
            // tabs.
            objRank[i].SetActive(i == index);
            tab.data.isEnable = i == index;
            tab.SetEnable();
        }
        selectIndex = index;
    }

    public void OnClickTab(TabData tab)
    {
        if (tab.id != selectIndex)
            SetTab(tab.id);
    }

    public void OnClickRanker(RANKER_SUMMERY summary) => fameSystem.showRankerInfoPopup?.Invoke(summary);

    private void ShowLastTop()
    {
        var best = fameSystem.lastTopRanker ?? [];
        objNoLastTop.TrySetActive(best.Count == 0);
        foreach (var (i, place) in lastSeasonTopRankers.Index())
        {
            // Places beyond the end of last season's list are switched off: with two rankers, the
            // third place and those after it disappear.
            place.Node.SetActive(i < best.Count);
            if (i < best.Count)
            {
                var summary = best[i];
                place.init(summary, () => OnClickRanker(summary));
            }
        }
    }

    private void SetTotalList()
    {
        // Without a ranking the list is left as it stands.
        if (fameSystem.totalTopRanker is not { } ranking)
            return;
        RecycleGrid.Recycle(grid, rankerSlot, ranking.Count);
        var lines = grid.Node.Children;
        for (var index = 0; index < ranking.Count; index++)
        {
            // The last entry goes on the first line, as in the ranking of a single tier. The
            // variable is declared inside the loop, so each click handler keeps its own ranker.
            var summary = ranking[ranking.Count - 1 - index];
            lines[index].Require<UI_RankInfoItem>().init(summary, () => OnClickRanker(summary));
        }
        scrollList.ResetPosition();
    }
}
