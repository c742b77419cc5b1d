/*
 * Looks up a tier's two reward lists in the local tables, by the reward ids in its league row, and
 * fills one grid from each. Nothing is fetched, so Show finishes the page in one call.
 */
namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>What a tier pays: at the season's end, and for each ranked win.</summary>
public class UI_FameLeagueRewardInfo : UI_FameLeagueInfo
{
    public Grid scrollListSeason = null!;
    public Grid scrollListWin = null!;
    public Node rewardSlot = null!;

    public List<RewardTable> rewardSeasoninfo { get; private set; } = [];
    public List<RewardTable> rewardWininfo { get; private set; } = [];

    public override void Show(FameLeagueData? data)
    {
        base.Show(data);
        if (data is null)
            return;
        rewardSeasoninfo = TableManager.instance.getAllRewardTable(data.leagueTable.reward_Season);
        rewardWininfo = TableManager.instance.getAllRewardTable(data.leagueTable.reward_Win);
        Fill(scrollListSeason, rewardSeasoninfo);
        Fill(scrollListWin, rewardWininfo);
        isInit = true;
    }

    private void Fill(Grid list, List<RewardTable> rewards)
    {
        RecycleGrid.Recycle(list, rewardSlot, rewards.Count);
        // Pairs slots with rewards by position and stops at the shorter of the two, so a spare
        // slot in the grid is not touched.
        foreach (var (slot, row) in list.Node.Children.Zip(rewards))
            slot.Require<UI_RewardItemSlot>().SetItem(row.itemId, row.minRewardCount, isLarge: true);
    }
}
