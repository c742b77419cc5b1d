namespace Fivefold.Client.Core.Staging;

/// <summary>A prop of a map or of a template scene.</summary>
[Baked]
public class StagePropObejct
{
    public StagePropObjectKey key;
    public Node? propObject;

    /// <summary>Whether the prop starts hidden.</summary>
    public bool autoDisabled;
}
