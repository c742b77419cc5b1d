namespace Fivefold.Engine.Input;

/// <summary>What a host, or a script in its place, fills in before each frame.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition { get; set; } = new(-1);
    public bool PointerHeld { get; set; }
    public float Wheel { get; set; }
    public string Typed { get; set; } = "";
    public HashSet<Key> PressedKeys { get; } = [];
    public HashSet<Key> RepeatedKeys { get; } = [];
    public HashSet<Key> HeldKeys { get; } = [];

    /// <summary>Forgets what lasts for one frame only.</summary>
    internal void EndFrame()
    {
        (Wheel, Typed) = (0, "");
        PressedKeys.Clear();
        RepeatedKeys.Clear();
    }
}
