using System.Globalization;

namespace Fivefold.Widgets.Controls;

/// <summary>A line of text that the player edits after clicking its collider.</summary>
public partial class TextField : Component, IPressHandler, IDragHandler
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Two presses closer together than this, in real seconds, are a double click.</summary>
    const float DoubleClickSeconds = 0.4f;

    static TextField? focused;

    [Baked]
    string text = "";

    int caretIndex;

    /// <summary>The other end of the selection; the selection is empty when it equals the caret's index.</summary>
    int anchorIndex;

    float blinkTime;
    float lastPressTime = float.NegativeInfinity;

    public static bool AnyFocused => focused.Exists();

    [field: Baked]
    public Label Label { get; set; } = null!;

    /// <summary>A hint that shows while the field is empty and has no focus.</summary>
    [field: Baked]
    public Label? Placeholder { get; set; }

    /// <summary>A thin widget, child of the label, that marks where typing goes.</summary>
    [field: Baked]
    public Widget? Caret { get; set; }

    /// <summary>A widget, child of the label and pivoted on its left, stretched over the selected text.</summary>
    [field: Baked]
    public Widget? Highlight { get; set; }

    /// <summary>The most characters that the field takes; 0 for any number.</summary>
    [field: Baked]
    public int MaxLength { get; set; }

    [field: Baked]
    public bool DigitsOnly { get; set; }

    [field: Baked]
    public ActionList OnChange { get; private set; } = new();

    [field: Baked]
    public ActionList OnSubmit { get; private set; } = new();

    public string Text
    {
        get => text;
        set
        {
            var accepted = Accept(value ?? "", kept: 0);
            Change(accepted, accepted.Length);
        }
    }

    public bool IsFocused
    {
        get => focused == this;
        set
        {
            if (value == IsFocused)
                return;
            if (value)
                Blur();
            focused = value ? this : null;
            MoveCaret(text.Length);
        }
    }

    /// <summary>The selected part of the text, empty when nothing is selected.</summary>
    public string SelectedText => text[SelectionStart..SelectionEnd];

    int SelectionStart => Math.Min(caretIndex, anchorIndex);

    int SelectionEnd => Math.Max(caretIndex, anchorIndex);

    bool HasSelection => caretIndex != anchorIndex;

    /// <summary>Takes the focus from whichever field has it.</summary>
    public static void Blur() => focused.OrNull()?.IsFocused = false;

    /// <summary>Takes the focus and selects the whole text, so that what the player types replaces it.</summary>
    public void SelectAll()
    {
        IsFocused = true;
        Select(0, text.Length);
    }

    public void Submit()
    {
        IsFocused = false;
        OnSubmit.Run();
    }

    public void OnPressed(bool pressed)
    {
        if (!pressed)
            return;
        IsFocused = true;
        var index = IndexAtPointer();
        if (Clock.RealTime - lastPressTime < DoubleClickSeconds)
        {
            SelectWordAt(index);
            lastPressTime = float.NegativeInfinity;
            return;
        }
        lastPressTime = Clock.RealTime;
        MoveCaret(index, extend: Keyboard.Held(Key.Shift));
    }

    public void OnDragged(Vector2 delta) => MoveCaret(IndexAtPointer(), extend: true);

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        Edit();

        blinkTime += Clock.RealDelta;
        if (Caret.Exists())
            Caret.Enabled = IsFocused && blinkTime % (2 * BlinkSeconds) < BlinkSeconds;
    }

    // Late, so that a back-key handler that asks AnyFocused in this frame still leaves the key to the field.
    protected override void OnLateUpdate()
    {
        if (IsFocused && Keyboard.Pressed(Key.Escape))
            IsFocused = false;
    }

    int IndexAtPointer() => Label.IndexAt(Label.Node.ToLocal(UiInput.WorldPosition).AsVector2());

    void Insert(string typed)
    {
        var (start, end) = (SelectionStart, SelectionEnd);
        var kept = text.Remove(start, end - start);
        var accepted = Accept(typed, kept: kept.EnumerateRunes().Count());
        Change(kept.Insert(start, accepted), start + accepted.Length);
    }

    void Delete(int from, int to)
    {
        (from, to) = (Math.Min(from, to), Math.Max(from, to));
        Change(text.Remove(from, to - from), from);
    }

    string Accept(string offered, int kept) =>
        string.Concat(
            offered
                .EnumerateRunes()
                .Where(rune => DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune))
                .Take(MaxLength > 0 ? MaxLength - kept : int.MaxValue)
        );

    void Change(string changed, int caret)
    {
        var differs = changed != text;
        text = changed;
        MoveCaret(caret);
        if (differs)
            OnChange.Run();
    }

    void Select(int anchor, int caret)
    {
        caretIndex = Math.Clamp(caret, 0, text.Length);
        anchorIndex = Math.Clamp(anchor, 0, text.Length);
        blinkTime = 0;
        Show();
    }

    /// <param name="extend">Keeps the other end of the selection where it is, as a held shift key does.</param>
    void MoveCaret(int index, bool extend = false) => Select(extend ? anchorIndex : index, index);

    void Show()
    {
        if (!Label.Exists())
            return;
        Label.UsesMarkup = Label.GroupDigits = false;
        Label.Text = text;
        Placeholder.OrNull()?.Enabled = text.Length == 0 && !IsFocused;
        if (Highlight.Exists())
        {
            Highlight.Enabled = IsFocused && HasSelection;
            if (Highlight.Enabled)
            {
                var (from, to) = (Label.PositionOf(SelectionStart), Label.PositionOf(SelectionEnd));
                Highlight.Node.LocalPosition = new Vector3(from, 0);
                Highlight.Width = Math.Max(1, Maths.RoundToInt(to.X - from.X));
            }
        }
        if (!Caret.Exists())
            return;
        Caret.Enabled = IsFocused;
        if (IsFocused)
            Caret.Node.LocalPosition = new Vector3(Label.PositionOf(caretIndex), 0);
    }

    static bool IsWordAt(string text, int index) =>
        index < text.Length
        && System.Text.Rune.GetRuneAt(text, char.IsLowSurrogate(text[index]) ? index - 1 : index) is var rune
        && System.Text.Rune.IsLetterOrDigit(rune);

    static int[] Boundaries(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];
}
