using Fivefold.Authoring.Screens.Contents.Versus.League;
using Fivefold.Client.Contents.Versus.League;

namespace Fivefold.Authoring.Tests;

public sealed class LeagueTierSlotTests
{
    const float Clearance = 6;

    /// <summary>
    /// On the tier that is both the player's best and current, "Best" stood raised 2 px left of "Now", its top on the
    /// row's border; on a best tier that the player has fallen from, it stood on the border over the faded tier icon.
    /// It must keep clear of the tier's own mark and of the row's edges.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBestMarkKeepsClearOfTheTiersOwnMarkAndOfTheRowsEdges(bool current)
    {
        var slot = LeagueLobbyPage.Build().fameLeagueTierSlot.Get<UI_FameLeagueTierSlot>()!;
        slot.myTopLeague.SetActive(true);
        slot.myCurLeague.SetActive(current);
        slot.myNormalLeague.SetActive(!current);
        slot.myTopLeague.LocalPosition = current ? slot.movePos : slot.oriPos;

        var best = slot.myTopLeague.WidgetArea(relativeTo: slot.Node);
        var mark = (current ? slot.myCurLeague.Children.First() : slot.leagueTierSprite.Node).WidgetArea(
            relativeTo: slot.Node
        );
        var row = slot.Node.OwnArea().Inset(Clearance);

        Assert.True(
            best.Max.X + Clearance <= mark.Min.X || best.Min.Y >= mark.Max.Y + Clearance,
            $"Best {best} crowds the tier's mark {mark}"
        );
        Assert.True(row.Contains(best.Min) && row.Contains(best.Max), $"Best {best} is not clear of the row {row}");
    }

    // The stats and power pages set the tier's averages beside the player's own figures. They stood further from the
    // player's column than from each other, pushed aside by the hidden note for an empty tier.
    [Fact]
    public void TheAveragesStandAsFarFromThePlayersFiguresAsFromEachOther()
    {
        var pages = LeagueLobbyPage.Build().fameLeagueInfos;
        var stats = pages.OfType<UI_FameLeagueStatInfo>().Single();
        var power = pages.OfType<UI_FameLeagueCombatPowerInfo>().Single();

        foreach (
            var (page, figures) in new[]
            {
                ("stats", new[] { stats.labelMyPower, stats.labelManyPower[0], stats.labelManyPower[1] }),
                ("power", new[] { power.labelCombatPower, power.labelManyAverage[0], power.labelManyAverage[1] }),
            }
        )
        {
            var x = figures
                .Select(label => label!.Node.WidgetArea(relativeTo: page == "stats" ? stats.Node : power.Node).Center.X)
                .ToArray();
            Assert.True(
                MathF.Abs((x[1] - x[0]) - (x[2] - x[1])) < 1,
                $"{page}: the figures stand at {string.Join(", ", x)}"
            );
        }
    }

    // The rankings' lines are centred in the list beside its bar; the player's own line under them stood a few units
    // to their right, in the tier's ranking and in the whole league's.
    [Fact]
    public void ThePlayersOwnLineStandsUnderTheRankingsLines()
    {
        var lobby = LeagueLobbyPage.Build();
        var tier = lobby.fameLeagueInfos.OfType<UI_FameLeagueRankInfo>().Single();
        var all = lobby.rankInfo!;

        foreach (var (list, own) in new[] { (tier.scrollList!, tier.myRankInfo!), (all.scrollList!, all.myRank!) })
        {
            var lines = list.Node.WidgetArea(relativeTo: lobby.Node);
            Assert.Equal(lines.Center.X, own.Node.WidgetArea(relativeTo: lobby.Node).Center.X, 0.5f);
        }
    }
}
