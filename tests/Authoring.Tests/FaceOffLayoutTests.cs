using Fivefold.Authoring.Screens.Contents.Versus.FaceOff;
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class FaceOffLayoutTests
{
    // The league's paid search stands level with the title; laid over the column's edge it hid the title's last letter.
    [Fact]
    public void SearchingAgainLeavesTheTitleClear()
    {
        var page = FaceOffPage.Build();
        var title = page.Node.GetAllInChildren<Label>().Single(label => label.StringKey == "940093");
        title.Text = "VS";
        var box = title.Node.WidgetArea(relativeTo: page.Node);
        var ink = Area.Around(box.Center, new Vector2(title.PrintedSize.X, box.Size.Y));
        page.btn_leagueResearch.Node.SetActive(true);
        var button = page.btn_leagueResearch.Node.WidgetArea(relativeTo: page.Node);

        Assert.True(ink.Size.X > 0);
        Assert.False(button.Overlaps(ink), $"button {button}, title {ink}");
    }

    // A name shrinks to the room of its line; the line must end short of the frets in the panel's corners. The style's
    // chip under it begins where the name does: padded apart, the two stood out of line by the fret's reach.
    [Fact]
    public void EveryNameLineStandsClearOfItsPanelsCornerFretsAndInLineWithTheStyle()
    {
        var page = FaceOffPage.Build();
        foreach (var info in new[] { page.player_DefaultInfo, page.enemy_DefaultInfo })
        {
            var panel = info.objPlayer.obj!.Parent!;
            while (panel.Get<Sprite>() is null)
                panel = panel.Parent!;
            var edges = panel.WidgetArea(relativeTo: page.Node);
            var chip = info.style.Node.Parent!.WidgetArea(relativeTo: page.Node);
            foreach (var line in new[] { info.objPlayer, info.objSprring, info.objNonFlag, info.objOnlyName })
            {
                line.obj!.SetActive(true);
                var area = line.obj.WidgetArea(relativeTo: page.Node);
                Assert.True(area.Max.X > area.Min.X);
                Assert.True(
                    area.Min.X >= edges.Min.X + PanelCornerReach - 0.5f
                        && area.Max.X <= edges.Max.X - PanelCornerReach + 0.5f,
                    $"{line.obj.Name} {area} reaches a fret of {edges}"
                );
                Assert.True(Math.Abs(area.Min.X - chip.Min.X) < 0.5f, $"{line.obj.Name} {area}, style chip {chip}");
            }
        }
    }
}
