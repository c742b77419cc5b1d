namespace Fivefold.Widgets.Text;

/// <summary>What gives way when a text does not fit its label.</summary>
public enum TextOverflow
{
    /// <summary>The text wraps, then gets smaller, and is cut short only as a last resort.</summary>
    Shrink,

    /// <summary>The text wraps and is cut short.</summary>
    Ellipsis,

    /// <summary>The label takes the size of the text.</summary>
    ResizeFreely,

    /// <summary>The text wraps and the label takes its height.</summary>
    ResizeHeight,
}
