namespace Fivefold.Widgets.Drawing;

/// <summary>How a texture whose proportions differ from its widget's is shown.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>The whole texture shows, leaving part of the widget clear.</summary>
    Contain,

    /// <summary>The whole widget is covered, cropping the texture.</summary>
    Cover,
}
