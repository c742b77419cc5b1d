namespace Fivefold.Client.UI.Common.Stats;

/// <summary>The widgets of a pass-or-fail result and the points that it earned; its screen fills them.</summary>
public sealed class UI_ClearAndFailResultPopup : Component
{
    public Label clearAndFailText = null!;
    public Label pointText = null!;

    public int getPoint { get; set; }
}
