namespace Fivefold.Server.Training.Coach;

/// <summary>
/// Coach training: a course is started, watched and then settled, which charges its price and pays its progress,
/// training points and exp. Once every course is cleared, the all-clear reward is paid once.
/// </summary>
static class CoachTrainingCommands
{
    [Handles(Commands.MasterTrainingEnter)]
    static ToC_MasterTrainingEnter Enter(PlayerContext player)
    {
        var coach = player.Character.Coach;
        return new()
        {
            point = coach.Points,
            maxpoint = MaxPoint(player),
            cleartrainingids = [.. coach.Cleared.Order()],
            completerewardstring = WireJson.Write(Preview(player)),
            // Once its reward is claimed, the list offers it no more.
            isallclear = IsAllClear(player) && !coach.IsRewardClaimed,
        };
    }

    [Handles(Commands.MasterTrainingStart)]
    static ToC_MasterTrainingStart Start(PlayerContext player)
    {
        var id = player.Args.Long("trainingid");
        var course = player.Tables.CoachCourses.Find(row => row.id == id) ?? throw Refusal.BadRequest;
        var coach = player.Character.Coach;
        Refusal.Unless(!coach.Cleared.Contains(id), ResultCode.LimitReached);
        Refusal.Unless(player.Balance(course.priceType) >= course.priceValue, ResultCode.NotEnoughWealth);
        player.Start(new() { ContentId = course.contentsid });
        coach.Running = id;
        return new() { gainpoint = course.gainPoint };
    }

    /// <summary>Settles the started course; it is charged here, once, with its price.</summary>
    [Handles(Commands.MasterTrainingComplete, MidFlow = true)]
    static ToC_MasterTrainingComplete Complete(PlayerContext player)
    {
        var coach = player.Character.Coach;
        var course =
            player.Tables.CoachCourses.Find(row => row.id == coach.Running)
            ?? throw new Refusal(ResultCode.CannotSettle);
        var run = player.Finish(course.contentsid);
        coach.Running = null;
        player.Pay(course.priceType, course.priceValue);
        coach.Points = Math.Min(MaxPoint(player), coach.Points + course.gainPoint);
        coach.Cleared.Add(course.id);
        player.CountDeed(MissionContentsType.Master_Training);

        return new()
        {
            point = coach.Points,
            maxpoint = MaxPoint(player),
            wealthtype = course.priceType,
            wealthvalue = course.priceValue,
            totalwealth = player.Balance(course.priceType),
            updatetrainingpoint = player.Add((long)WealthType.TrainingPoint, course.gainTrainingPoint),
            totaltrainingpoint = player.Balance(WealthType.TrainingPoint),
            contentsdata = player.Settle(run, player.Tables.Contents[course.contentsid].playerExp, _ => 0),
        };
    }

    [Handles(Commands.MasterTrainingAllClearReward)]
    static ToC_MasterTrainingAllClearReward ClaimAllClear(PlayerContext player)
    {
        var coach = player.Character.Coach;
        Refusal.Unless(IsAllClear(player) && !coach.IsRewardClaimed, ResultCode.LimitReached);
        coach.IsRewardClaimed = true;
        return new() { reward = player.Grant(RewardId(player)) };
    }

    static bool IsAllClear(PlayerContext player) =>
        player.Tables.CoachCourses.Count > 0
        && player.Tables.CoachCourses.All(row => player.Character.Coach.Cleared.Contains(row.id));

    /// <summary>Every course names the same full clear; the first one speaks for them.</summary>
    static int MaxPoint(PlayerContext player) => player.Tables.CoachCourses.FirstOrDefault()?.maxPoint ?? 0;

    static long RewardId(PlayerContext player) => player.Tables.CoachCourses.FirstOrDefault()?.max_RewardID ?? 0;

    /// <summary>What the all-clear pays, as the rows of its reward list it.</summary>
    static List<REWARD_ITEM_INFO> Preview(PlayerContext player) =>
        [
            .. player
                .Tables.Rewards[RewardId(player)]
                .Select(row => new REWARD_ITEM_INFO
                {
                    itemtype = row.itemType,
                    itemid = row.itemId,
                    count = row.maxRewardCount,
                }),
        ];
}
