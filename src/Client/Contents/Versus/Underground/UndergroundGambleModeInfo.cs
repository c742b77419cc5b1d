namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>The player's running game of bets in the underground.</summary>
public class UndergroundGambleModeInfo
{
    public const int Won = 1;

    /// <summary>The verdict of a lost round, after which the lobby's back key may start another game.</summary>
    public const int Lost = 2;

    public int winCount { get; private set; }
    public int maxWinCount { get; private set; }
    public int totalCoin { get; private set; }
    public int enterCoin { get; private set; }

    /// <summary>The fighter bet on, by place in the enemy slot (0 left, 1 right), and the other one.</summary>
    public int selectedIdx { get; private set; }
    public int enemyIdx { get; private set; }
    public int selectedMark { get; private set; }

    /// <summary>The server's verdict on the last bet; 1 when the chosen fighter wins.</summary>
    public int battleResult { get; private set; }
    public string serverKeycode { get; set; } = "";

    /// <summary>A fresh record, at login and after every settled game; the last verdict goes with it.</summary>
    public void init()
    {
        var config = TableManager.instance.getUndergroundConfig();
        (winCount, maxWinCount, enterCoin, battleResult) = (
            0,
            config?.gambleMaxPlayCount ?? 0,
            config?.gambleEnterCoin ?? 0,
            0
        );
    }

    public void bindServerInfo(ToC_UndergroundStart reply) =>
        (winCount, maxWinCount, totalCoin) = (reply.wincount, reply.maxwincount, reply.totalcoin);

    public void bindServerInfo(ToC_UndergroundBetting reply) =>
        (battleResult, winCount, maxWinCount) = (reply.battleresult, reply.wincount, reply.maxtrycount);

    public void selectMob(int index, int enemy)
    {
        (selectedIdx, enemyIdx) = (index, enemy);
        selectedMark = ProfileData.enemySlot.getIndexBy(index)?.mark ?? 0;
    }

    public string serialize(int mark) => characterCodeEncoding(mark, serverKeycode);

    public string characterCodeEncoding(int value, string key) => $"{value + key.ParseInt()}";

    public void getKeyCode(string key) => serverKeycode = key;

    public void clear()
    {
        init();
        selectedIdx = 0;
        serverKeycode = "";
    }
}
