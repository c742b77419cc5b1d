namespace Fivefold.Authoring.Baking;

/// <summary>Looks for what would fail silently at play. The baker finds every implementation by itself.</summary>
public interface IContentCheck
{
    /// <summary>One line for each fault, saying where it stands.</summary>
    IEnumerable<string> Faults(BakedContent content);

    /// <summary>The files or folders of the checkout that it reads besides the baked content and the tables.</summary>
    IEnumerable<string> Sources => [];
}
