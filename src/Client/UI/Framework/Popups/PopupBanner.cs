namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>
/// Marks the title banner of a window. A banner rides above its window, so it would stick out from behind a smaller
/// window opened on top; <see cref="StackedWindow"/> makes all but those of the window in front transparent.
/// </summary>
/// <remarks>
/// It turns transparent rather than switching off, as its window may switch it off for a text without a title, and
/// uncovering it must not switch it on again.
/// </remarks>
public sealed class PopupBanner : Component
{
    float shownAlpha = 1;

    /// <summary>Whether a window drawn over this banner's own hides it.</summary>
    public bool Covered
    {
        get;
        set
        {
            if (field == value || Node.Get<Widget>() is not { } widget)
                return;
            field = value;
            if (value)
                (shownAlpha, widget.Alpha) = (widget.Alpha, 0);
            else
                widget.Alpha = shownAlpha;
        }
    }
}
