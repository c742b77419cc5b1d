namespace Fivefold.Server.Training.Focus;

/// <summary>
/// Focus training: a watched run that the client reports a batch of finished periods at a time. Each period costs a
/// point of energy and pays at once; the server's clock bounds how many periods can have passed.
/// </summary>
static class FocusTrainingCommands
{
    /// <summary>The client counts seconds of its own frames, which may run a little ahead of the server's clock.</summary>
    static readonly TimeSpan Slack = TimeSpan.FromSeconds(1);

    [Handles(Commands.FocusTrainingStart)]
    static ToC_FocusTrainingStart Start(PlayerContext player)
    {
        var contentId = player.Args.Int("contentsid");
        var row = Row(player, contentId);
        var isTaught = IsTaught(player, contentId);
        Refusal.Unless(isTaught || player.Energy >= Cost(player, contentId), ResultCode.NotEnoughEnergy);
        var kept = Kept(player, row, contentId);
        player.Character.FocusRun = new()
        {
            ContentId = contentId,
            Since = player.Now.AddMilliseconds(-kept),
            IsTaught = isTaught,
        };
        return new() { gaugems = kept, contentsid = contentId };
    }

    [Handles(Commands.FocusTrainingUpdate, MidFlow = true)]
    static ToC_FocusTrainingUpdate Update(PlayerContext player)
    {
        var (contentId, count) = (player.Args.Int("contentsid"), player.Args.Int("count", min: 1));
        var row = Row(player, contentId);
        var run = player.Character.FocusRun is { } open && open.ContentId == contentId ? open : null;

        var passed = run is null ? 0 : (int)((player.Now - run.Since + Slack) / Period(row)) - run.PeriodsPaid;
        var due = Math.Max(0, Math.Min(count, passed));
        // A quest's run shows one period free; any more that it runs are paid as in any run.
        var isTaught = run is { IsTaught: true } && IsTaught(player, contentId);
        var free = isTaught ? Math.Min(due, 1) : 0;
        var periods = free + Math.Min(due - free, player.Energy);
        run?.PeriodsPaid += periods;
        if (!isTaught || periods > free)
            player.ChangeEnergy(free - periods);
        if (free > 0)
            player.TakeLesson();

        var reply = new ToC_FocusTrainingUpdate { wealthtype = WealthType.Gold };
        switch ((ContentType)contentId)
        {
            case ContentType.FocusStatTraining:
                reply.addexp = player.GainStatExp(stat =>
                    periods * row.rewardList.ElementAtOrDefault(Array.IndexOf(GameTables.MainStats, stat))
                );
                break;
            case var kind:
                reply.addexp = GameTables.StatMap(_ => 0);
                reply.wealthtype = kind == ContentType.FocusPointTraining ? WealthType.TrainingPoint : WealthType.Gold;
                reply.gainwealth = player.Add((long)reply.wealthtype, periods * row.rewardList.FirstOrDefault());
                break;
        }
        player.GainLevelExp(periods * player.Tables.Contents[contentId].playerExp);

        reply.totalwealth = player.Balance(reply.wealthtype);
        reply.energy = player.EnergyInfo;
        reply.stop = !(isTaught && free == 0) && player.Energy < Cost(player, contentId);
        reply.statdata = player.StatTable;
        return reply;
    }

    /// <summary>Keeps the part of a period that the run had spent, for the next run of the content.</summary>
    [Handles(Commands.FocusTrainingEnd, MidFlow = true)]
    static ToC_FocusTrainingEnd End(PlayerContext player)
    {
        var (contentId, reported) = (player.Args.Int("contentsid"), player.Args.Int("pausems"));
        var row = Row(player, contentId);
        var run = player.Character.FocusRun is { } open && open.ContentId == contentId ? open : null;

        // A run can keep no more than it has spent beyond its paid periods; an End without a run keeps what was kept.
        var spent = run is null
            ? Kept(player, row, contentId)
            : (int)Math.Max(0, (player.Now - run.Since - run.PeriodsPaid * Period(row)).TotalMilliseconds);
        var kept = Math.Min(reported, Math.Min(spent, PeriodMs(row) - 1));
        player.Character.FocusKept[contentId] = kept;
        if (run is not null)
            player.Character.FocusRun = null;
        return new()
        {
            energy = player.EnergyInfo,
            pausems = kept,
            contentsid = contentId,
        };
    }

    /// <summary>Whether the running tutorial quest teaches this run, whose first period then spends no energy.</summary>
    static bool IsTaught(PlayerContext player, int contentId) =>
        (ContentType)contentId switch
        {
            ContentType.FocusGoldTraining => player.IsTeaching(TutorialCategory.HardTraining_Alba),
            ContentType.FocusPointTraining => player.IsTeaching(TutorialCategory.HardTraining_Master),
            ContentType.FocusStatTraining => player.IsTeaching(TutorialCategory.HardTraining_Personal),
            _ => false,
        };

    static FocusTrainingTable Row(PlayerContext player, int contentId) =>
        player.Tables.FocusTrainings.Find(row => row.contentsId == contentId && row.standradTime > 0)
        ?? throw Refusal.BadRequest;

    static int Kept(PlayerContext player, FocusTrainingTable row, int contentId) =>
        Math.Min(player.Character.FocusKept.GetValueOrDefault(contentId), PeriodMs(row) - 1);

    static int Cost(PlayerContext player, int contentId) => player.Tables.Contents[contentId].costExhaustion;

    static TimeSpan Period(FocusTrainingTable row) => TimeSpan.FromSeconds(row.standradTime);

    static int PeriodMs(FocusTrainingTable row) => row.standradTime * 1000;
}
