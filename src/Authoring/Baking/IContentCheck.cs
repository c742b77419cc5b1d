namespace Fivefold.Authoring.Baking;

/// <summary>Looks for what would fail silently at play. The baker finds every implementation by itself.</summary>
public interface IContentCheck
{
    /// <summary>One line for each fault, saying where it stands.</summary>
    IEnumerable<string> Faults(BakedContent content);
}
