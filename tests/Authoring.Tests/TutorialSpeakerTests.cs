using Fivefold.Authoring.Screens.Battle;
using Fivefold.Authoring.Screens.Contents.Training;
using Fivefold.Authoring.Screens.Contents.Training.Focus;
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

    // At the quest that shows the stats, the guide's message stands over the training page, and in the card quests
    // over the skill board: the values down their left edge must stay in sight, or the player cannot see what the
    // guide speaks of, or reads a stat cut short beside it.
    [Theory]
    [InlineData("training")]
    [InlineData("skills")]
    public void TheGuideMessageLeavesThePagesStatValuesInSight(string name)
    {
        var page =
            name == "training" ? ((Component)new TrainingBook().Recipes().First().Make()).Node : Pages.SkillBoard();
        var popup = TutorialPopupLayout.Build();
        popup.tutoGuidePopup!.SetActive(true);
        Assert.Equal(page.OwnArea(), popup.Node.OwnArea());
        var message = MessageArea(popup);

        var values = page.GetAllInChildren<UI_StatDetailInfo>(includeInactive: true)
            .First()
            .stats.Select(stat => stat.labelStat)
            .ToList();
        Assert.Equal(5, values.Count);
        foreach (var value in values)
        {
            value.Text = "1,060";
            var box = value.Node.WidgetArea(relativeTo: page);
            var ink = new Area(new Vector2(box.Max.X - value.PrintedSize.X, box.Min.Y), box.Max);
            Assert.False(message.Overlaps(ink), $"the guide's message {message} covers the value at {ink}");
        }
    }

    // The skill cards' quest first speaks of the board's rows of skill cards ("Skill cards are the moves your fighter
    // uses in a fight"), and the style quest of the moves of one style: the rows fill the board's lower half, and
    // along the bottom the message cut their figures. These messages stand high, clear of every row.
    [Theory]
    [InlineData("9720391")]
    [InlineData("9720442")]
    public void TheGuideOnTheBoardsSkillRowsLeavesThemInSight(string text)
    {
        var page = Pages.SkillBoard().Require<UI_Popup_SkillManagement>();
        var popup = TutorialPopupLayout.Build();
        var alarm = popup.tutoGuidePopup!.Require<UI_Popup_Tutorial_Alram>();
        popup.tutoGuidePopup!.SetActive(true);
        Assert.Contains(text, alarm.aloft);
        alarm.panel!.LocalPosition += new Vector3(0, alarm.aloftRise, 0);
        var message = MessageArea(popup);

        ObjectType2nd[] skills =
        [
            ObjectType2nd.Equipment_Active,
            ObjectType2nd.Equipment_Technic,
            ObjectType2nd.Equipment_Counter,
            ObjectType2nd.Equipment_DownCombo,
        ];
        var rows = page.inventorySlots.Where(slot => skills.Contains(slot.type)).ToList();
        Assert.Equal(skills.Length, rows.Count);
        foreach (var row in rows)
        {
            var area = row.Node.WidgetArea(relativeTo: page.Node);
            Assert.False(message.Overlaps(area), $"the guide's message {message} covers the {row.type} row at {area}");
        }
        // High, it stands under the top bar, not over it.
        Assert.True(
            message.Max.Y <= UiRoot.Height / 2f - Ui.TopBarHeight,
            $"the message {message} reaches the top bar"
        );
    }

    // The card quests' guide messages speak of the skill board's cards ("Press a card to see its move in full"): its
    // equipped slots along the top, which the quests then have the player press, must stay in sight beside them.
    [Fact]
    public void TheGuideMessageLeavesTheSkillBoardsSlotsInSight()
    {
        var page = Pages.SkillBoard();
        var board = page.GetInChildren<UI_SkillInventory>(includeInactive: true)!;
        var popup = TutorialPopupLayout.Build();
        popup.tutoGuidePopup!.SetActive(true);
        Assert.Equal(page.OwnArea(), popup.Node.OwnArea());
        var message = MessageArea(popup);

        Assert.NotEmpty(board.itemSlots);
        foreach (var slot in board.itemSlots)
        {
            var area = slot.Node.WidgetArea(relativeTo: page);
            Assert.False(message.Overlaps(area), $"the guide's message {message} covers the slot at {area}");
        }
    }

    // Each focus quest's guides speak of one run over the three, before its start is pressed: that run's name, what it
    // earns and its start stay in sight, and so does the top bar with the balance and the energy that they speak of.
    [Theory]
    [InlineData("9720341", "btn_GoldTraining")]
    [InlineData("9720342", "btn_GoldTraining")]
    [InlineData("9720351", "btn_PointTraining")]
    [InlineData("9720352", "btn_PointTraining")]
    [InlineData("9720371", "btn_StatTraining")]
    [InlineData("9720372", "btn_StatTraining")]
    public void TheFocusGuidesLeaveTheRunTheySpeakOfInSight(string text, string start)
    {
        var page = ((Component)new FocusBook().Recipes().First().Make()).Node;
        var popup = TutorialPopupLayout.Build();
        var alarm = popup.tutoGuidePopup!.Require<UI_Popup_Tutorial_Alram>();
        popup.tutoGuidePopup!.SetActive(true);
        Assert.Equal(page.OwnArea(), popup.Node.OwnArea());
        if (alarm.aloft.Contains(text))
            alarm.panel!.LocalPosition += new Vector3(0, alarm.aloftRise, 0);
        var message = MessageArea(popup);

        var button = page.FindDeep(start)!;
        var card = button.Parent!.Parent!;
        Node[] parts =
        [
            .. card.GetAllInChildren<Label>().Where(label => !label.Node.IsWithin(button)).Select(label => label.Node),
            button,
        ];
        Assert.True(parts.Length >= 3);
        foreach (var part in parts)
        {
            var area = part.WidgetArea(relativeTo: page);
            Assert.False(message.Overlaps(area), $"the guide's message {message} covers {part.Name} at {area}");
        }
        Assert.True(
            message.Max.Y <= UiRoot.Height / 2f - Ui.TopBarHeight,
            $"the message {message} reaches the top bar"
        );
    }

    /// <summary>What the guide message draws: its speaker, frames and panel, not the bare box that holds them.</summary>
    static Area MessageArea(UI_Popup_Tutorial popup) =>
        popup
            .tutoGuidePopup!.GetAllInChildren<Widget>()
            .Where(widget => widget is Sprite or Picture)
            .Select(widget => widget.Node.WidgetArea(relativeTo: popup.Node))
            .Aggregate((all, next) => new Area(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

    /// <summary>The screens over which the master speaks from a corner, each with the lines that must stay in sight.</summary>
    public static TheoryData<string> PagesWithLines => ["training", "focus"];

    static (PopupBase Page, Node[] Lines) PageAndLines(string page)
    {
        if (page == "training")
        {
            // The line under the cards says when the next training is free.
            var training = (UI_Popup_SingleTraining)new TrainingBook().Recipes().First().Make();
            training.labelFree.Node.SetActive(true);
            return (training, [training.labelFree.Node]);
        }
        // What a focus run costs and how long it goes on, with the energy's icon.
        var focus = (UI_Popup_FocusTraining)new FocusBook().Recipes().First().Make();
        var cost = focus.Node.GetAllInChildren<Label>().Single(label => label.StringKey == "9200008");
        return (focus, [cost.Node.Parent!]);
    }

    // The master speaks over a page at each of its steps, beside what he lights up: the page's own lines must stay in
    // sight beside him.
    [Theory]
    [MemberData(nameof(PagesWithLines))]
    public void TheMastersBoxLeavesThePagesLinesInSight(string name)
    {
        var (page, lines) = PageAndLines(name);
        var overlay = HighlightLayout.Overlay();
        Assert.Equal(page.Node.OwnArea(), overlay.Node.OwnArea());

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
            foreach (var line in lines)
            {
                var area = line.WidgetArea(relativeTo: page.Node);
                Assert.False(
                    box.Overlaps(area),
                    $"at step {record.tutorialStep} the master's box {box} covers the line {line.Name} at {area}"
                );
            }
        }
    }
}
