namespace Fivefold.Engine.Input;

/// <summary>What a host, or a script in its place, fills in before each frame.</summary>
public sealed class InputState
{
    private readonly List<KeyStroke> strokes = [];

    public Vector2 PointerPosition { get; set; } = new(-1);
    public bool PointerHeld { get; set; }
    public float Wheel { get; set; }

    /// <summary>
    /// The keys that went down and the characters entered since the last frame, in the one order they came, so that
    /// a letter typed after a back space lands after it. A key struck twice is here twice.
    /// </summary>
    public IReadOnlyList<KeyStroke> Strokes => strokes;

    public HashSet<Key> RepeatedKeys { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];

    public void Press(Key key) => strokes.Add(new KeyStroke(key));

    public void Type(string text)
    {
        if (text.Length > 0)
            strokes.Add(new KeyStroke(text));
    }

    /// <summary>Whether the key went down since the last frame.</summary>
    public bool Pressed(Key key)
    {
        foreach (var stroke in strokes)
        {
            if (stroke.Text is null && stroke.Key == key)
                return true;
        }
        return false;
    }

    /// <summary>Forgets what lasts for one frame only.</summary>
    internal void EndFrame()
    {
        Wheel = 0;
        strokes.Clear();
        RepeatedKeys.Clear();
    }
}
