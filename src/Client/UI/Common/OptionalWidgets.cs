/*
 * Each setter checks Exists() first and does nothing when the widget is absent, so a caller can
 * write to an optional template field without testing it, and a template that lacks it simply
 * shows less.
 */
namespace Fivefold.Client.UI.Common;

/// <summary>Painting for widgets that a template is free to leave out.</summary>
public static class OptionalWidgets
{
    public static void TrySetText(this Label? label, string? text)
    {
        if (label.Exists())
            label.Text = text;
    }

    public static void TrySetValue(this ProgressBar? bar, float value)
    {
        if (bar.Exists())
            bar.Value = value;
    }

    public static void TrySetActive(this Node? node, bool active)
    {
        if (node.Exists())
            node.SetActive(active);
    }

    public static void TrySetActive(this Component? component, bool active)
    {
        if (component.Exists())
            component.Node.SetActive(active);
    }
}
