using Fivefold.Authoring.Screens.Contents.Versus.League;

namespace Fivefold.Authoring.Tests;

public sealed class SeasonPopupTests
{
    // The season's end and the change of tier open over the league, whose top bar stays on screen under their dim: the
    // season's banner stood over the bar's balances, in the view of the season's end and in that of the new season.
    [Theory]
    [InlineData(CachingPopupType.FameRewardPopup)]
    [InlineData(CachingPopupType.FameTierChangePopup)]
    public void TheLeaguesPopupsLeaveTheTopBarClear(CachingPopupType type)
    {
        var popup = (Component)new LeagueBook().Recipes().Single(recipe => recipe.Name == type.ToString()).Make();
        var dim = popup.Node.Children[0];

        Assert.Empty(
            TopBar.ReachingIntoIt(
                popup.Node,
                popup
                    .Node.Children.Where(child => child != dim)
                    .SelectMany(child => child.GetAllInChildren<Widget>(includeInactive: true))
            )
        );
    }
}
