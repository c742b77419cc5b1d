/*
 * Applies training and battle replies from the server to the player's data. Each of the two Apply
 * methods picks a case by the type of the reply and ignores types that it does not list. The
 * onFocusTrainingUpdate overloads take a period that was worked out on the client, so stats and
 * earnings can be applied separately.
 */
namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    /// <summary>Applies the stats of a period that the focus-training screen worked out itself.</summary>
    public static void onFocusTrainingUpdate(ToC_FocusTrainingUpdate period, bool isStat)
    {
        // Experience is added only for a stat period, but the stat data is applied either way.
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
            // A reply that is not free matches no case and changes nothing here. The 0 asks for
            // the whole cool time of the table row.
            case ToC_SingleTrainingEnd { free: true } reply:
                AddFreeCooltime(reply.freetableidx, 0);
                break;
            case ToC_FocusTrainingStart reply:
                focustrainingGaugemsInfo[reply.contentsid] = reply.gaugems;
                break;
            case ToC_FocusTrainingUpdate reply:
                Grow(reply.addexp, reply.statdata);
                break;
            case ToC_FocusTrainingEnd reply:
                // The pause value replaces the gauge value that the start stored under the same
                // id.
                focustrainingGaugemsInfo[reply.contentsid] = reply.pausems;
                break;
            case ToC_AutoTrainingCompleteReward reply:
                Grow(reply.addexp, reply.statdata);
                break;
            // The free cool time starts only after the test's data is in.
            case ToC_MasterTestComplete reply:
                setContentsData(reply.contentsdata);
                if (reply.free)
                    AddFreeCooltime(reply.freetableidx, 0);
                break;
            case ToC_MasterTrainingEnter reply:
                // Entering replaces the whole record. The start and complete cases write to it
                // through a null check, so without an earlier enter reply their points are not
                // noted in it.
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
            // The points are added before the total is set, so that the total wins when they are of one currency.
            case ToC_MasterTrainingComplete reply:
                masterTrainingInfo?.updatetrainingpoint = reply.updatetrainingpoint;
                // With 100 points, a gain of 30 and a total of 130, this order ends at 130; the
                // reverse would end at 160.
                AddWealth((long)WealthType.TrainingPoint, reply.updatetrainingpoint);
                SetBalance(reply.wealthtype, reply.totalwealth);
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
            // The opponents come before the gold that the search may have cost.
            case ToC_SparringVSFindEnemy reply:
                CoreSystemContainer.Sparring.SetEnemyInfo(reply.enemyinfo);
                SetBalance(WealthType.Gold, reply.totalgold);
                BattleSystem.Mode = GameMode.Sparring;
                break;
            case ToC_SparringVsStart:
                // Sets the mode itself, so that a start does not depend on a search just before
                // it.
                BattleSystem.Mode = GameMode.Sparring;
                break;
            case ToC_RankingBattleFind reply:
                // addEnemySlot expects the record to be cached under the current mode, so the
                // caching and the mode come first.
                cachingEnemyInfo(GameMode.Fame, reply.characterinfo);
                BattleSystem.Mode = GameMode.Fame;
                addEnemySlot(reply.characterinfo);
                break;
            case ToC_RankingBattleComplete reply:
                CoreSystemContainer.Fame.setBattleCompleteData(reply);
                break;
            case ToC_UndergroundStart reply:
                gambleInfo.bindServerInfo(reply);
                break;
            case ToC_UndergroundBetting reply:
                gambleInfo.bindServerInfo(reply);
                break;
        }
    }
}
