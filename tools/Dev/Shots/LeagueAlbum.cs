namespace Fivefold.Dev.Shots;

/// <summary>The fame league: its lobby and pages, the rankings, a ranker's card, the search and a ranked battle.</summary>
internal sealed class LeagueAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        HashSet<string> taken = [];
        game.Passing += screen =>
        {
            if (taken.Add(screen))
                studio.Save(screen);
        };

        game.ToQuietLobby();
        game.LookAt("league-card");
        var lobby = game.OpenLeague();
        foreach (var (index, tab) in lobby.tabs.Index().Skip(1))
        {
            game.Click(tab.btn!);
            game.StepSeconds(1);
            game.LookAt($"league-page-{index}");
        }
        game.Click(lobby.btnShowRank);
        game.StepUntil(() => lobby.rankInfo.isInit);
        game.LookAt("league-all-tiers");
        game.Click(lobby.rankInfo.tabs[1].btn!);
        game.LookAt("league-last-season");
        game.Click(lobby.rankInfo.tabs[0].btn!);
        game.Click(lobby.rankInfo.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!);
        var ranker = game.WaitFor<UI_RankerInfoPopup>();
        game.LookAt("league-ranker", 1);
        game.Back();
        game.Click(lobby.btnHideRank);

        var versus = game.SearchLeague(lobby);
        game.FightLeague(versus);
        game.LookAt("league-after");
    }
}
