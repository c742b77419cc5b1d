namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>The player's running game of bets in the underground.</summary>
public class UndergroundGambleModeInfo
{
    public int winCount { get; private set; }
    public int maxWinCount { get; private set; }
    public int totalCoin { get; private set; }
    public int enterCoin { get; private set; }

    /// <summary>The server's verdict on the last bet; 1 when the chosen fighter wins.</summary>
    public int battleResult { get; private set; }
    public string serverKeycode { get; set; } = "";

    public void init()
    {
        var config = TableManager.instance.getUndergroundConfig()!;
        (winCount, maxWinCount, enterCoin) = (0, config.gambleMaxPlayCount, config.gambleEnterCoin);
    }

    public void bindServerInfo(ToC_UndergroundStart reply) =>
        (winCount, maxWinCount, totalCoin) = (reply.wincount, reply.maxwincount, reply.totalcoin);

    public void bindServerInfo(ToC_UndergroundBetting reply) =>
        (battleResult, winCount, maxWinCount) = (reply.battleresult, reply.wincount, reply.maxtrycount);

    public string serialize(int mark) => $"{mark + serverKeycode.ParseInt()}";
}
