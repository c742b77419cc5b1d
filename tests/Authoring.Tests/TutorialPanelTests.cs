using Fivefold.Authoring.Kit;
using Fivefold.Authoring.Screens.Contents.Tutorial.Popups;
using Fivefold.Client.Contents.Tutorial;
using Fivefold.Client.Contents.Tutorial.Popups;

namespace Fivefold.Authoring.Tests;

public sealed class TutorialPanelTests
{
    const float Border = 16,
        CornerMark = 28;

    // The lobby's tutorial panel keeps its two heights and grows downwards when a quest is done, to take the claim
    // button: at either height every piece must stand on the panel, clear of its framed border and of one another.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPieceStandsInsideThePanelsFrameAtItsHeight(bool isDone)
    {
        // The list button as the lobby hands it over.
        var list = Ui.SmallButton("940009", Tone.Gold);
        var panel = TutorialPanel.Build(list);
        panel.sprite_bg.Height = isDone ? TutorialController.ClaimHeight : TutorialController.OpenHeight;
        Area AreaOf(Node node) => node.WidgetArea(relativeTo: panel.popup);
        var inside = AreaOf(panel.sprite_bg.Node).Inset(new Insets(Border));
        List<(string Name, Area Area)> pieces =
        [
            ("category", AreaOf(panel.label_category.Node)),
            ("quest", AreaOf(panel.label_subcategory.Node)),
            ("done mark", AreaOf(panel.checkBox)),
            ("list button", AreaOf(list.Node)),
        ];
        if (isDone)
            pieces.Add(("claim button", AreaOf(panel.btn_enter.Node)));

        // The frame's corner marks stand in its corners, as far in as the panel's padding.
        var frame = AreaOf(panel.sprite_bg.Node);
        Area[] corners =
        [
            new(frame.Min, frame.Min + new Vector2(CornerMark)),
            new(new(frame.Max.X - CornerMark, frame.Min.Y), new(frame.Max.X, frame.Min.Y + CornerMark)),
            new(new(frame.Min.X, frame.Max.Y - CornerMark), new(frame.Min.X + CornerMark, frame.Max.Y)),
            new(frame.Max - new Vector2(CornerMark), frame.Max),
        ];
        foreach (var (name, area) in pieces)
        {
            Assert.True(inside.Contains(area.Min) && inside.Contains(area.Max), $"{name} {area}, inside {inside}");
            Assert.False(corners.Any(area.Overlaps), $"the {name} {area} covers a corner mark of {frame}");
        }
        foreach (var (name, area) in pieces.Where(piece => piece.Name != "claim button"))
            Assert.False(
                isDone && area.Overlaps(AreaOf(panel.btn_enter.Node)),
                $"the claim button runs over the {name} {area}"
            );
    }

    // The speaker's name opens the message's top row and the button closes its last: each of the messages must keep
    // its pieces clear of the frets in the panel's corners.
    [Fact]
    public void EveryMessageKeepsItsPiecesClearOfItsPanelsCornerFrets()
    {
        var popup = TutorialPopupLayout.Build();
        var messages = popup
            .templateList.Select(entry => entry.template.Get<UI_Popup_Tutorial_Alram>())
            .Append(popup.tutoGuidePopup!.Get<UI_Popup_Tutorial_Alram>())
            .OfType<UI_Popup_Tutorial_Alram>()
            .ToList();
        Assert.Equal(4, messages.Count);
        foreach (var message in messages)
        {
            var panel = message.label_des.Node.Parent!;
            while (panel.Get<Sprite>() is null)
                panel = panel.Parent!;
            var frame = panel.WidgetArea(relativeTo: message.Node);
            var reach = Ui.PanelCornerReach;
            Area[] corners =
            [
                new(frame.Min, frame.Min + new Vector2(reach)),
                new(new(frame.Max.X - reach, frame.Min.Y), new(frame.Max.X, frame.Min.Y + reach)),
                new(new(frame.Min.X, frame.Max.Y - reach), new(frame.Min.X + reach, frame.Max.Y)),
                new(frame.Max - new Vector2(reach), frame.Max),
            ];
            message.label_step.Node.SetActive(true);
            foreach (
                var piece in new[]
                {
                    message.label_tutorial.Node,
                    message.label_step.Node,
                    message.label_des.Node,
                    message.btn_ok.Node,
                }
            )
            {
                var area = piece.WidgetArea(relativeTo: message.Node);
                Assert.True(area.Max.X > area.Min.X);
                Assert.False(
                    corners.Any(corner => corner.Overlaps(area)),
                    $"{message.Node.Name}'s {piece.Name} {area} reaches a corner fret of {frame}"
                );
            }
        }
    }

