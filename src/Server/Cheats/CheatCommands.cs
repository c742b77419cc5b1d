namespace Fivefold.Server.Cheats;

/// <summary>Shortcuts for developers, which only a development set accepts.</summary>
static class CheatCommands
{
    [Handles(Commands.CheatWealth)]
    static ToC_CheatWealth ChangeWealth(PlayerContext player)
    {
        var (currency, amount) = (player.Args.Name<WealthType>("type"), player.Args.Int("amount", min: -int.MaxValue));
        Refusal.Unless(ToC_CheatWealth.Currencies.Contains(currency));
        if (amount < 0)
            player.Pay(currency, -amount);
        else
            player.Add((long)currency, amount);
        return new() { totalwealth = ToC_CheatWealth.Currencies.ToDictionary(each => each.ToString(), player.Balance) };
    }

    [Handles(Commands.CheatExp)]
    static ToC_CheatExp GainExp(PlayerContext player)
    {
        player.GainLevelExp(player.Args.Int("exp"));
        return new();
    }

    [Handles(Commands.CheatInitExhausion)]
    static ToC_CheatInitExhausion RefillEnergy(PlayerContext player)
    {
        player.ChangeEnergy(player.MaxEnergy);
        return new();
    }

    [Handles(Commands.CheatAddGameTime)]
    static ToC_CheatAddGameTime SpendActionPoint(PlayerContext player)
    {
        player.SpendActionPoints(1);
        return new()
        {
            playcount = player.Character.ActionPoints,
            playtimeslot = player.TimeSlot,
            gameday = player.Character.GameDay,
        };
    }

    [Handles(Commands.CheatChangeTimeZone)]
    static ToC_CheatChangeTimeZone TurnSlot(PlayerContext player)
    {
        player.SpendActionPoints(player.Character.ActionPoints);
        return new()
        {
            playCount = player.Character.ActionPoints,
            playtimeslot = player.TimeSlot,
            gameday = player.Character.GameDay,
        };
    }

    [Handles(Commands.CheatCompleteMission)]
    static ToC_CheatCompleteMission CompleteMissions(PlayerContext player)
    {
        player.Character.Board.missiondatalist.ForEach(mission => mission.curcount = mission.maxcount);
        return new();
    }
}
