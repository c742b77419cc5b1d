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
        var barFoot = UiRoot.Height / 2f - Ui.TopBarHeight;
        var dim = popup.Node.Children[0];

        var shown = popup
            .Node.Children.Where(child => child != dim)
            .SelectMany(child => child.GetAllInChildren<Widget>(includeInactive: true))
            .Where(widget => widget is Sprite or Label or Picture)
            .Select(widget =>
                (widget.Node.Name, Area: widget.Node.OwnArea().Transformed(widget.Node.PlaneTo(popup.Node)))
            )
            .ToList();

        Assert.NotEmpty(shown);
        Assert.Empty(
            shown
                .Where(widget => widget.Area.Max.Y > barFoot)
                .Select(widget => $"{widget.Name} reaches {widget.Area.Max.Y - barFoot:0} into the bar")
        );
    }
}
