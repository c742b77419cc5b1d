/*
 * Checks what the tutorial overlay shows: where its holes, frames, arrow and speech boxes stand,
 * and how it moves from step to step. The constructor puts the overlay together by hand. A test
 * then registers the widgets to light up with setTutorial or setTutorialOder, starts a step
 * directly or through Play, advances frames with Host and compares the result, for holes by way of
 * AssertCovers. Records are looked up by tutorial and step, so Record, Play and the direct calls
 * have to agree on tutorial 3 and on steps counted from 1. The manager comes from a static member,
 * so Play sets its state afresh.
 */
namespace Fivefold.Client.Tests.Contents.Tutorial;

public sealed class TutorialHighlightTests : EngineTest
{
    readonly UI_Tutorial_Highlight overlay;
    readonly TutorialManager manager = TutorialManager.instance;

    public TutorialHighlightTests()
    {
        // The scales and expected numbers below rest on this size: half of 720 pixels is the 360
        // units that make one world unit.
        Screen.Fit(1280, 720);
        var root = Node.Create("Overlay");
        // The root stays inactive while the overlay's fields are filled, so that it is switched on
        // only once its parts are in place.
        root.SetActive(false);
        overlay = root.Add<UI_Tutorial_Highlight>();
        overlay.main = root.CreateChild("Main");
        overlay.bg = overlay.main.CreateChild("Backdrop").Add<TutorialBackdrop>();
        overlay.highlight = overlay.main.CreateChild("Highlight");
        // The overlay's canvas: 1280 by 720 units over the 2 world units of the screen's height.
        overlay.highlight.LocalScale = new Vector3(1 / 360f, 1 / 360f, 1);
        overlay.arrow = overlay.highlight.CreateChild("Arrow");
        overlay.holes = overlay.highlight.CreateChild("Holes");
        // The mask and the frame of one index serve the same hole, and two pairs allow for a step
        // that lights two widgets. A hole's scale is reckoned from the mask's size of 70 by 70.
        for (var i = 0; i < 2; i++)
        {
            var mask = overlay.holes.CreateChild($"Mask{i}").Add<Widget>();
            mask.SetSize(70, 70);
            overlay.mask.Add(mask);
            overlay.highlightSprite.Add(overlay.highlight.CreateChild($"Frame{i}").Add<Sprite>());
        }
        overlay.leftDownChar = Speaker("LeftDown");
        overlay.rightUpChar = Speaker("RightUp");
        root.SetActive(true);
    }

    TutorialDescObject Speaker(string name)
    {
        var box = overlay.highlight.CreateChild(name);
        return new TutorialDescObject { obj = box, labelDesc = box.CreateChild("Label").Add<Label>() };
    }

    /// <summary>A widget at a place in the world, sized in canvas units: 360 to the world's unit.</summary>
    static Widget Target(float x, float y, int width, int height)
    {
        var widget = Node.Create("Target").Add<Widget>();
        widget.SetSize(width, height);
        widget.Node.LocalScale = new Vector3(1 / 360f, 1 / 360f, 1);
        widget.Node.Position = new Vector3(x, y, 0);
        return widget;
    }

    /// <summary>
    /// The tutorial's number has to match the table id that Play gives the manager. The step
    /// doubles as descPos_x, so records of different steps ask for different box positions.
    /// </summary>
    static TutorialHightlight Record(int step, Widget widget, TutorialCharPos corner, float delay = 0) =>
        new()
        {
            tutorialId = 3,
            tutorialStep = step,
            hightlightBg = [widget],
            charPosType = corner,
            text = "-",
            descPos_x = step,
            delay = delay,
        };

    // The order's arrow points up from below; from beside or above its target it turns to point at the middle.
    [Theory]
    [InlineData(0, -71, 0)]
    [InlineData(0, 71, 180)]
    [InlineData(200, 0, 90)]
    [InlineData(-200, 0, 270)]
    public void AnOrdersArrowPointsAtItsTargetFromWhereItStands(float x, float y, float degrees) =>
        Assert.Equal(degrees, UI_Tutorial_Highlight.TurnToward(x, y), 3);

    /// <summary>
    /// The divisor shrinks as the screen widens: multiplied by width over height, both rows give
    /// about 6.4173.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3.609748f)]
    [InlineData(1024, 768, 4.8129975f)]
    public void TheMasksDivisorFollowsTheScreensShape(int width, int height, float ratio) =>
        Assert.Equal(ratio, UI_Tutorial_Highlight.RatioFor(width, height), 5);

