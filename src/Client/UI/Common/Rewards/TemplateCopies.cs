namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>Fills lists from the templates that a popup keeps hidden.</summary>
public static class TemplateCopies
{
    /// <summary>Adds a visible copy of the template, and gives its component.</summary>
    public static T AddShown<T>(this Node parent, Node template)
        where T : Component
    {
        var copy = parent.AddChild(template);
        copy.SetActive(true);
        return copy.Require<T>();
    }
}
