namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>Applies the stats of a period that the focus-training screen worked out itself.</summary>
    public static void onFocusTrainingUpdate(ToC_FocusTrainingUpdate period, bool isStat)
    {
        if (isStat)
            currPlayer.setTrainingEndExp(period.addexp);
        currPlayer.applyStatusByServerInfo(period.statdata, isStat);
    }

    /// <summary>Applies the earnings of a period that the focus-training screen worked out itself.</summary>
    public static void onFocusTrainingUpdate(ToC_FocusTrainingUpdate period) =>
        GetWealthData(period.wealthtype)?.addValue(period.gainwealth);

    static void ApplyTrainingReply(ToC_Base any)
    {
        switch (any)
        {
            case ToC_SingleTrainingStart reply:
                setContentsData(reply.contentsdata);
                break;
            case ToC_SingleTrainingEnd reply:
                if (reply.free)
                    AddFreeCooltime(reply.freetableidx, 0);
                else
                    SetBalance((WealthType)reply.wealthtype, reply.totalwealth, showAtOnce: true);
                setContentsData(reply.contentsdata);
                break;
            case ToC_FocusTrainingStart reply:
                focustrainingGaugemsInfo[reply.contentsid] = reply.gaugems;
                break;
            case ToC_FocusTrainingUpdate reply:
                SetBalance((WealthType)reply.wealthtype, reply.totalwealth, showAtOnce: true);
                Grow(reply.addexp, reply.statdata);
                break;
            case ToC_FocusTrainingEnd reply:
                focustrainingGaugemsInfo[reply.contentsid] = reply.pausems;
                break;
            case ToC_AutoTrainingCompleteReward reply:
                SetBalance(WealthType.TrainingPoint, reply.totaltrainingpoint, showAtOnce: true);
                SetBalance(WealthType.Gold, reply.totalgold, showAtOnce: true);
                Grow(reply.addexp, reply.statdata);
                break;
            case ToC_MasterTestStart reply:
                SetBalance((WealthType)reply.wealthtype, reply.totalwealth);
                break;
            case ToC_MasterTestComplete reply:
                Settle(reply.reward, reply.contentsdata);
                if (reply.free)
                    AddFreeCooltime(reply.freetableidx, 0);
                break;
            case ToC_MasterTrainingEnter reply:
                masterTrainingInfo = new MasterTrainingInfo
                {
                    point = reply.point,
                    maxpoint = reply.maxpoint,
                    isallclear = reply.isallclear,
                    masterTrainingReward = reply.completerewardstring.ConvertRewardItemInfo() ?? [],
                };
                break;
            case ToC_MasterTrainingStart reply:
                masterTrainingInfo?.gainpoint = reply.gainpoint;
                break;
            case ToC_MasterTrainingComplete reply:
                masterTrainingInfo?.updatetrainingpoint = reply.updatetrainingpoint;
                AddWealth((long)WealthType.TrainingPoint, reply.updatetrainingpoint);
                SetBalance((WealthType)reply.wealthtype, reply.totalwealth);
                setContentsData(reply.contentsdata);
                break;
            case ToC_MasterTrainingAllClearReward reply:
                addReward(reply.reward);
                break;
        }

        static void Grow(Dictionary<string, int> exp, CHARACTER_STAT_TABLE stats)
        {
            currPlayer.setTrainingEndExp(exp);
            currPlayer.applyStatusByServerInfo(stats);
        }
    }

    static void ApplyBattleReply(ToC_Base any)
    {
        switch (any)
        {
            case ToC_SparringVSFindEnemy reply:
                CoreSystemContainer.Sparring.SetEnemyInfo(reply.enemyinfo);

                SetBalance(WealthType.Gold, reply.totalgold);
                BattleSystem.Mode = GameMode.Sparring;
                break;
            case ToC_SparringVsStart:
                BattleSystem.Mode = GameMode.Sparring;
                break;
            case ToC_SparringVsComplete reply:
                Settle(reply.reward, reply.contentsdata);
                break;
            case ToC_SparringVSMissionCompleteReward reply:
                addReward(reply.reward);
                break;
            case ToC_SparringComplete reply:
                addReward(reply.reward);
                SetBalance((WealthType)reply.wealthtype, reply.totalwealth);
                setContentsData(reply.contentsdata);
                break;
            case ToC_RankingBattleFind reply:
                cachingEnemyInfo(GameMode.Fame, reply.characterinfo);
                BattleSystem.Mode = GameMode.Fame;
                addEnemySlot(reply.characterinfo);
                break;
            case ToC_RankingBattleFindRetrySucceed reply:
                SetBalance(WealthType.Gold, reply.totalgold);
                break;
            case ToC_RankingBattleComplete reply:
                addReward(reply.reward);
                CoreSystemContainer.Fame.setBattleCompleteData(reply);
                setContentsData(reply.contentsdata);
                break;
            case ToC_LeagueRankingReward reply:
                addReward(reply.reward);
                break;
            case ToC_StoryBattleComplete reply:
                Settle(reply.reward, reply.contentsdata);
                break;
            case ToC_StoryChapterAllClearReward reply:
                addReward(reply.reward);
                break;
            case ToC_UndergroundStart reply:
                SetBalance(WealthType.BlackMarketCoin, reply.totalcoin);
                gambleInfo.bindServerInfo(reply);
                break;
            case ToC_UndergroundBetting reply:
                gambleInfo.bindServerInfo(reply);
                break;
            case ToC_UndergroundEnd reply:
                SetBalance(WealthType.Gold, reply.totalgold, showAtOnce: true);
                setContentsData(reply.contentsdata);
                break;
        }
    }

    static void Settle(REWARD_INFO reward, CONTENTS_DATA data)
    {
        addReward(reward);
        setContentsData(data);
    }
}
