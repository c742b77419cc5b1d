namespace Fivefold.Widgets.Text;

/// <summary>Where the lines of a label sit across its width.</summary>
public enum TextAlignment
{
    /// <summary>On the side of the label's pivot.</summary>
    Automatic,
    Left,
    Center,
    Right,
}
