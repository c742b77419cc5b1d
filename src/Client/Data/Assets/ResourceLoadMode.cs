namespace Fivefold.Client.Data.Assets;

/// <summary>How long a bundle stays open: until unloaded by its path, or until the next map replaces the scene.</summary>
public enum ResourceLoadMode
{
    Permanent,
    Disposable,
}
