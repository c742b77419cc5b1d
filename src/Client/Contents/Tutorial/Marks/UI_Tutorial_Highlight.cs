namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The overlay that darkens the screen around the widgets of a tutorial step.</summary>
public class UI_Tutorial_Highlight : Component
{
    /// <summary>While the overlay is up, the back key and presses outside a popup close nothing.</summary>
    public static bool isTutoiralHightlight { get; set; }
}
