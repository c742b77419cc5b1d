namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The fame league: its lobby, the season's end and the change of tier.</summary>
public sealed class LeagueBook : ScreenBook
{
    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.FameLeaguePopup, LeagueLobbyPage.Build),
            CachedPopup(CachingPopupType.FameRewardPopup, SeasonPopups.Reward),
            CachedPopup(CachingPopupType.FameTierChangePopup, SeasonPopups.TierChange),
        ];
}
