namespace Fivefold.Widgets.Controls;

/// <summary>The look that a button shows.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
