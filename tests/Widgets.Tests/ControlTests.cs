/*
 * Drives buttons, toggles, sliders and text fields with simulated pointer and key input and checks
 * what they report. Many tests let listeners append to the list heard and compare it at the end,
 * which proves the number and the order of the events as well as their kind. Reporting and Radio
 * build controls already wired to that list. Input goes through Host, which runs it as a user
 * would give it, or is queued on FrameLoop.Input and followed by one Host.Step when several keys
 * must fall within the same frame.
 */
namespace Fivefold.Widgets.Tests;

public sealed class ControlTests : UiBench
{
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance of the class for each one.
    /// </summary>
    readonly List<string> heard = [];

    [Fact]
    public void TheFrontColliderTakesTheClick()
    {
        // Both buttons lie on the same spot. While their depths are equal, the one added later
        // takes the click.
        var (first, second) = (Reporting("first"), Reporting("second"));
        Click();
        first.Node.Require<Widget>().Depth = 1;
        Click();
        // A panel's depth counts before a widget's: second now wins although first has the deeper
        // widget.
        second.Node.Add(new Panel { Depth = 5 });
        Click();
        // A camera of higher depth comes before panels and widgets, so first wins again once its
        // node is on that camera's layer.
        AddCamera(UiLayer + 1, depth: 1);
        first.Node.Layer = UiLayer + 1;
        Click();
        // Lands beside both buttons, so five clicks leave only four entries.
        Click(200);

        Assert.Equal(["second", "first", "second", "first"], heard);
    }

    [Fact]
    public void ADisabledButtonBlocksUnlessItsColliderIsOff()
    {
        Reporting("behind");
        var front = Reporting("front");
        // A disabled button still catches the pointer, so nothing behind it hears the click. Only
        // switching off its collider lets the click through.
        front.Interactable = false;
        Click();
        Assert.Empty(heard);

        front.Node.Require<BoxCollider>().Enabled = false;
        Click();
        Assert.Equal(["behind"], heard);
    }

    [Fact]
    public void APressAnswersAtOnceButSlidingOffIsNoClick()
    {
        Reporting("click").Node.Add<PressTrigger>().OnPress.Add(() => heard.Add("press"));
        // The press lands on the button and is heard at once; the release at 300 is off it, so no
        // click follows.
        Host.Drag(OnScreen(0, 0), OnScreen(300, 0));
        Assert.Equal(["press"], heard);
    }

    [Fact]
    public void AClickListMayBeReplacedWhileItRunsAndIsNotReentered()
    {
        var button = Control<Button>();
        button.OnClick.Add(() =>
        {
            heard.Add("old");
            // Set throws out "dropped" before its turn comes. The nested OnClicked is ignored
            // because the list is still running, so "new" is first heard on the second click.
            button.OnClick.Set(() => heard.Add("new"));
            button.OnClicked();
        });
        button.OnClick.Add(() => heard.Add("dropped"));
        Click();
        Click();
        Assert.Equal(["old", "new"], heard);
    }

    [Fact]
    public void EveryComponentOfTheHitNodeHearsTheClickEvenIfTheFirstClosesIt()
    {
        var button = Reporting("button");
        // The node goes inactive halfway through the click, yet the ClickTrigger on it must still
        // be told.
        button.OnClick.Add(() => button.Node.SetActive(false));
        button.Node.Add<ClickTrigger>().OnClick.Add(() => heard.Add("trigger"));
        Click();
        Assert.Equal(["button", "trigger"], heard);
    }

    [Fact]
    public void AShutGateAboveAButtonKeepsTheClickFromItAndFromWhatItCovers()
    {
        Reporting("behind");
        var group = Place<Widget>();
        // The panel lifts the group in front of "behind", so the first click goes to the inner
        // button.
        group.Node.Add(new Panel { Depth = 5 });
        var gate = group.Node.Add<Gate>();
        var inside = Control<Button>(parent: group.Node);
        inside.OnClick.Add(() => heard.Add("inside"));

        Click();
        gate.TakesPointer = false;
        Click();
        Assert.Null(HitTest.At(OnScreen(0, 0)));
        // It still stands in front, for what asks whether a press fell outside it.
        Assert.Equal(inside.Node, HitTest.InFront(OnScreen(0, 0)));
        // TakesPointer is still false, but a disabled gate no longer counts, so the third click
        // gets through.
        gate.Enabled = false;
        Click();

        Assert.Equal(["inside", "inside"], heard);
    }

