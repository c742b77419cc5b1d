namespace Fivefold.Engine.Input;

/// <summary>What a host, or a script in its place, fills in before each frame.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition { get; set; } = new(-1);
    public bool PointerHeld { get; set; }
    public float Wheel { get; set; }

    /// <summary>The characters entered since the last frame, in the order they came.</summary>
    public string Typed { get; set; } = "";

    /// <summary>Every key that went down since the last frame, in order, so a key struck twice is here twice.</summary>
    public List<Key> Presses { get; } = [];

    public HashSet<Key> RepeatedKeys { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Forgets what lasts for one frame only.</summary>
    internal void EndFrame()
    {
        (Wheel, Typed) = (0, "");
        Presses.Clear();
        RepeatedKeys.Clear();
    }
}
