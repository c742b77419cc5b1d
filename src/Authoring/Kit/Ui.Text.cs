using System.Runtime.CompilerServices;

namespace Fivefold.Authoring.Kit;

public static partial class Ui
{
    const float LineHeight = 1.3f;
    const int UnknownTextLetters = 3;
    const int WidestNaturalText = 560;

    /// <summary>Small print, 13 units.</summary>
    public static Label Caption(string key = "") => Text(key, 13, Palette.Parchment, Palette.Timber);

    /// <summary>Ordinary text, 16 units.</summary>
    public static Label Body(string key = "") => Text(key, 16, Palette.Paper, Palette.Ink);

    /// <summary>Running text, 17 units, with room for so many lines.</summary>
    public static Label Paragraph(string key = "", int lines = 2) =>
        Text(key, 17, Palette.Paper, Palette.Timber).Lines(lines);

    /// <summary>A name or a figure that stands out, 20 units.</summary>
    public static Label Strong(string key = "") => Text(key, 20, Palette.Paper, Palette.Ink);

    /// <summary>The slanted heading of a section, 21 units.</summary>
    public static Label Heading(string key = "") => Text(key, 21, Palette.Gold, Palette.Lacquer).Slanted();

    /// <summary>White slanted capitals in an ink outline, which read on anything.</summary>
    public static Label Display(string key = "", int size = 32) =>
        Text(key, size, Palette.White, Palette.White).Slanted().Capitals().Outlined(Math.Clamp(size / 11f, 2, 5));

    /// <summary><see cref="Display"/> in gold.</summary>
    public static Label Title(string key = "", int size = 40) =>
        Display(key, size).Tinted(Color.FromHex(0xFFF6C0)).Do(label => label.FootTint = Color.FromHex(0xFAB040));

    static Label Text(string key, int size, Color onDark, Color onLight)
    {
        var label = Bare("Label")
            .Add(
                new Label
                {
                    StringKey = key,
                    FontSize = size,
                    KeepWordsWhole = true,
                    OutlineColor = Palette.Ink,
                }
            );
        label.Text = Captions.Of(key).LastOrDefault() ?? key;
        var box = LayoutBox.Of(label.Node);
        (box.Inks, box.AlignsByFlow, box.Weight[0]) = ((onDark, onLight), true, 1);
        return label.Remeasured();
    }

    /// <summary>The keys of texts that the client writes, which a label still makes room for.</summary>
    static readonly ConditionalWeakTable<Label, string> RoomKeys = [];

    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Leaves the texts of its labels to the client's code. Each keeps the room and the sample that its
        /// key gave it, and shows the sample until the code writes the text, but takes the key no longer.</summary>
        public T WrittenByCode() =>
            piece.Do(_ =>
            {
                foreach (var label in piece.AsNode().GetAllInChildren<Label>(includeInactive: true))
                {
                    if (label.StringKey.Length == 0)
                        continue;
                    RoomKeys.AddOrUpdate(label, label.StringKey);
                    label.StringKey = "";
                }
            });
    }

    extension(Label label)
    {
        /// <summary>Shows a text as it stands, such as "+" or a figure that the client replaces, and makes room for it.</summary>
        public Label Showing(string text)
        {
            label.Text = text;
            return label.Remeasured();
        }

        public Label OfSize(int fontSize) => label.Do(_ => label.FontSize = fontSize).Remeasured();

        /// <summary>Makes room for so many lines.</summary>
        public Label Lines(int count) => label.Tall((int)MathF.Ceiling(count * label.FontSize * LineHeight));

        public Label Left() => label.Pivoted(Pivot.Left);

        public Label Centered() => label.Pivoted(Pivot.Center);

        public Label Right() => label.Pivoted(Pivot.Right);

        public Label Slanted() => label.Do(_ => label.Display = true).Remeasured();

        public Label Capitals(bool on = true) => label.Do(_ => label.UpperCase = on).Remeasured();

        /// <summary>
        /// Gives it an ink outline and a pale colour, for text over pictures or text that the client colours. Its spaces
        /// widen by the outline's width: the outlines of the words either side of a space otherwise all but meet, and
        /// a line reads as one dark band.
        /// </summary>
        public Label Outlined(float width = 2)
        {
            (label.OutlineWidth, label.ShadowOffset) = (width, new Vector2(0, -MathF.Round(width * 0.6f)));
            label.WordSpacing = width;
            var box = LayoutBox.Of(label.Node);
            if (box.Inks is var (onDark, _))
                box.Inks = (onDark, onDark);
            return label.Remeasured();
        }

        /// <summary>Lets it follow its text at play: in height only (for a scroll list), or in width too.</summary>
        public Label Resizing(TextOverflow overflow = TextOverflow.ResizeFreely) =>
            label.Do(_ => label.Overflow = overflow);

        /// <summary>For names and ids, in which digits and brackets mean nothing.</summary>
        public Label Verbatim() => label.Do(_ => label.GroupDigits = label.UsesMarkup = false);

        Label Remeasured()
        {
            var probe = new Node().Add(
                new Label
                {
                    FontSize = label.FontSize,
                    Display = label.Display,
                    UpperCase = label.UpperCase,
                    WordSpacing = label.WordSpacing,
                }
            );
            probe.Overflow = TextOverflow.ResizeFreely;
            var size = label.FontSize * new Vector2(label.Text.Length == 0 ? UnknownTextLetters : 0, LineHeight);
            var room = RoomKeys.TryGetValue(label, out var key) ? Captions.Of(key) : [];
            foreach (var text in Captions.Of(label.StringKey).Concat(room).Append(label.Text))
            {
                probe.Text = text;
                size = Vector2.Max(size, probe.Size);
            }
            size = new Vector2(MathF.Min(size.X + 2 + 2 * label.OutlineWidth, WidestNaturalText), size.Y);
            return label.Relaid(box => box.Natural = size);
        }
    }
}
