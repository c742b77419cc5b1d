/*
 * Runs the cycle of a sparring ladder kept in the character: FindEnemy fills the rungs, Start
 * opens a bout against one, and Complete records its result, counts mission deeds and pays.
 * Finishing the missions lets the player claim a reward and a free search, which brings new
 * opponents. Rung numbers start at 1, so rung n is found at n - 1 in both Rungs and Tables.Ladder.
 */
namespace Fivefold.Server.Sparring;

/// <summary>Sparring: a ladder of opponents, one for each row of the sparring table, and its missions.</summary>
static class SparringCommands
{
    const SparringUserState Unfought = SparringUserState.Ready;
    const int Bout = (int)ContentType.Sparring_Vs_Battle;

    [Handles(Commands.SparringVSEnter)]
    static ToC_SparringVSEnter Enter(PlayerContext player)
    {
        var ladder = Ladder(player);
        return new()
        {
            missioninfo = ladder.Missions,
            sparringmatching = ladder.Rungs,
            status = ladder.IsStarted ? 1 : 0,
        };
    }

    // A free search that has not been earned answers with the list as it stands.
    [Handles(Commands.SparringVSFindEnemy)]
    static ToC_SparringVSFindEnemy FindEnemy(PlayerContext player)
    {
        var (ladder, isPaid) = (Ladder(player), player.Args.Bool("isretry"));
        // Paid before anything changes, so a player short of gold keeps the present list.
        if (isPaid)
            player.Pay(WealthType.Gold, player.Tables.Number("Sparring_List_Search"));
        // The search is also free when no unfought rung is left, which holds for an empty list
        // too.
        if (isPaid || ladder.HasFreeSearch || !ladder.Rungs.Exists(rung => rung.battleresult == Unfought))
        {
            ladder.Rungs =
            [
                .. OpponentMaker
                    .MakeLadder(player)
                    .Select(
                        (enemy, i) =>
                            new SparringMatchingData
                            {
                                index = i + 1,
                                battleresult = Unfought,
                                enemyinfo = enemy,
                            }
                    ),
            ];
            ladder.IsStarted = ladder.HasFreeSearch = false;
            // An open bout refers to its opponent by rung number alone, which would now point at a
            // new one, so it is dropped with the old list.
            if (player.Character.Started?.ContentId == Bout)
                player.Character.Started = null;
        }
        return new()
        {
            enemyinfo = ladder.Rungs.ToDictionary(rung => rung.index, rung => rung.enemyinfo),
            totalgold = player.Balance(WealthType.Gold),
        };
    }

    [Handles(Commands.SparringVsStart)]
    static ToC_SparringVsStart Start(PlayerContext player)
    {
        var (ladder, index) = (Ladder(player), player.Args.Int("matchingindex"));
        // Only Complete marks a rung as fought, so starting a bout does not use it up.
        Refusal.Unless(ladder.Rungs.Exists(rung => rung.index == index && rung.battleresult == Unfought));
        player.Start(new() { ContentId = Bout, Rung = index });
        ladder.IsStarted = true;
        return new();
    }

    [Handles(Commands.SparringVsComplete, MidFlow = true)]
    static ToC_SparringVsComplete Complete(PlayerContext player)
    {
        var isWin = player.Args.Number("sparringresult", GameState.Defeat, GameState.Victory) == GameState.Victory;
        var bout = player.Finish(Bout);
        // Ladder runs before the deeds are counted, and fills in missing missions so that this
        // bout counts towards them.
        Ladder(player).Rungs[bout.Rung - 1].battleresult = isWin ? SparringUserState.Win : SparringUserState.Lose;

        player.CountDeed(MissionContentsType.Compete);
        if (isWin)
        {
            player.CountDeed(MissionContentsType.compete_win);
            player.CountDeed(MissionContentsType.compete__successive_win);
        }
        else
        {
            player.BreakStreak(MissionContentsType.compete__successive_win);
        }

        var (step, content) = (player.Tables.Ladder[bout.Rung - 1], player.Tables.Contents[Bout]);
        // A loss earns a share of the experience: at 40 percent, 200 becomes 80. A stat without an
        // entry earns 0.
        var percent = isWin ? 100 : player.Tables.Number("Sparring_Lose_ExpPercent");
        return new()
        {
            reward = player.Grant(isWin ? step.reward_Id_Win : step.reward_Id_Lose),
            contentsdata = player.Settle(
                bout,
                content.playerExp * percent / 100,
                stat => (content.StatExp?.ElementAtOrDefault((int)stat) ?? 0) * percent / 100
            ),
        };
    }

    [Handles(Commands.SparringVSMissionCompleteReward)]
    static ToC_SparringVSMissionCompleteReward ClaimMissions(PlayerContext player)
    {
        var ladder = Ladder(player);
        // The finished missions are replaced straight after this check, so one finished set is not
        // paid twice.
        Refusal.Unless(PlayerContext.AreDone(ladder.Missions), ResultCode.TooEarly);
        (ladder.Missions, ladder.HasFreeSearch) = (FreshMissions(player), true);
        return new()
        {
            reward = player.Grant(player.Tables.Ladder[^1].reward_Id_Mission),
            missioninfo = ladder.Missions,
        };
    }

    static SavedLadder Ladder(PlayerContext player)
    {
        var ladder = player.Character.Sparring;
        // Missions are made on first use; after that a claim replaces them, while a search for
        // opponents leaves them alone.
        if (ladder.Missions.Count == 0)
            ladder.Missions = FreshMissions(player);
        return ladder;
    }

    /// <summary>
    /// Rows that share a mission id yield one mission, since NewMissions drops repeats.
    /// </summary>
    static List<MISSION_DATA> FreshMissions(PlayerContext player) =>
        player.NewMissions(player.Tables.Ladder.Select(step => step.mission_Id));
}
