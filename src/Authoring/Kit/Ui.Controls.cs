namespace Fivefold.Authoring.Kit;

public static partial class Ui
{
    const int ButtonHeight = 56;
    const int LeastButtonWidth = 150;
    const float DisabledOptionOpacity = 0.45f;

    /// <summary>A button with a caption; <c>CaptionLabel</c> and <c>FaceSprite</c> give its parts.</summary>
    public static Button Button(string key, Tone tone = Tone.Primary, int fontSize = 22) =>
        Button(tone, Display(key, fontSize));

    public static Button SmallButton(string key, Tone tone = Tone.Positive) =>
        Button(key, tone, fontSize: 16).Pad(new Insets(12, 3, 12, 7)).Relaid(box => box.Natural = new Vector2(96, 42));

    /// <summary>A button around anything, such as a caption and a price.</summary>
    public static Button Button(Tone tone, params IEnumerable<SceneObject?> content)
    {
        var row = Row(Gap.Normal, content);

        // An icon stays beside its caption, unless the caption is the client's to write and needs all the room.
        if (
            row.Children.Count > 1
            && row.GetAllInChildren<Label>(includeInactive: true).All(label => label.Text.Length > 0)
        )
            row.Hug();
        var face = Surface(Skin.Button(tone), new(18, 4, 18, 9), row).Hug().Named(nameof(Button));
        var button = face.Relaid(box => box.Natural = new Vector2(LeastButtonWidth, ButtonHeight)).Clickable();
        button.DisabledSprite = Skin.ButtonDisabled;
        return button;
    }

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(SpriteArt icon, Tone tone = Tone.Dark, int size = 48) =>
        Button(tone, Icon(icon, size * 5 / 8)).Pad(new Insets(0, 0, 0, 4)).Sized(size, size);

    /// <summary>A round medal with a caption under it, as in the lobby's menu.</summary>
    public static Button MedalButton(SpriteArt icon, Color ground, string key = "", int size = 66)
    {
        var medal = Medal(icon, ground, size);
        return (key.Length == 0 ? medal : Column(Gap.Tight, medal, Body(key).OfSize(14).Outlined()).Hug()).Clickable();
    }

    public static Button CloseButton() =>
        MedalButton(Icons.Close, Palette.Vermilion, size: 48)
            .Named("btn_Close")
            .Do(button => button.SoundKind = (int)BtnSoundType.Cancel);

    /// <summary>Makes any piece a button.</summary>
    public static Button Clickable(this SceneObject piece)
    {
        var node = piece.AsNode().Solid();
        return node.Add(new Button { Face = node.Require<Widget>() });
    }

    /// <summary>One of a row of tabs; those of a group within one panel are on one at a time.</summary>
    public static Toggle Tab(string key, bool on = false, int group = 1)
    {
        Sprite Face(SpriteArt art, Label label) => Surface(art, new(16, 4), label).Grow();
        var off = Face(Skin.TabOff, Heading(key).OfSize(18).Capitals().Tinted(Palette.Parchment)).Named("Off");
        var lit = Face(Skin.TabOn, Display(key, 18)).Named("On");
        return Switch(Stack(off, lit).Tall(44).Named(nameof(Tab)), lit, off, on, group);
    }

    public static Toggle CheckBox(string key, bool on = false) =>
        Option(Skin.CheckBox, Icon(Icons.Check, 32).At(2, 2), key, on, group: 0);

    public static Toggle Radio(string key, int group, bool on = false) =>
        Option(Skin.RadioRing, Icon(Skin.Knob, 22), key, on, group);

    /// <summary>Makes any piece a toggle that shows one of its parts when on, and perhaps another when off.</summary>
    public static Toggle Switch(
        SceneObject piece,
        SceneObject shownWhenOn,
        SceneObject? shownWhenOff = null,
        bool on = false,
        int group = 0
    )
    {
        var button = piece.Clickable();
        button.SoundKind = (int)BtnSoundType.Choice;
        var toggle = button.Node.Add(
            new Toggle
            {
                Group = group,
                ShownWhenOn = shownWhenOn.AsNode(),
                ShownWhenOff = shownWhenOff.OrNull()?.AsNode(),
            }
        );
        toggle.SetSilently(on);
        return toggle;
    }

