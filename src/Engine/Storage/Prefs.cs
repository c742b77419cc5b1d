/*
 * Keeps the preferences in a dictionary in memory, which the getters read and the setters change.
 * Open must run first, since it sets the folder and replaces whatever entries there were; Save
 * then writes the whole dictionary to one JSON file, but only if something changed. Protected
 * values pass through Secrets, whose key lies in the same folder.
 */
using System.Text.Json;

namespace Fivefold.Engine.Storage;

/// <summary>Small typed values that outlast a run. Changes are saved at the end of their frame.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };
    private static Dictionary<string, Entry?> entries = [];
    private static string folder = "";
    private static bool isChanged;

    private static string FilePath => Path.Combine(folder, FileName);

    public static bool Has(string key) => entries.ContainsKey(key);

    /// <summary>Like the other readers, gives the fallback if the key is absent or holds another type.</summary>
    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") =>
        entries.GetValueOrDefault(key)?.Text ?? fallback;

    /// <summary>
    /// The fallback covers both an entry that holds no sealed text and one that Secrets cannot
    /// open.
    /// </summary>
    public static string GetProtected(string key, string fallback = "") =>
        entries.GetValueOrDefault(key)?.Sealed is { } box ? Secrets.Open(box, folder) ?? fallback : fallback;

    public static void SetInt(string key, int value) => Set(key, new Entry(Int: value));

    /// <summary>
    /// JSON has no number for NaN or infinity and the serializer would throw on them, so they are
    /// stored as 0.
    /// </summary>
    public static void SetFloat(string key, float value) =>
        Set(key, new Entry(Float: float.IsFinite(value) ? value : 0));

    public static void SetString(string key, string value) => Set(key, new Entry(Text: value));

    /// <summary>Stores a secret, encrypted under a key that only this user can read.</summary>
    public static void SetProtected(string key, string value) =>
        Set(key, new Entry(Sealed: Secrets.Seal(value, folder)));

    /// <summary>
    /// Removing an absent key causes no save, and an earlier unsaved change stays marked.
    /// </summary>
    public static void Delete(string key) => isChanged |= entries.Remove(key);

    public static void DeleteAll()
    {
        entries.Clear();
        isChanged = true;
    }

    public static void Save()
    {
        if (!isChanged)
            return;
        // Cleared before the write, so a failed save is logged once and tried again only after
        // another change.
        isChanged = false;
        try
        {
            SafeFile.Write(
                FilePath,
                JsonSerializer.SerializeToUtf8Bytes(entries, Json),
                ownerOnly: true,
                durable: true
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal static void Open(string dataPath)
    {
        (folder, entries, isChanged) = (dataPath, [], false);
        if (!File.Exists(FilePath))
            return;
        try
        {
            entries = JsonSerializer.Deserialize<Dictionary<string, Entry?>>(File.ReadAllBytes(FilePath), Json) ?? [];
        }
        catch (JsonException)
        {
            // Takes the first free number, damaged1 and then damaged2, so that no earlier copy is
            // overwritten. The entries stay empty, as set above.
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{FilePath}.damaged{n}")
                .First(path => !File.Exists(path));
            File.Move(FilePath, aside);
            Log.Warning($"The preferences were damaged, and are kept as {aside}.");
        }
    }

    private static void Set(string key, Entry entry)
    {
        // Records compare by value, so setting 5 over 5 causes no save. A sealed text differs each
        // time through its random nonce, and so counts as a change.
        isChanged |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    /// <summary>
    /// The setters fill one value and replace the whole entry, so a key holds one type at a time.
    /// Nulls are left out of the file.
    /// </summary>
    private sealed record Entry(int? Int = null, float? Float = null, string? Text = null, string? Sealed = null);
}
