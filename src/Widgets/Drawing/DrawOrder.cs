namespace Fivefold.Widgets.Drawing;

/// <summary>The order in which the UI is drawn: by camera, then panel, then widget depth, then the tree.</summary>
public static class DrawOrder
{
    /// <summary>Whether a node is drawn over another.</summary>
    public static bool IsInFront(Node a, Node b)
    {
        var order = Rank(a).CompareTo(Rank(b));
        return order != 0 ? order > 0 : ComesLater(a, b);
    }

    static (float Camera, int Panel, int Widget) Rank(Node node) =>
        (
            UiCamera.ForLayer(node.Layer)?.Camera.Depth ?? 0,
            node.GetInParents<Panel>()?.SortOrder ?? 0,
            node.GetInChildren<Widget>()?.Depth ?? 0
        );

    static bool ComesLater(Node a, Node b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a.IsWithin(b);
        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        while (b.Parent is { } parent && parent != a.Parent)
            b = parent;
        return a.SiblingIndex > b.SiblingIndex;
    }
}
