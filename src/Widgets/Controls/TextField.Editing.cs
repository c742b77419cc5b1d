namespace Fivefold.Widgets.Controls;

public partial class TextField
{
    /// <summary>Plays the keys and characters of this frame in the order they came, then the keys that repeat while held.</summary>
    void Edit()
    {
        foreach (var stroke in Keyboard.Strokes)
        {
            if (!IsFocused)
                return;
            // Characters come with Control held too, where AltGr is reported as Control and Alt.
            if (stroke.Text is { } typed)
                Insert(typed);
            else if (Apply(stroke.Key))
                return;
        }
        foreach (var key in (ReadOnlySpan<Key>)[Key.Backspace, Key.Delete, Key.Left, Key.Right])
        {
            if (Keyboard.RepeatedOnly(key))
                Apply(key);
        }
    }

    /// <returns>Whether the key ended the editing, as Enter does.</returns>
    bool Apply(Key key)
    {
        var (command, extend) = (Keyboard.Held(Key.Control), Keyboard.Held(Key.Shift));
        switch (key)
        {
            case Key.Enter:
                Submit();
                return true;
            case Key.A when command:
                Select(0, text.Length);
                break;
            case Key.C when command && HasSelection:
                App.Clipboard = SelectedText;
                break;
            case Key.X when command && HasSelection:
                App.Clipboard = SelectedText;
                Insert("");
                break;
            case Key.V when command:
                Insert(App.Clipboard);
                break;
            case Key.Backspace or Key.Delete when HasSelection:
                Insert("");
                break;
            case Key.Backspace:
                Delete(command ? WordStartBefore(caretIndex) : Previous(caretIndex), caretIndex);
                break;
            case Key.Delete:
                Delete(caretIndex, command ? WordEndAfter(caretIndex) : Next(caretIndex));
                break;
            case Key.Left when HasSelection && !extend && !command:
                MoveCaret(SelectionStart);
                break;
            case Key.Right when HasSelection && !extend && !command:
                MoveCaret(SelectionEnd);
                break;
            case Key.Left:
                MoveCaret(command ? WordStartBefore(caretIndex) : Previous(caretIndex), extend);
                break;
            case Key.Right:
                MoveCaret(command ? WordEndAfter(caretIndex) : Next(caretIndex), extend);
                break;
            case Key.Home or Key.Up:
                MoveCaret(0, extend);
                break;
            case Key.End or Key.Down:
                MoveCaret(text.Length, extend);
                break;
        }
        return false;
    }

    void SelectWordAt(int index)
    {
        // A click just after a word still means that word.
        var inside = IsWordAt(text, index) || index == 0 ? index : Previous(index);
        if (!IsWordAt(text, inside))
        {
            Select(0, text.Length);
            return;
        }
        Select(WordStartBefore(Next(inside)), WordEndAfter(inside));
    }

    int Next(int index) => Boundaries(text).FirstOrDefault(boundary => boundary > index, text.Length);

    int Previous(int index) => Boundaries(text).LastOrDefault(boundary => boundary < index);

    /// <summary>The start of the word before the index, past any spaces or signs in between.</summary>
    int WordStartBefore(int index)
    {
        while (index > 0 && !IsWordAt(text, Previous(index)))
            index = Previous(index);
        while (index > 0 && IsWordAt(text, Previous(index)))
            index = Previous(index);
        return index;
    }

    /// <summary>The end of the word after the index, past any spaces or signs in between.</summary>
    int WordEndAfter(int index)
    {
        while (index < text.Length && !IsWordAt(text, index))
            index = Next(index);
        while (index < text.Length && IsWordAt(text, index))
            index = Next(index);
        return index;
    }
}