    [Fact]
    public void AHoleCoversItsWidgetAndFollowsItAfterAResize()
    {
        var widget = Target(0.5f, 0.25f, 140, 70);
        overlay.setTutorial([Record(1, widget, TutorialCharPos.LeftDown)]);
        overlay.ShowTutorialHightlight(3, 1);
        Host.Step();

        var hole = overlay.mask[0];
        // The widget is 2 by 1 times the mask's 70 units, and the ratio divides both: about 0.554
        // and 0.277 on this screen.
        Assert.Equal(new Vector3(140 / 70f / overlay.ratio, 70 / 70f / overlay.ratio, 1), hole.Node.LocalScale);
        AssertCovers(widget, hole);
        // The backdrop is the screen's width plus 100 pixels, turned into world units by half the
        // height: 1280 + 100 over 360. Its height is the 2 world units of the screen.
        Assert.Equal(new Vector3(1380 / 360f, 2, 1), overlay.bg.Node.LocalScale);

        Screen.Fit(1920, 1080);
        // The widget moves in the same breath as the resize, so a hole placed once and left alone
        // would fail the second check. The 100 spare pixels stay as they are: 1920 + 100 over 540.
        widget.Node.Position = new Vector3(-0.5f, 0, 0);
        Host.Step(2);
        Assert.Equal(new Vector3(2020 / 540f, 2, 1), overlay.bg.Node.LocalScale);
        AssertCovers(widget, hole);
        Screen.Fit(1280, 720);
    }

