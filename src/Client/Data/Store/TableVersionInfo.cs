namespace Fivefold.Client.Data.Store;

/// <summary>The server's table version, the entries of its version file, and whether loading them failed.</summary>
public sealed class TableVersionInfo
{
    public readonly List<Info> data = [];
    public string version = "";
    public bool isLoadFail;

    public void add(Info info) => data.Add(info);

    public void setVersion(string version)
    {
        this.version = version;
        isLoadFail = false;
    }

    public string getVersionPath() => version + "/";

    public string? getVersion(string path) => data.Find(info => info.path == path)?.version;

    /// <summary>Whether every table must be fetched anew, given the version of the last complete load.</summary>
    public bool Supersedes(string stored)
    {
        if (IsHigherPartByPart(version, stored))
            return true;
        return
            int.TryParse(stored.Replace(".", ""), out var storedNumber)
            && int.TryParse(version.Replace(".", ""), out var serverNumber)
            ? storedNumber < serverNumber
            : version != stored;
    }

    // Without its dots 1.1.0 looks older than 1.0.10.
    private static bool IsHigherPartByPart(string server, string stored) =>
        Numbers(server) is { } higher && Numbers(stored) is { } lower && higher.AsSpan().SequenceCompareTo(lower) > 0;

    private static long[]? Numbers(string version)
    {
        var parts = version.Split('.');
        return parts.All(part => long.TryParse(part, out _)) ? Array.ConvertAll(parts, long.Parse) : null;
    }

    /// <summary>One row of the version file.</summary>
    public sealed record Info(string path, string version);
}