    // While the quest list is up the lobby answers nothing: it must stand as dark behind the list as behind any other
    // window, or it looks as if it could still be used. The messages leave it lighter, since they speak of it.
    [Fact]
    public void TheQuestListDarkensTheLobbyAsMuchAsAnyWindow()
    {
        var popup = TutorialPopupLayout.Build();
        Assert.True(Darkness(popup.Node) < Ui.WindowDim - 0.1f);
        foreach (var entry in popup.templateList)
            entry.template.SetActive(entry.status == TutorialPopupType.Lobby);

        Assert.Equal(Ui.WindowDim, Darkness(popup.Node), 0.001f);
    }

    /// <remarks>
    /// The list centres each category block by all that the block shows: the category's name ran past the right edge
    /// of its plate, and so every plate stood to the left of the list, nearer its left side than its scroll bar.
    /// </remarks>
    [Fact]
    public void EveryPieceOfACategoryBlockStandsOnItsPlate()
    {
        var list = TutorialPopupLayout
            .Build()
            .templateList.Single(entry => entry.status == TutorialPopupType.Lobby)
            .template.Get<UI_Popup_Tutorial_Lobby>()!;
        var block = list.categoryTemplate.Get<UI_Tutorial_SubCategory>()!;
        block.Node.SetActive(true);
        var plate = block.sprite_bg.Node.WidgetArea(relativeTo: block.Node);
        foreach (var widget in block.Node.GetAllInChildren<Widget>().Where(widget => widget.Node.IsShown()))
        {
            var area = widget.Node.WidgetArea(relativeTo: block.Node);
            Assert.True(
                area.Min.X >= plate.Min.X - 0.5f && area.Max.X <= plate.Max.X + 0.5f,
                $"{widget.Node.Name} {area} stands out of the plate {plate}"
            );
        }
    }

    /// <remarks>
    /// The energy and action point quests point at the top bar through the screen blocker, which darkened the lobby
    /// far less than the overlay does round an order's hole, so those two arrows looked unlike every other.
    /// </remarks>
    [Fact]
    public void TheScreenBlockerDarkensTheScreenAsMuchAsTheOverlayRoundItsHoles()
    {
        var blocker = HighlightLayout.Block().GetAllInChildren<Sprite>().Single();
        Assert.Equal(HighlightLayout.Overlay().bg.Color.A, blocker.Color.A, 0.001f);
    }

    /// <remarks>
    /// A quest points with the overlay's arrow or with the one that a mark puts on its control, from step to step:
    /// the mark's was tinted gold over its gold art, and so stood orange beside the overlay's gold one.
    /// </remarks>
    [Fact]
    public void TheMarksArrowLooksLikeTheOverlaysArrow()
    {
        var overlays = HighlightLayout.Overlay().arrow.GetAllInChildren<Sprite>(includeInactive: true).Single();
        var marks = HighlightLayout.Arrow().GetAllInChildren<Sprite>(includeInactive: true).Single();
        Assert.Equal(Icons.Arrow.Name, marks.SpriteName);
        Assert.Equal(overlays.SpriteName, marks.SpriteName);
        Assert.Equal(overlays.Color, marks.Color);
    }

    /// <summary>How much of the screen behind a popup its shown dimmings hide, one over the other.</summary>
    static float Darkness(Node popup) =>
        1
        - popup
            .GetAllInChildren<Sprite>()
            .Where(sprite => sprite.Node.Name == nameof(Ui.Dim))
            .Aggregate(1f, (light, dim) => light * (1 - dim.Color.A));
}
