using System.Security.Cryptography;

namespace Fivefold.Server.Delivery;

/// <summary>
/// The baked tables and bundles under their addresses. A request is only ever looked up among these, and never
/// becomes a path on the disk.
/// </summary>
sealed class ContentLibrary
{
    const int VersionDigits = 12;

    readonly Dictionary<string, ServedFile> files = [];

    ContentLibrary(string folder)
    {
        TableFolder = Path.Combine(folder, "tables");
        var tables = Directory.GetFiles(TableFolder, "*" + TableFile.Extension).Order(StringComparer.Ordinal).ToArray();

        // The letter makes the client refresh on any difference, not only on a higher number.
        TableVersion = "t" + Digest(tables);
        foreach (var table in tables)
            Add($"/tables/{TableVersion}/{Path.GetFileName(table)}", table, "text/csv; charset=utf-8");
        var versionTable = TableFile.VersionTableName + TableFile.Extension;
        Add("/tables/" + versionTable, Path.Combine(TableFolder, versionTable), "text/csv; charset=utf-8");

        // The lists hold the digest of every bundle, so they change whenever a bundle does.
        var resources = Path.Combine(folder, "resource");
        ResourceVersion =
            "r"
            + Digest(
                new[] { "Android", "Movies" }.Select(list =>
                    Path.Combine(resources, "assetbundle", list, "AssetVersion.json")
                )
            );
        foreach (var file in Directory.EnumerateFiles(resources, "*", SearchOption.AllDirectories))
            Add(
                $"/resource/{ResourceVersion}/{Path.GetRelativePath(resources, file).Replace('\\', '/')}",
                file,
                "application/octet-stream"
            );

        foreach (var (address, page) in TermsPages.All)
            files[address] = page;
    }

    public string TableFolder { get; }

    public string TableVersion { get; }

    public string ResourceVersion { get; }

    public static ContentLibrary Open(string folder)
    {
        try
        {
            return new ContentLibrary(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The baked content in {folder} is missing or incomplete: {fault.Message}",
                fault
            );
        }
    }

    public ServedFile? Find(string address) => files.GetValueOrDefault(address);

    void Add(string address, string file, string mediaType) =>
        files[address] = new(mediaType, () => File.OpenRead(file));

    static string Digest(IEnumerable<string> paths)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var path in paths)
            hash.AppendData(SHA256.HashData(File.ReadAllBytes(path)));
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..VersionDigits];
    }
}
