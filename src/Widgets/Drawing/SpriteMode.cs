namespace Fivefold.Widgets.Drawing;

/// <summary>How a sprite covers its rectangle.</summary>
public enum SpriteMode
{
    Simple,
    Sliced,

    /// <summary>Only <see cref="Sprite.FillAmount"/> of it is drawn.</summary>
    Filled,
}
