/*
 * Shows the texts and the possible items of one kind of reward. initialize finds the kind's entry
 * in the RewardInfoData on the popup's node, fills the labels, and has List build the grid from a
 * reward group. CurrentGroup supplies that group for kinds that follow the player's progress; for
 * the others the entry's own RewardTableID is used.
 */
namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>Lists what a reward will be.</summary>
public sealed class UI_ShowRewardInfoPopup : PopupBase
{
    public Label label_Top = null!;
    public Label label_Middle_title = null!;
    public Label label_des = null!;
    public Label label_Result = null!;
    public Label label_Bottom = null!;
    public Grid grid_Item = null!;
    public UI_RewardItem_Base item_base = null!;

    public RewardInfoType rewardType { get; private set; }
    public int storyRewradType { get; private set; }

    public void SetStroyMode(int type) => storyRewradType = type;

    public void initialize(RewardInfoType type)
    {
        // RewardInfoData must be on this node. A kind without an entry is logged, and the labels,
        // the grid and rewardType keep their former state.
        if (Node.Require<RewardInfoData>().rewardinfo.Find(data => data.rewardtype == type) is not { } rewardData)
        {
            Log.Info("Reward Data null");
            return;
        }

        rewardType = type;
        label_Top.Text = rewardData.topNameid.GetRegionString();
        label_Middle_title.Text = rewardData.middleNameid.GetRegionString();
        label_des.Text = rewardData.middledesid.GetRegionString();
        label_Result.Text = rewardData.resultid.GetRegionString();
        label_Bottom.Text = rewardData.bottomid.GetRegionString();
        // The fallback also covers a progress kind whose lookup gives null, such as Fame without a
        // league row.
        List(TableManager.instance.getAllRewardTable(CurrentGroup(type) ?? rewardData.RewardTableID));
    }

    /// <summary>The reward group of the kinds that depend on the player's progress.</summary>
    private static long? CurrentGroup(RewardInfoType type) =>
        type switch
        {
            RewardInfoType.Fame => TableManager
                .instance.getLeagueTable(CoreSystemContainer.Fame.currLeagueTier)
                ?.reward_Win,
            RewardInfoType.StoryClear => CoreSystemContainer.RevengeMode.stageTable?.stageRewardID,
            RewardInfoType.StoryStageWin => MinionRewards()?.win,
            RewardInfoType.StoryStageLose => MinionRewards()?.lose,
            RewardInfoType.Mission => CoreSystemContainer.MasterMission.completeRewardID,
            _ => null,
        };

    /// <summary>
    /// Null when there is no current stage, which makes CurrentGroup give null as well.
    /// </summary>
    private static RevengeModeRewardInfo? MinionRewards() =>
        CoreSystemContainer.RevengeMode.stageTable?.monsterIdDic[StoryStageType.Minion].rewardInfo;

    private void List(List<RewardTable> rows)
    {
        if (rows.Count == 0)
            return;
        grid_Item.Node.DestroyChildren();
        foreach (var row in rows)
        {
            // Rows whose item is unknown, or whose kind has no template, are left out without
            // stopping the rest.
            if (
                TableManager.instance.getItemTable(row.itemId) is null
                || item_base.getRewardItemTemplate(row) is not { } template
            )
                continue;
            var item = grid_Item.Node.AddShown<UI_RewardItem>(template);
            // There is no reveal here, so the entrance is ended at once and the item stands at
            // full size.
            item.ResetTransfrom();
            // The type is not set here, so the one that the template carries decides how setItem
            // shows the row. The amount shown is the row's minimum.
            item.setItem(row.itemId, row.minRewardCount);
        }

        grid_Item.Reposition();
    }
}
