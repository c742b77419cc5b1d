using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Fivefold.Server.Delivery;

/// <summary>
/// The baked tables and bundles under their addresses. A request is only ever looked up among these, and never
/// becomes a path on the disk.
/// </summary>
sealed class ContentLibrary
{
    const int VersionDigits = 12;

    readonly Dictionary<string, ServedFile> files = [];

    const string SeasonKey = "PvP_Season_Value";
    const string ClosingKey = "PvP_NotEnterTimer";

    ContentLibrary(string folder, TimeSpan? leagueSeason)
    {
        TableFolder = Path.Combine(folder, "tables");
        var tables = Directory
            .GetFiles(TableFolder, "*" + TableFile.Extension)
            .Order(StringComparer.Ordinal)
            .Select(path => (Name: Path.GetFileName(path), Bytes: File.ReadAllBytes(path)))
            .Select(table =>
                leagueSeason is { } season && table.Name == PvPVariableTable.TableName + TableFile.Extension
                    ? table with
                    {
                        Bytes = WithSeason(table.Bytes, season),
                    }
                    : table
            )
            .ToArray();

        // The letter makes the client refresh on any difference, not only on a higher number.
        TableVersion = "t" + Digest(tables.Select(table => table.Bytes));
        foreach (var (name, bytes) in tables.Select(table => (table.Name, table.Bytes)))
            files[$"/tables/{TableVersion}/{name}"] = new(
                "text/csv; charset=utf-8",
                () => new MemoryStream(bytes, false)
            );
        var versionTable = TableFile.VersionTableName + TableFile.Extension;
        Add("/tables/" + versionTable, Path.Combine(TableFolder, versionTable), "text/csv; charset=utf-8");

        // The lists hold the digest of every bundle, so they change whenever a bundle does.
        var resources = Path.Combine(folder, "resource");
        ResourceVersion =
            "r"
            + Digest(
                new[] { "Android", "Movies" }.Select(list =>
                    File.ReadAllBytes(Path.Combine(resources, "assetbundle", list, "AssetVersion.json"))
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

    /// <param name="leagueSeason">A season length that the server sets in place of the tables' own.</param>
    public static ContentLibrary Open(string folder, TimeSpan? leagueSeason = null)
    {
        try
        {
            return new ContentLibrary(folder, leagueSeason);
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

    static string Digest(IEnumerable<byte[]> contents)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var content in contents)
            hash.AppendData(SHA256.HashData(content));
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..VersionDigits];
    }

    /// <summary>
    /// The league's variables as the client must read them in a season of the server's own length: counted in minutes,
    /// and closing before the end by less than the whole season.
    /// </summary>
    static byte[] WithSeason(byte[] table, TimeSpan season)
    {
        var minutes = Math.Max(1, (int)season.TotalMinutes);
        var lines = Encoding.UTF8.GetString(table).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var cells = lines[i].TrimEnd('\r').Split(',');
            if (cells.Length < 5)
                continue;
            if (cells[0] == SeasonKey)
                (cells[3], cells[4]) = ("Minutely", minutes.ToString(CultureInfo.InvariantCulture));
            else if (cells[0] == ClosingKey && int.TryParse(cells[3], CultureInfo.InvariantCulture, out var closing))
                cells[3] = Math.Min(closing, minutes / 3).ToString(CultureInfo.InvariantCulture);
            else
                continue;
            lines[i] = string.Join(',', cells) + (lines[i].EndsWith('\r') ? "\r" : "");
        }
        return Encoding.UTF8.GetBytes(string.Join('\n', lines));
    }
}
