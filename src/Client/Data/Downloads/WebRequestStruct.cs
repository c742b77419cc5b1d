namespace Fivefold.Client.Data.Downloads;

/// <summary>One queued download: where it comes from and where it goes.</summary>
public sealed record WebRequestStruct(WebRequestStruct.Category category, string url, string originPath, string localPath)
{
    /// <summary>Movies and asset bundles are downloaded in separate runs.</summary>
    public enum Category { Movie, AssetBundle }
}
