/*
 * Plays the fame league in one unbroken run, from the lobby card to the start of a new season, and
 * takes a picture at each stop. Each step starts from the screen that the step before left open,
 * so the order matters: the rankings are hidden again before a match is sought, and the season
 * runs out only once the tier change has been confirmed.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The fame league: its lobby and pages, the rankings, a ranker's card, the search and a ranked battle.</summary>
internal sealed class LeagueAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        studio.Tweaks = new ServerTweaks(LeagueSeasonSeconds: 30 * 60);
        var game = studio.Game;
        studio.SaveEachScreen(screen => screen);

        game.ToQuietLobby();
        game.LookAt("league-card");
        var lobby = game.OpenLeague();
        // Tab 0 is never clicked, so the pages are numbered from league-page-1.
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

        // Latency is raised only while the search is pictured, and is 0 again before the wait for
        // the opponent.
        game.Host.Latency = 40;
        game.Click(lobby.btnEnter.button);
        game.WaitFor<UI_SearchingPopup>();
        game.LookAt("league-search", 0.3f);
        game.Host.Latency = 0;
        game.FightLeague(game.WaitFor<UI_Popup_Versus>());
        game.LookAt("league-after");
        // Runs not at all if the first fight already moved the tier; otherwise it fights on until
        // one does.
        while (Game.Fame.tierState == LeagueTierState.UNCHANGE)
            game.FightLeague(game.SearchLeague(lobby));
        var change = game.WaitFor<UI_Popup_FameLeagueTierChange>();
        game.LookAt("league-tier-change", 1.5f);
        game.Click(change.BtnOk);

        // As long as the whole season set above (30 * 60 seconds), so it is over however much of
        // it the fights used. Change both together.
        game.Time.Advance(TimeSpan.FromMinutes(30));
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
        var season = game.WaitFor<UI_Popup_Reward_Season>();
        game.StepUntil(() => season.currentSeason.ActiveSelf);
        game.LookAt("league-season-last", 1);
        game.Click(season.btn_ok);
        var reward = game.WaitFor<UI_Popup_GetReward>();
        game.StepUntil(() => reward.btn.IsActive);
        game.LookAt("league-season-reward", 1);
        game.Click(reward.btn.GetInChildren<Button>()!);
        // The same popup turns to the new season once the reward is taken.
        game.StepUntil(() => season.nextSeason.ActiveSelf);
        game.LookAt("league-season-new", 1);
    }
}