    /// <param name="reach">How far past the widget the hole reaches on each side.</param>
    static void AssertCovers(Widget widget, Widget hole, Vector2 reach = default, Vector2 rightAndDown = default)
    {
        // The area grows in the widget's own units before its corners go to the world, so the
        // widget's scale applies to the reach as well. Y points up, so reaching down lowers Min.Y
        // while reaching right raises Max.X. Corners are compared index by index, which needs the
        // same order on both sides.
        var grown = new Area(
            widget.Area.Min - reach - new Vector2(0, rightAndDown.Y),
            widget.Area.Max + reach + new Vector2(rightAndDown.X, 0)
        );
        var expected = Array.ConvertAll(grown.Corners(), widget.Node.ToWorld);
        var actual = hole.WorldCorners;
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(expected[i].X, actual[i].X, 4);
            Assert.Equal(expected[i].Y, actual[i].Y, 4);
        }
    }

    [Fact]
    public void AStepWaitsAMomentForAScreenStillBeingBuiltAndIsSkippedWithoutIt()
    {
        Play(TutorialFlowType.ShowHighlightPopup, TutorialFlowType.ShowHighlightPopup, TutorialFlowType.ShowIntro);
        // Step 1 has no record yet, and one second is short enough for the overlay to be waiting
        // still when the record arrives.
        Host.StepSeconds(1);
        var widget = Target(0, 0, 80, 40);
        overlay.setTutorial([Record(1, widget, TutorialCharPos.LeftDown)]);
        Host.Step(2);
        Assert.True(overlay.highlight.ActiveSelf);
        AssertCovers(widget, overlay.mask[0]);

        overlay.OnClickConfirm();
        Assert.Equal(2, manager.step);
        // Step 2 gets no record at all. Half a second past the limit the overlay has given up and
        // moved the manager on to step 3, an intro, for which nothing is highlighted.
        Host.StepSeconds(UI_Tutorial_Highlight.RecordWaitSeconds + 0.5f);
        Assert.Equal(3, manager.step);
        Assert.False(UI_Tutorial_Highlight.isTutoiralHightlight);
    }

    /// <summary>
    /// Starts tutorial 3 with the given steps. The list is counted from 0 and the table id from 1,
    /// so two empty entries stand before the one that is played. FlowData has to be in place before
    /// StepReset, which begins the first step.
    /// </summary>
    void Play(params TutorialFlowType[] steps)
    {
        manager.Initialize(new TutorialInfo { queststatus = TutorialStatus.Quest_Ing, tableid = 3 });
        manager.FlowData = new()
        {
            TutorialList =
            [
                new(),
                new(),
                new() { TutorialData = [.. steps.Select(type => new FlowData { type = type })] },
            ],
        };
        manager.StepReset();
    }

    // The menu button stands against the screen's top, and its hole reached past it; a frame that had beaten alone
    // through a step went on beating out of time with the others once they were shown with it.
    [Fact]
    public void HolesStopAtTheScreensEdgeAndTheFramesOfAStepBeatTogether()
    {
        foreach (var frame in overlay.highlightSprite)
            frame.Node.Add(
                new ScaleTween
                {
                    To = new Vector3(1.08f, 1.08f, 1),
                    Duration = 0.6f,
                    Style = TweenStyle.PingPong,
                }
            );
        // In canvas units, 360 to the world's unit: one card in the middle, and a button whose top lies past the screen's.
        var canvas = Node.Create("Canvas");
        canvas.LocalScale = new Vector3(1 / 360f, 1 / 360f, 1);
        var card = canvas.CreateChild("Card").Add<Widget>();
        card.SetSize(220, 350);
        var menu = canvas.CreateChild("Menu").Add<Widget>();
        menu.SetSize(60, 60);
        // The button spans 310 to 370 units in height and the screen ends at 360, so 10 units of
        // it lie outside.
        menu.Node.LocalPosition = new Vector3(520, 340, 0);

        overlay.setTutorial([Record(1, card, TutorialCharPos.LeftDown), Record(2, card, TutorialCharPos.LeftDown)]);
        // Both widgets belong to step 2 alone, so the first frame beats by itself through step 1
        // and the second joins it later.
        overlay.tutorialHightlight[1].hightlightBg = [card, menu];
        Play(TutorialFlowType.ShowHighlightPopup, TutorialFlowType.ShowHighlightPopup, TutorialFlowType.ShowIntro);
        // Half of the tween's 0.6 seconds, so the first frame is in mid-beat when the second is
        // shown.
        Host.StepSeconds(0.3f);
        overlay.OnClickConfirm();
        Host.Step();

        Assert.True(overlay.highlightSprite[1].Node.ActiveSelf);
        // In time, and by as many units: the card's frame, several times the button's size, swells no further.
        static Vector2 Swell(Sprite frame) => (frame.Node.LocalScale.AsVector2() - Vector2.One) * frame.Size;
        // Without this check two frames at rest would count as beating together.
        Assert.NotEqual(Vector2.Zero, Swell(overlay.highlightSprite[0]));
        Assert.Equal(Swell(overlay.highlightSprite[0]).X, Swell(overlay.highlightSprite[1]).X, 3);
        Assert.Equal(Swell(overlay.highlightSprite[0]).Y, Swell(overlay.highlightSprite[1]).Y, 3);
        AssertCovers(card, overlay.mask[0]);

        var hole = overlay.mask[1].WorldArea;
        var button = menu.WorldArea;
        Assert.Equal(1, hole.Max.Y, 4);
        Assert.Equal(button.Min.Y, hole.Min.Y, 4);
        Assert.Equal(button.Size.X, hole.Size.X, 4);
        // The beat is taken out before measuring, since a swollen frame would reach past the edge
        // that its resting size has to keep to.
        overlay.highlightSprite[1].Node.LocalScale = Vector3.One;
        Assert.Equal(1, overlay.highlightSprite[1].WorldArea.Max.Y, 4);
    }

    [Fact]
    public void AScreenBuiltAgainLightsUpItsNewWidgets()
    {
        var (old, rebuilt) = (Target(-0.5f, 0, 100, 50), Target(0.5f, 0.5f, 100, 50));
        overlay.setTutorial([Record(1, old, TutorialCharPos.LeftDown)]);
        // The first record now holds a destroyed widget. Registering the same tutorial and step
        // again has to replace it, or the hole would be sought on the old one.
        old.Node.Destroy();
        Host.Step();
        overlay.setTutorial([Record(1, rebuilt, TutorialCharPos.LeftDown)]);

        overlay.ShowTutorialHightlight(3, 1);
        Host.Step();
        AssertCovers(rebuilt, overlay.mask[0]);
    }

    /// <summary>
    /// The first step's layout is due after a second, but the confirm comes at once. Two seconds
    /// later that layout would have fired if it were still pending, bringing back the left box and
    /// a hole over the first widget.
    /// </summary>
    [Fact]
    public void AQuickConfirmLeavesNoLayoutOfTheOldStepOverTheNext()
    {
        var (first, second) = (Target(-0.5f, 0, 100, 50), Target(0.5f, 0.5f, 60, 60));
        overlay.setTutorial([
            Record(1, first, TutorialCharPos.LeftDown, delay: 1),
            Record(2, second, TutorialCharPos.RightUp),
        ]);
        Play(TutorialFlowType.ShowHighlightPopup, TutorialFlowType.ShowHighlightPopup);
        Assert.True(UI_Tutorial_Highlight.isTutoiralHightlight);

        overlay.OnClickConfirm();
        Host.StepSeconds(2);

        Assert.Equal(2, manager.step);
        Assert.False(overlay.leftDownChar.obj!.ActiveSelf);
        Assert.True(overlay.rightUpChar.obj!.ActiveSelf);
        Assert.False(overlay.mask[1].Node.ActiveSelf);
        AssertCovers(second, overlay.mask[0]);
    }

    /// <summary>The order's hole reaches this far past its target, as for a card whose badge hangs over its edge.</summary>
    static readonly Vector2 Reach = new(12, 4),
        PastCorner = new(8, 6);

    [Fact]
    public void AnOrderWaitsForItsScreenAndItsPressRunsTheScreensAction()
    {
        var pressed = 0;
        overlay.tutorialOder =
        [
            new()
            {
                oder = new() { type = TutorialOderType.ShowMenu },
                tutorialId = 3,
                tutorialStep = 1,
                isDelay = true,
                reach_x = Reach.X,
                reach_y = Reach.Y,
                reach_right = PastCorner.X,
                reach_down = PastCorner.Y,
            },
        ];
        overlay.btn = overlay.highlight.CreateChild("Button").Add<Button>();
        // The order is known, but no screen has registered a target for it yet, so it can only
        // wait.
        overlay.ShowTutorialOder(3, 1);
        Host.Step(3);
        // Nothing darkens the screen while the order waits, so that the player can open the target's screen.
        Assert.False(overlay.main.ActiveSelf);
        Assert.False(UI_Tutorial_Highlight.isTutoiralHightlight);

        var menu = Target(0.3f, -0.3f, 80, 80);
        overlay.setTutorialOder(new() { type = TutorialOderType.ShowMenu, hightlightBg = menu }, () => pressed++);
        Host.Step(2);
        Assert.True(overlay.main.ActiveSelf && UI_Tutorial_Highlight.isTutoiralHightlight);
        Assert.True(overlay.arrow.ActiveSelf);
        // The 80 by 80 target gets a hole of 112 by 94: 12 on both sides and 8 more to the right,
        // 4 above and below and 6 more downwards.
        AssertCovers(menu, overlay.mask[0], Reach, PastCorner);
        // The arrow stands off the target's middle, wherever the hole reaches.
        var fromMiddle = (overlay.arrow.Position - menu.Node.Position) * 360;
        Assert.Equal(0, fromMiddle.X, 3);
        Assert.Equal(-71, fromMiddle.Y, 3);

        overlay.OnClickBtn();
        Assert.Equal(1, pressed);
        Assert.False(UI_Tutorial_Highlight.isTutoiralHightlight);

        // Its screen was closed: the arrow comes back once the player opens it again.
        menu.Node.SetActive(false);
        overlay.ShowTutorialOder(3, 1);
        Host.Step(3);
        Assert.False(overlay.main.ActiveSelf);
        menu.Node.SetActive(true);
        Host.Step(2);
        Assert.True(overlay.arrow.ActiveSelf);
        AssertCovers(menu, overlay.mask[0], Reach, PastCorner);
        overlay.OnClickBtn();
        Assert.Equal(2, pressed);

        // Its screen is gone: the order waits for the screen's next build rather than run the old one's action.
        menu.Node.Destroy();
        Host.Step();
        overlay.ShowTutorialOder(3, 1);
        Host.Step(3);
        Assert.False(overlay.highlight.ActiveSelf);
        var rebuilt = Target(0.3f, -0.3f, 80, 80);
        overlay.setTutorialOder(
            new() { type = TutorialOderType.ShowMenu, hightlightBg = rebuilt },
            () => pressed += 10
        );
        Host.Step(2);
        overlay.OnClickBtn();
        // The two earlier presses added 1 each and the new action adds 10. Had the destroyed
        // screen's action run instead, the count would be 3.
        Assert.Equal(12, pressed);
    }

    // Holes in canvas units (the middle and the size), and where the master then speaks from.
    [Theory]
    [InlineData(TutorialCharPos.LeftDown, 0, 200, 200, 100, "LeftDown")]
    [InlineData(TutorialCharPos.LeftDown, -360, -262, 200, 100, "RightDown")]
    [InlineData(TutorialCharPos.RightUp, 360, 170, 200, 100, "LeftUp")]
    [InlineData(TutorialCharPos.LeftDown, 0, -262, 1200, 100, "LeftUp")]
    [InlineData(TutorialCharPos.LeftDown, 210, -20, 820, 590, "LeftSide")]
    [InlineData(TutorialCharPos.RightDown, -210, -20, 820, 590, "RightSide")]
    [InlineData(TutorialCharPos.RightUp, 0, 0, 1280, 720, "RightUp")]
    public void TheMasterSpeaksFromTheNamedCornerUnlessHisBoxWouldCoverAHole(
        TutorialCharPos corner,
        float x,
        float y,
        int width,
        int height,
        string speaker
    )
    {
        // For a LeftDown record the choice can be followed with the numbers: the box spans -628 to
        // -92 across and -352 to -172 in height. A hole over it sends the speaker to RightDown,
        // and one 1200 wide covers both lower boxes, which leaves LeftUp. The 820 by 590 board
        // starts at -200 and so cuts into both left boxes, but LeftSide ends at -248 and stays
        // clear. When the hole fills the screen no place is free, and the named corner is kept.
        var canvas = Node.Create("Canvas");
        canvas.LocalScale = overlay.highlight.LocalScale;
        (overlay.leftDownChar, overlay.rightDownChar) = (Box("LeftDown", -360, -262), Box("RightDown", 360, -262));
        (overlay.leftUpChar, overlay.rightUpChar) = (Box("LeftUp", -360, 170), Box("RightUp", 360, 170));
        (overlay.leftSideChar, overlay.rightSideChar) = (
            Box("LeftSide", -438, -171, 380, 362),
            Box("RightSide", 438, -171, 380, 362)
        );
        var hole = canvas.CreateChild("Board").Add<Widget>();
        hole.SetSize(width, height);
        hole.Node.LocalPosition = new Vector3(x, y, 0);

        // As the layouts give it, the record puts the box where the box stands.
        var home = overlay.Speakers.Single(box => box.obj!.Name == $"{corner}").obj!.LocalPosition;
        var record = Record(1, hole, corner);
        (record.text, record.descPos_x, record.descPos_y) = ("9701013", home.X, home.Y);
        overlay.setTutorial([record]);
        overlay.ShowTutorialHightlight(3, 1);
        Host.Step();

        Assert.Equal([speaker], overlay.Speakers.Where(box => box.obj!.ActiveSelf).Select(box => box.obj!.Name));
    }

    /// <summary>
    /// The box needs a widget because its size decides whether it would cover a hole; Speaker alone
    /// gives it none.
    /// </summary>
    TutorialDescObject Box(string name, float x, float y, int width = 536, int height = 180)
    {
        var box = Speaker(name);
        box.obj!.Add<Widget>().SetSize(width, height);
        box.obj.LocalPosition = new Vector3(x, y, 0);
        return box;
    }

    [Fact]
    public void TheDarkeningLeavesExactlyTheHolesOpen()
    {
        var whole = new Area(new Vector2(-10, -10), new Vector2(10, 10));
        // Two holes that overlap, and one that reaches past the edge.
        Area[] holes =
        [
            new(new Vector2(-5, -5), new Vector2(0, 0)),
            new(new Vector2(-2, -2), new Vector2(3, 3)),
            new(new Vector2(8, 8), new Vector2(14, 14)),
        ];
        var parts = TutorialBackdrop.Cut(whole, holes).ToList();

        // The first two holes share a 2 by 2 square, which counts once, and only 2 by 2 of the
        // third lies inside: 50 open, 350 dark.
        var open = 25 + 25 - 4 + 4;
        Assert.Equal(400 - open, parts.Sum(part => part.Size.X * part.Size.Y), 3);
        // The sum alone would miss a part laid over a hole that makes up for a gap elsewhere.
        // Parts may touch a hole's edge, so only an intersection with both width and height
        // counts.
        foreach (var part in parts)
            Assert.DoesNotContain(holes, hole => hole.Intersection(part) is { Size: { X: > 0, Y: > 0 } });
    }
}
