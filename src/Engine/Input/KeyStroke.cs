namespace Fivefold.Engine.Input;

/// <summary>One thing the keyboard did: a key that went down, or characters entered.</summary>
public readonly record struct KeyStroke
{
    public KeyStroke(Key key) => Key = key;

    public KeyStroke(string text) => Text = text;

    public Key Key { get; }

    /// <summary>The characters entered, or null for a key that went down.</summary>
    public string? Text { get; }
}
