namespace Fivefold.Client.Startup;

/// <summary>Checks the paths of a bundle list, which come from the server and end up on the disk.</summary>
public static class BundlePaths
{
    public static string Normalized(string path) => path.Replace('\\', '/');

    /// <summary>Whether the path, appended to the root, names a file below that root.</summary>
    public static bool StaysInside(string root, string path)
    {
        var inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        return !path.Contains('\0')
            && Path.GetFullPath(root + Normalized(path)).StartsWith(inside, StringComparison.Ordinal);
    }
}
