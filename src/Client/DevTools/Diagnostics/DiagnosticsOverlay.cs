namespace Fivefold.Client.DevTools.Diagnostics;

/// <summary>
/// The developers' readouts over the game: frame time and rate, memory, version, and the log views. The development
/// set shows them from the start; on every set but the live one a key toggles them, and the live set has none.
/// </summary>
public sealed class DiagnosticsOverlay : Component
{
    public const Key ToggleKey = Key.F9;

    /// <summary>All that the overlay shows; while it is off, nothing of it runs.</summary>
    public Node content = null!;
    public LogCat logCat = null!;
    public Button btn_console = null!;

    public bool IsShown => content.IsActive;

    protected override void OnCreate()
    {
        if (!CheatController.IsOffered)
        {
            // Destroyed only at the frame's end, and that frame is drawn first.
            Node.SetActive(false);
            Node.Destroy();
            return;
        }
        btn_console.OnClick.Add(logCat.Switch);
        content.SetActive(SelectGameOptionController.currServer == ServerList.Dev_Server_9831);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ToggleKey) && !TextField.AnyFocused)
            content.SetActive(!content.IsActive);
    }
}
