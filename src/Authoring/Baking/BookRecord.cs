using System.Text.Json;

namespace Fivefold.Authoring.Baking;

/// <summary>What the last bake of a book made and found, kept so that an unchanged book need not run.</summary>
internal sealed record BookRecord(string Fingerprint, BakedFile[] Files, string[] Layouts)
{
    public static Dictionary<string, BookRecord> LoadAll(ContentFolder folder)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, BookRecord>>(File.ReadAllBytes(PathIn(folder))) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return [];
        }
    }

    /// <summary>
    /// In order of name, so that the same books give the same file however many were stale; unchanged, the file is
    /// left alone, since every command of the checkout bakes first, and two at once would both rewrite it.
    /// </summary>
    public static void SaveAll(ContentFolder folder, Dictionary<string, BookRecord> records) =>
        SafeFile.WriteIfChanged(
            PathIn(folder),
            JsonSerializer.SerializeToUtf8Bytes(
                new SortedDictionary<string, BookRecord>(records, StringComparer.Ordinal)
            )
        );

    public bool IsCurrent(string fingerprint, ContentFolder folder) =>
        Fingerprint == fingerprint
        && Files.All(file => File.Exists(folder.FileOf(file.Address)))
        && Layouts.All(Graph.StillReads);

    private static string PathIn(ContentFolder folder) => Path.Combine(folder.Root, "books.json");
}

/// <summary>One file of a book. <paramref name="Digest"/> is empty if its recipe failed.</summary>
internal sealed record BakedFile(Link Address, string Digest, Link[] Links, string[] Faults);
