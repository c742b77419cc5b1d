/*
 * Publish brings the output folder in line with the files it is given: it copies the tables,
 * writes one list for bundles and one for films, then deletes whatever else lies there. FileOf is
 * the single mapping from an address to a place on disk, used for writing, checking and copying
 * alike.
 */
using System.Text.Json;

namespace Fivefold.Authoring.Baking;

/// <summary>Completes the output folder: the tables, the lists of bundles, and nothing that is no longer made.</summary>
internal static class Publisher
{
    public const string TableSources = "content/tables";

    private const string ListName = "AssetVersion.json";

    /// <summary>A bundle's path starts with this to go among the films, which the client downloads first.</summary>
    public const string MovieFolder = "movies/";

    /// <summary>
    /// A bundle "movies/intro" lands in the film folder as "intro", without its prefix;
    /// "character/pcm01" keeps its whole path under the bundles.
    /// </summary>
    public static string FileOf(this ContentFolder folder, Link address) =>
        Path.GetFullPath(
            address.IsBuiltIn ? Path.Combine(folder.BuiltIn, address.Path)
            : IsMovie(address) ? Path.Combine(folder.Movies, address.Path[MovieFolder.Length..])
            : Path.Combine(folder.Bundles, address.Path)
        );

    static bool IsMovie(Link address) =>
        !address.IsBuiltIn && address.Path.StartsWith(MovieFolder, StringComparison.Ordinal);

    public static void Publish(string checkout, ContentFolder folder, BakedFile[] files)
    {
        // Keep adds to this set, so each table and list has to go through it before the deletion
        // below, or it would be deleted as a leftover.
        var wanted = files.Select(file => folder.FileOf(file.Address)).ToHashSet();
        foreach (var table in Directory.GetFiles(Path.Combine(checkout, TableSources), "*" + TableFile.Extension))
            Keep(Path.Combine(folder.Tables, Path.GetFileName(table)), File.ReadAllBytes(table));
        Keep(
            Path.Combine(folder.Bundles, ListName),
            List(files.Where(file => !file.Address.IsBuiltIn && !IsMovie(file.Address)))
        );
        Keep(Path.Combine(folder.Movies, ListName), List(files.Where(file => IsMovie(file.Address))));

        // Full paths on both sides, since Except compares plain strings.
        var present = new[] { folder.BuiltIn, folder.Tables, folder.Resources }
            .Where(Directory.Exists)
            .SelectMany(root => Directory.GetFiles(root, "*", SearchOption.AllDirectories));
        // Another bake at the same time may be writing there: its temporary files are its own.
        foreach (var file in present.Select(Path.GetFullPath).Except(wanted).Where(file => !SafeFile.IsTemporary(file)))
            File.Delete(file);

        void Keep(string path, byte[] bytes)
        {
            wanted.Add(Path.GetFullPath(path));
            SafeFile.WriteIfChanged(path, bytes);
        }

        // Sorted by path, so the same files give the same bytes and WriteIfChanged can leave the
        // list alone. Paths are relative to the resource folder, with a leading slash and forward
        // slashes on every platform.
        byte[] List(IEnumerable<BakedFile> bundles) =>
            JsonSerializer.SerializeToUtf8Bytes(
                new
                {
                    datas = bundles
                        .OrderBy(file => file.Address.Path, StringComparer.Ordinal)
                        .Select(file => new
                        {
                            path = "/"
                                + Path.GetRelativePath(folder.Resources, folder.FileOf(file.Address))
                                    .Replace('\\', '/'),
                            hash = file.Digest,
                        }),
                }
            );
    }
}
