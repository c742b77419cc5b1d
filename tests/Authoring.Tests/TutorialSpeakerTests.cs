using Fivefold.Authoring.Screens.Battle;
using Fivefold.Authoring.Screens.Contents.Training;
using Fivefold.Authoring.Screens.Contents.Tutorial;
using Fivefold.Authoring.Screens.Contents.Tutorial.Marks;
using Fivefold.Authoring.Screens.Contents.Tutorial.Popups;

namespace Fivefold.Authoring.Tests;

public sealed class TutorialSpeakerTests
{
    /// <summary>The tutorial's screens that show a guide's bust.</summary>
    public static TheoryData<string> Screens => ["messages", "highlight", "battle"];

    static IEnumerable<Picture> Busts(string screen) =>
        screen switch
        {
            "messages" => TutorialPopupLayout
                .Build()
                .Node.GetAllInChildren<UI_Popup_Tutorial_Alram>(includeInactive: true)
                .Select(alarm => alarm.tex_npc!),
            "highlight" => Cards(HighlightLayout.Overlay().Node, "Master"),
            _ => Cards(
                (Node)new BattleScreens().Recipes().Single(recipe => recipe.Name == "battle_tutorial").Make(),
                "Trainer"
            ),
        };

    /// <summary>The busts of the speakers of the given name: the speaker's own picture, or the one in its card.</summary>
    static IEnumerable<Picture> Cards(Node root, string name) =>
        root.GetAllInChildren<Widget>(includeInactive: true)
            .Where(widget => widget.Node.Name == name)
            .Select(widget => widget as Picture ?? widget.Node.GetInChildren<Picture>(includeInactive: true)!);

    // A bust is cut at the waist. It must fill a frame down to the frame's lower border, the top of the bust (the face)
    // in sight and in its own proportions; a picture that leaves room below it shows the cut edge floating.
    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryBustRestsOnItsFramesLowerBorder(string screen)
    {
        var busts = Busts(screen).ToList();
        Assert.NotEmpty(busts);
        foreach (var bust in busts)
        {
            var card = bust.Node.Parent!;
            Assert.True(
                card.Get<Sprite>() is not null,
                $"the bust {bust.Node.Name} stands in no frame but {card.Name}"
            );
            var inside = card.OwnArea().Inset(new Insets(SpeakerCard.Border));
            bust.Node.SetActive(true);
            var shown = bust.Node.WidgetArea(relativeTo: card);

            Assert.True(inside.Contains(shown.Min) && inside.Contains(shown.Max), $"{shown}, inside {inside}");
            Assert.Equal(inside.Min.Y, shown.Min.Y, 0.5f);
            Assert.Equal(inside.Size.X, shown.Size.X, 0.5f);
            Assert.Equal(0, bust.UvRect.Y);
            Assert.NotEqual(PictureFit.Contain, bust.Fit);
            if (bust.Fit == PictureFit.Stretch)
                Assert.Equal(shown.Size.X / shown.Size.Y, bust.UvRect.Width / bust.UvRect.Height, 0.01f);
        }
    }

    // At the quest that shows the stats, the guide's message stands over the training page: the values down its left
    // edge must stay in sight, or the player cannot see what the guide speaks of.
    [Fact]
    public void TheGuideMessageLeavesTheTrainingPagesStatValuesInSight()
    {
        var page = ((UI_Popup_SingleTraining)new TrainingBook().Recipes().First().Make()).Node;
        var popup = TutorialPopupLayout.Build();
        var guide = popup.tutoGuidePopup!;
        guide.SetActive(true);
        Assert.Equal(page.OwnArea(), popup.Node.OwnArea());
        // What the message draws: its speaker, frames and panel, not the bare box that holds them.
        var message = guide
            .GetAllInChildren<Widget>()
            .Where(widget => widget is Sprite or Picture)
            .Select(widget => widget.Node.WidgetArea(relativeTo: popup.Node))
            .Aggregate((all, next) => new Area(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

        var values = page.GetAllInChildren<UI_StatDetailInfo>().Single().stats.Select(stat => stat.labelStat).ToList();
        Assert.Equal(5, values.Count);
        foreach (var value in values)
        {
            value.Text = "1,060";
            var box = value.Node.WidgetArea(relativeTo: page);
            var ink = new Area(new Vector2(box.Max.X - value.PrintedSize.X, box.Min.Y), box.Max);
            Assert.False(message.Overlaps(ink), $"the guide's message {message} covers the value at {ink}");
        }
    }

    // The master speaks over the training page at each of its steps: the line under the cards, which says when the next
    // training is free, must stay in sight beside him.
    [Fact]
    public void TheMastersBoxOnTheTrainingPageLeavesItsFreeLineInSight()
    {
        var page = (UI_Popup_SingleTraining)new TrainingBook().Recipes().First().Make();
        var overlay = HighlightLayout.Overlay();
        Assert.Equal(page.Node.OwnArea(), overlay.Node.OwnArea());
        page.labelFree.Node.SetActive(true);
        var line = page.labelFree.Node.WidgetArea(relativeTo: page.Node);
        var ink = new Area(line.Center - page.labelFree.PrintedSize / 2, line.Center + page.labelFree.PrintedSize / 2);

        Assert.NotEmpty(page.tutorialHightlight);
        foreach (var record in page.tutorialHightlight)
        {
            var speaker = record.charPosType switch
            {
                TutorialCharPos.RightDown => overlay.rightDownChar,
                TutorialCharPos.LeftDown => overlay.leftDownChar,
                TutorialCharPos.RightUp => overlay.rightUpChar,
                _ => overlay.leftUpChar,
            };
            speaker.SetTutorial(record);
            var box = speaker.obj!.WidgetArea(relativeTo: overlay.Node);
            Assert.False(
                box.Overlaps(ink),
                $"at step {record.tutorialStep} the master's box {box} covers the line {ink}"
            );
        }
    }
}
