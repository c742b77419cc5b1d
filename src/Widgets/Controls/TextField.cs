using System.Globalization;

namespace Fivefold.Widgets.Controls;

/// <summary>A line of text that the player edits after clicking its collider.</summary>
public class TextField : Component, IPressHandler
{
    const float BlinkSeconds = 0.5f;

    static TextField? focused;

    [Baked]
    string text = "";

    int caretIndex;
    float blinkTime;

    public static bool AnyFocused => focused.Exists();

    [field: Baked]
    public Label Label { get; set; } = null!;

    /// <summary>A hint that shows while the field is empty and has no focus.</summary>
    [field: Baked]
    public Label? Placeholder { get; set; }

    /// <summary>A thin widget, child of the label, that marks where typing goes.</summary>
    [field: Baked]
    public Widget? Caret { get; set; }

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

    /// <summary>Takes the focus from whichever field has it.</summary>
    public static void Blur() => focused.OrNull()?.IsFocused = false;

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
        MoveCaret(Label.IndexAt(Label.Node.ToLocal(UiInput.WorldPosition).AsVector2()));
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        if (Keyboard.Pressed(Key.V) && Keyboard.Held(Key.Control))
            Insert(App.Clipboard);
        else if (Keyboard.Typed.Length > 0)
            Insert(Keyboard.Typed);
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

    void Edit()
    {
        if (Keyboard.Repeated(Key.Backspace))
            Delete(PreviousBoundary(), caretIndex);
        else if (Keyboard.Repeated(Key.Delete))
            Delete(caretIndex, NextBoundary());
        else if (Keyboard.Repeated(Key.Left))
            MoveCaret(PreviousBoundary());
        else if (Keyboard.Repeated(Key.Right))
            MoveCaret(NextBoundary());
        else if (Keyboard.Pressed(Key.Home))
            MoveCaret(0);
        else if (Keyboard.Pressed(Key.End))
            MoveCaret(text.Length);
        else if (Keyboard.Pressed(Key.Enter))
            Submit();
    }

    int NextBoundary() => caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);

    int PreviousBoundary() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);

    void Delete(int from, int to) => Change(text.Remove(from, to - from), from);

    void Insert(string typed)
    {
        var accepted = Accept(typed, kept: text.EnumerateRunes().Count());
        Change(text.Insert(caretIndex, accepted), caretIndex + accepted.Length);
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

    void MoveCaret(int index)
    {
        caretIndex = Math.Clamp(index, 0, text.Length);
        blinkTime = 0;
        Show();
    }

    void Show()
    {
        if (!Label.Exists())
            return;
        Label.UsesMarkup = Label.GroupDigits = false;
        Label.Text = text;
        Placeholder.OrNull()?.Enabled = text.Length == 0 && !IsFocused;
        if (!Caret.Exists())
            return;
        Caret.Enabled = IsFocused;
        if (IsFocused)
            Caret.Node.LocalPosition = new Vector3(Label.PositionOf(caretIndex), 0);
    }
}
