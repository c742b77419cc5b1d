namespace Fivefold.Server.Underground;

/// <summary>
/// The underground: a stake of coins buys a game of up to five rounds, each won round adds its gold to the pot, and the
/// server names the winner of each round. The game is settled once, when the player collects or after a lost round.
/// </summary>
static class UndergroundCommands
{
    const int Game = (int)ContentType.Underground_Gamble;
    const int Win = 1;
    const int Loss = 2;

    /// <summary>Takes the stake, or resumes the game whose stake is already paid.</summary>
    [Handles(Commands.UndergroundStart)]
    static ToC_UndergroundStart Start(PlayerContext player)
    {
        var config = player.Tables.Underground;
        if (player.Character.Gamble is not { IsLost: false } gamble)
        {
            player.Start(new() { ContentId = Game });
            player.Take((long)WealthType.BlackMarketCoin, config.gambleEnterCoin, ResultCode.NotEnoughWealth);
            gamble = player.Character.Gamble = new SavedGamble();
        }
        return new()
        {
            wincount = gamble.WinCount,
            maxwincount = config.gambleMaxPlayCount,
            totalcoin = player.Balance(WealthType.BlackMarketCoin),
            gametime = player.Character.ActionPoints,
            gameday = player.Character.GameDay,
        };
    }

    /// <summary>Decides one round: the fighter on the side bet on wins or loses it.</summary>
    [Handles(Commands.UndergroundBetting)]
    static ToC_UndergroundBetting Bet(PlayerContext player)
    {
        _ = player.Args.Int("side", max: 1);
        var config = player.Tables.Underground;
        var gamble = player.Character.Gamble;
        Refusal.Unless(
            gamble is { IsLost: false } && gamble.WinCount < config.gambleMaxPlayCount,
            ResultCode.NotOffered
        );

        var chance = player.Options.UndergroundWinChance ?? config.winChance / 100.0;
        var isWon = player.Random.NextDouble() < chance;
        if (isWon)
            gamble.WinCount++;
        else
            gamble.IsLost = true;
        return new()
        {
            battleresult = isWon ? Win : Loss,
            wincount = isWon ? gamble.WinCount : 0,
            maxtrycount = config.gambleMaxPlayCount,
        };
    }

    /// <summary>Pays the pot of the rounds won, none after a loss, and charges the night's energy and action point.</summary>
    [Handles(Commands.UndergroundEnd)]
    static ToC_UndergroundEnd End(PlayerContext player)
    {
        if (player.Character.Gamble is not { } gamble)
            return new() { totalgold = player.Balance(WealthType.Gold), contentsdata = player.Report(Game) };

        var pot = gamble.IsLost ? 0 : player.Tables.Underground.roundRewardList.Take(gamble.WinCount).Sum();
        player.Character.Gamble = null;
        player.Add((long)WealthType.Gold, pot);
        var started = player.Character.Started?.ContentId == Game ? player.Finish(Game) : new() { ContentId = Game };
        return new()
        {
            gaingold = pot,
            totalgold = player.Balance(WealthType.Gold),
            contentsdata = player.Settle(started, player.Tables.Contents[Game].playerExp, _ => 0),
        };
    }
}