    sealed class Gate : Component, IPointerGate
    {
        public bool TakesPointer { get; set; } = true;
    }

    [Fact]
    public void AClickListClearedWhileItRunsStopsThere()
    {
        var button = Reporting("first");
        // Clear runs as the second listener, so "dropped" is never reached, and the second click
        // finds an empty list.
        button.OnClick.Add(button.OnClick.Clear);
        button.OnClick.Add(() => heard.Add("dropped"));
        Click();
        Click();
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void RadioTogglesReportOnlyWhatThePlayerOrPlainCodeChanged()
    {
        // Left and right exclude each other through group 1. The follower is in group 0 and keeps
        // its value when they change.
        var (left, right, follower) = (Radio("left", -200, 1), Radio("right", 0, 1), Radio("follower", 200, 0));
        // The follower changes here from inside another toggle's listener, which is not reported:
        // no "follower True" is heard.
        right.OnChange.Add(() => follower.Value = right.Value);
        left.Value = true;
        Host.Step();
        Assert.Empty(heard);

        // The first click turns left off and right on. The second changes nothing, because
        // clicking a radio that is on leaves it on.
        Click();
        Click();
        Assert.True(follower.Value);
        // Still turns right off, as the group demands, but neither toggle reports it.
        left.SetSilently(true);
        Assert.False(right.Value);
        follower.Value = false;
        Assert.Equal(["left False", "right True", "follower False"], heard);
    }

    [Fact]
    public void ASliderFollowsTheDragAndClamps()
    {
        var slider = Control<Slider>();
        slider.Foreground = Place<Sprite>(parent: slider.Node);
        // The slider runs from -50 to 50, so x = -25 is a quarter of the way along. The drag goes
        // on although y = 80 has left the slider.
        Host.Drag(OnScreen(0, 0), OnScreen(-25, 80));
        Assert.Equal(0.25f, slider.Foreground.FillAmount, 0.01f);

        slider.OnChange.Add(() => heard.Add($"{slider.Value}"));
        // 7 is clamped to 1 and reported; setting 1 again is no change; NaN becomes 0 and is
        // reported.
        slider.Value = 7;
        slider.Value = 1;
        slider.Value = float.NaN;
        Assert.Equal(["1", "0"], heard);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtTheCaretWhileItHasTheFocus()
    {
        var field = Control<TextField>();
        (field.Label, field.MaxLength) = (Place<Label>(parent: field.Node), 5);
        field.OnSubmit.Add(() => heard.Add(field.Text));
        Host.Type("ignored");
        Click();
        Assert.True(TextField.AnyFocused);

        // The emoji takes two chars in a string. Left steps over the last character, and Backspace
        // must remove both halves of the emoji, leaving the caret between the two others.
        Host.Type("하😀늘");
        Host.Press(Key.Left);
        Host.Press(Key.Backspace);
        // The paste loses its line break, and with two characters in a field of five only "123"
        // still fits.
        App.Clipboard = "12\n345";
        FrameLoop.Input.HeldKeys.Add(Key.Control);
        Host.Press(Key.V);
        Host.Press(Key.Enter);

        Assert.Equal(["하123늘"], heard);
        Assert.False(TextField.AnyFocused);
    }

    /// <summary>Each step is typed text, or a key with "^" for Control and "+" for Shift held.</summary>
    [Theory]
    [InlineData("Bold Tiger", "^A|Jin", "Jin")]
    [InlineData("Bold Tiger", "^A|Backspace", "")]
    [InlineData("Bold Tiger", "^Backspace", "Bold ")]
    [InlineData("Bold Tiger", "^Backspace|^Backspace", "")]
    [InlineData("Bold Tiger", "Home|^Delete|x", "x Tiger")]
    [InlineData("Bold Tiger", "Home|+Right|+Right|Z", "Zld Tiger")]
    [InlineData("Bold Tiger", "+Home|Left|!", "!Bold Tiger")]
    [InlineData("Bold Tiger", "^Left|^X|End|^V", "Bold Tiger")]
    [InlineData("Bold Tiger", "^Left|+End|^C|End| |^V", "Bold Tiger Tiger")]
    public void AFieldSelectsAndEditsAsTextFieldsDo(string start, string steps, string expected)
    {
        var field = Control<TextField>();
        (field.Label, field.Text) = (Place<Label>(parent: field.Node), start);
        field.IsFocused = true;
        foreach (var step in steps.Split('|'))
        {
            // Keys held for one step must not carry over into the next.
            FrameLoop.Input.HeldKeys.Clear();
            var name = step.TrimStart('^', '+');
            // A single letter can also be the name of a key, so it counts as one only after "^":
            // "^V" pastes, while a plain "V" would be typed. What names no key, such as "Jin", is
            // typed as it stands.
            if (!Enum.TryParse<Key>(name, out var key) || name.Length == 1 && !step.StartsWith('^'))
            {
                Host.Type(step);
                continue;
            }
            if (step.StartsWith('^'))
                FrameLoop.Input.HeldKeys.Add(Key.Control);
            if (step.StartsWith('+'))
                FrameLoop.Input.HeldKeys.Add(Key.Shift);
            Host.Press(key);
        }
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ADoubleClickSelectsTheWordAndTypingReplacesIt()
    {
        var field = Control<TextField>();
        (field.Label, field.Text) = (Place<Label>(width: 300, parent: field.Node), "Bold Tiger");
        // Index 8 is the "e" of "Tiger", which spans 5 to 9. Two clicks on that point select the
        // word without the space before it.
        var inWord = field.Label.PositionOf(8);
        var point = OnScreen(inWord.X, inWord.Y);
        Host.Click(point);
        Host.Click(point);
        Assert.Equal("Tiger", field.SelectedText);

        Host.Type("Crane");
        Assert.Equal("Bold Crane", field.Text);
    }

    [Fact]
    public void KeysStruckTwiceWithinOneFrameCountTwice()
    {
        var field = Control<TextField>();
        (field.Label, field.Text) = (Place<Label>(parent: field.Node), "abcd");
        field.IsFocused = true;
        // Press only queues the key; the single step handles all three. Left puts the caret before
        // "d", then the two Backspaces take "c" and "b".
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Backspace])
            FrameLoop.Input.Press(key);
        Host.Step();
        Assert.Equal("ad", field.Text);
    }

    [Fact]
    public void KeysAndLettersWithinOneFrameApplyInTheOrderTheyCame()
    {
        var field = Control<TextField>();
        (field.Label, field.Text) = (Place<Label>(parent: field.Node), "");
        field.IsFocused = true;
        // In order this gives "ab", "a", "ac", then "d" before the "c". Applying all letters
        // before the keys would end in "abc" instead.
        FrameLoop.Input.Type("ab");
        FrameLoop.Input.Press(Key.Backspace);
        FrameLoop.Input.Type("c");
        FrameLoop.Input.Press(Key.Left);
        FrameLoop.Input.Type("d");
        Host.Step();
        Assert.Equal("adc", field.Text);
    }

    [Fact]
    public void AClonedButtonCallsTheCopyOfItsListener()
    {
        var template = Control<Button>(x: 300);
        // The listener is bound to the template's own tween. Cloning has to point it at the copy's
        // tween, or a click on the copy would start the template's.
        template.OnClick.Add(template.Node.Add(new AlphaTween { Enabled = false }).PlayForward);
        var copy = Root.Node.AddChild(template);
        Click();
        Assert.Equal((false, true), (template.Node.Require<Tween>().Enabled, copy.Node.Require<Tween>().Enabled));
    }

    Button Reporting(string name)
    {
        var button = Control<Button>();
        button.OnClick.Add(() => heard.Add(name));
        return button;
    }

    [Fact]
    public void ARadioWithAPanelOfItsOwnStaysInItsGroup()
    {
        var (left, right) = (Radio("left", -200, 1), Radio("right", 0, 1));
        // The group must reach across panels: the click on right still has to turn left off.
        right.Node.Add<Panel>();
        left.SetSilently(true);
        Click();
        Assert.Equal((false, true), (left.Value, right.Value));
    }

    Toggle Radio(string name, float x, int group)
    {
        var toggle = Control<Toggle>(x);
        toggle.Group = group;
        toggle.OnChange.Add(() => heard.Add($"{name} {toggle.Value}"));
        return toggle;
    }
}