    /// <summary>A slanted gauge that takes the width there is; its <c>Foreground</c> is the sprite that fills.</summary>
    /// <param name="sections">How many parts its notches divide it into.</param>
    public static ProgressBar Gauge(Tone tone, int height = 16, int sections = 1, bool flip = false) =>
        Bar<ProgressBar>(tone, height, sections, flip);

    /// <summary>The filling sprite alone, to lie in a gauge as a second, trailing value.</summary>
    public static Sprite GaugeFill(Tone tone, int height = 16, bool flip = false)
    {
        var fill = Image(Skin.GaugeFill(tone, IsLargeGauge(height))).Named("Fill");
        fill.Mode = SpriteMode.Filled;
        (fill.Flip, fill.FillDirection) = flip ? (Flip.Horizontal, FillDirection.RightToLeft) : default;
        return fill;
    }

    public static Slider Slider(Tone tone = Tone.Gold)
    {
        var slider = Bar<Slider>(tone, 16, 1, flip: false);
        var knob = Image(Skin.Knob);
        slider.Thumb = knob.Node;
        return slider.Tall(36).Pad(12, 0).With(knob).Solid().Named(nameof(Slider));
    }

    public static TextField TextField(string placeholderKey = "", int maxLength = 0)
    {
        var caret = Wash(Palette.Gold).Sized(2, 24).Named("Caret");
        var highlight = Wash(Palette.Sky, 0.45f).Sized(1, 28).Named("Selection");
        highlight.Pivot = Pivot.Left;
        var label = Strong().Verbatim().Left().With(highlight).With(caret);
        var placeholder = Body(placeholderKey).Tinted(Palette.Ash).Left();
        (caret.Enabled, highlight.Enabled, label.MaxLines) = (false, false, 1);
        // The selection is the label's child, so as to share its space, but it is drawn behind the text: over it, the
        // wash tints the selected letters and washes them out.
        (label.Depth, caret.Depth) = (highlight.Depth + 1, highlight.Depth + 1);
        var plate = Surface(Skin.Plate, new(16, 0), placeholder, label).Tall(48).Solid().Named(nameof(TextField));
        return plate.Node.Add(
            new TextField
            {
                Label = label,
                Placeholder = placeholder,
                Caret = caret,
                Highlight = highlight,
                MaxLength = maxLength,
            }
        );
    }

    extension(Button button)
    {
        /// <summary>The first label on the button.</summary>
        public Label CaptionLabel => button.Node.GetAllInChildren<Label>(includeInactive: true)[0];

        public Sprite FaceSprite => button.Node.Require<Sprite>();
    }

    static bool IsLargeGauge(int height) => height > 22;

    static Toggle Option(SpriteArt frame, Sprite mark, string key, bool on, int group)
    {
        var row = Row(Gap.Normal, Image(frame).With(mark), key.Length > 0 ? Body(key).OfSize(17) : null);
        var toggle = Switch(row, mark, null, on, group);
        toggle.Node.Require<Button>().DisabledOpacity = DisabledOptionOpacity;
        return toggle;
    }

    static T Bar<T>(Tone tone, int height, int sections, bool flip)
        where T : ProgressBar, new()
    {
        var fill = GaugeFill(tone, height, flip);
        var track = Image(Skin.GaugeTrack(IsLargeGauge(height)))
            .Tall(height)
            .With(fill)
            .Do(sprite => sprite.Flip = fill.Flip);
        Node Notch() => Image(Skin.GaugeNotch).Sized(height * 2 / 3, height).Do(notch => notch.Flip = fill.Flip).Node;
        if (sections > 1)
            track.With(
                Row(0, Enumerable.Range(0, 2 * sections - 1).Select(i => i % 2 == 0 ? SpacerX() : Notch()))
                    .Pad(height / 2, 0)
            );
        return Stack(track).Named(nameof(Gauge)).Add(new T { Foreground = fill });
    }
}
