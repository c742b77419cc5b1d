namespace Fivefold.Client.Data.Downloads;

/// <summary>One queued download: where it comes from and where it goes.</summary>
/// <param name="hash">The MD5 digest that the file must have, if it is known.</param>
public sealed record WebRequestStruct(
    WebRequestStruct.Category category,
    string url,
    string originPath,
    string localPath,
    string? hash
)
{
    /// <summary>Movies and asset bundles are downloaded in separate runs.</summary>
    public enum Category
    {
        Movie,
        AssetBundle,
    }
}
