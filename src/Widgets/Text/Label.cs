using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Fivefold.Widgets.Text;

/// <summary>Prints a text within its rectangle; the pivot also says where in the rectangle the text sits.</summary>
public partial class Label : Widget
{
    [Baked]
    string text = "";

    bool laidOut;
    bool fittingToText;

    /// <summary>Gives the text of a <see cref="StringKey"/> in the player's language.</summary>
    public static Func<string, string>? Translate { get; set; }

    /// <summary>The text, with its <see cref="Markup"/>.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            HasOwnText = true;
            ChangeLayout(ref text, Grouped(value ?? ""));
        }
    }

    /// <summary>The key of the text that the label takes when it wakes, unless it has been given one by then.</summary>
    [field: Baked]
    [AllowNull]
    public string StringKey
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Shows a text that is just a whole number in groups of three digits.</summary>
    [field: Baked]
    public bool GroupDigits { get; set; } = true;

    [field: Baked]
    public Font? Font
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [field: Baked]
    public int FontSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 16;

    [field: Baked]
    public TextAlignment Alignment
    {
        get;
        set => Change(ref field, value);
    }

    [field: Baked]
    public TextOverflow Overflow
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    [field: Baked]
    public int MaxLines
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The width at which a freely resizing label wraps after all; 0 for none.</summary>
    [field: Baked]
    public int MaxWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    [field: Baked]
    public float LineSpacing
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1.3f;

    /// <summary>Wraps East Asian text at spaces only, rather than between any two characters.</summary>
    [field: Baked]
    public bool KeepWordsWhole
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [field: Baked]
    public bool UsesMarkup
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Prints in <see cref="DisplayType"/>.</summary>
    [field: Baked]
    public bool Display
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    [field: Baked]
    public bool UpperCase
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Room added to every space, in canvas units, beyond the font's own.</summary>
    [field: Baked]
    public float WordSpacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The size of the text as it is printed.</summary>
    public Vector2 PrintedSize => Layout.Size;

    /// <summary>The font size after any shrinking.</summary>
    public float PrintedFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>How far a shrinking text gets smaller before it is cut short.</summary>
    public const float SmallestFontSize = 8;

    /// <summary>Whether the text did not fit, even shrunk, and ends in an ellipsis.</summary>
    public bool IsCutShort => Layout.IsCutShort;

    bool HasOwnText { get; set; }

    TextLayout Layout
    {
        get
        {
            field ??= new TextLayout(this);
            if (!laidOut)
                field.Build(text, Room);
            laidOut = true;
            return field;
        }
    }

    Vector2 Room =>
        Overflow switch
        {
            TextOverflow.ResizeFreely => new Vector2(MaxWidth > 0 ? MaxWidth : float.MaxValue, float.MaxValue),
            TextOverflow.ResizeHeight => new Vector2(Width, float.MaxValue),
            _ => Size,
        };

    /// <summary>Where a caret before the text's character at <paramref name="index"/> stands, in the node's space.</summary>
    public Vector2 PositionOf(int index)
    {
        var layout = Layout;
        var row = Math.Max(
            0,
            layout.Lines.FindLastIndex(line => line.Start < line.End && layout.Characters[line.Start].Index <= index)
        );
        var position = StartOfLine(row);
        for (var i = layout.Lines[row].Start; i < layout.Lines[row].End && layout.Characters[i].Index < index; i++)
            position.X += layout.AdvanceOf(layout.Characters[i].Rune);
        return position;
    }

    /// <summary>The caret position nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 point) =>
        StringInfo
            .ParseCombiningCharacters(text)
            .Append(text.Length)
            .MinBy(index => Vector2.Distance(PositionOf(index), point));

    protected override void OnCreate()
    {
        if (StringKey.Length > 0 && !HasOwnText && Translate is not null)
            Text = Translate(StringKey);
    }

    protected override void OnResized()
    {
        if (!fittingToText)
            LayOutAgain();
    }

    string Grouped(string value) =>
        GroupDigits && int.TryParse(value, CultureInfo.InvariantCulture, out var number)
            ? (value.StartsWith('+') ? "+" : "") + number.ToString("n0", CultureInfo.InvariantCulture)
            : value;

    /// <summary>The left end of a line, halfway up it.</summary>
    Vector2 StartOfLine(int row)
    {
        var (layout, area, pivot) = (Layout, Area, Pivot.Offset());
        var across = Alignment == TextAlignment.Automatic ? pivot.X : (Alignment - TextAlignment.Left) / 2f;
        var top = area.Max.Y - (Height - layout.Size.Y) * (layout.Size.Y > Height ? 0.5f : 1 - pivot.Y);
        return new Vector2(
            area.Min.X + (Width - layout.Lines[row].Width) * across,
            top - (row + 0.5f) * layout.LineHeight
        );
    }

    void ChangeLayout<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            LayOutAgain();
    }

    /// <summary>A label that follows its text resizes at once, since callers measure it right after setting the text.</summary>
    void LayOutAgain()
    {
        laidOut = false;
        if (Overflow is not (TextOverflow.ResizeFreely or TextOverflow.ResizeHeight))
            return;
        var size = Layout.Size;
        fittingToText = true;
        SetSize(Overflow == TextOverflow.ResizeFreely ? (int)MathF.Ceiling(size.X) : Width, (int)MathF.Ceiling(size.Y));
        fittingToText = false;
    }
}
