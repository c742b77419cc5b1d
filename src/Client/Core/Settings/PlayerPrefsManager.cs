/*
 * Keeps simple preferences in four dictionaries, one for each type, in front of the engine's
 * store. CreateDictionary must run before the cached getters, which otherwise return 0, false or
 * null; Defines.Init and InitFrame both call it. Setters write cache and store together, so the
 * two agree without a reload. Longs, lists and dictionaries skip the cache: they are kept as
 * comma-separated text and parsed at each read.
 */
namespace Fivefold.Client.Core.Settings;

/// <summary>
/// Typed access to the preference store. Ints, floats, texts and bools are read from a cache, so they see only what
/// <see cref="CreateDictionary"/> loaded or a setter wrote; the richer kinds are parsed from the store's text.
/// </summary>
public static class PlayerPrefsManager
{
    /// <summary>
    /// Nothing escapes it, so keys and values given to SetDic and SetDic_Notice must not contain a
    /// comma; one would shift the pairs after it.
    /// </summary>
    const char Separator = ',';

    static readonly Dictionary<string, int> prefInt = [];
    static readonly Dictionary<string, float> prefFloat = [];
    static readonly Dictionary<string, string> prefString = [];
    static readonly Dictionary<string, bool> prefBool = [];

    /// <summary>Fills the cache anew from the store, and forgets the notices that were hidden on earlier days.</summary>
    public static void CreateDictionary()
    {
        Load(prefInt, PlayerPrefKey.Ints, Prefs.GetInt);
        Load(prefFloat, PlayerPrefKey.Floats, Prefs.GetFloat);
        Load(prefBool, PlayerPrefKey.Bools, (key, fallback) => Prefs.GetInt(key, fallback ? 1 : 0) == 1);
        Load(
            prefString,
            PlayerPrefKey.Texts,
            (key, fallback) => IsCredential(key) ? Prefs.GetProtected(key, fallback) : Prefs.GetString(key, fallback)
        );
        // Works on the store's text and not on the caches filled above, but compares with
        // TimeManager, so the day it goes by is the one known at this call.
        PruneNoticeChecklist();
    }

    public static int GetInt(string key) => prefInt.GetValueOrDefault(key);

    /// <summary>
    /// The inner assignment updates the cache and yields the same value for the store.
    /// </summary>
    public static void SetInt(string key, int value) => Prefs.SetInt(key, prefInt[key] = value);

    public static float GetFloat(string key) => prefFloat.GetValueOrDefault(key);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, prefFloat[key] = value);

    public static string? GetString(string key) => prefString.GetValueOrDefault(key);

    /// <summary>
    /// The choice between protected and plain must match the one in CreateDictionary, or the value
    /// would be looked for in a form it was not written in.
    /// </summary>
    public static void SetString(string key, string value)
    {
        prefString[key] = value;
        if (IsCredential(key))
            Prefs.SetProtected(key, value);
        else
            Prefs.SetString(key, value);
    }

    public static bool GetBool(string key) => prefBool.GetValueOrDefault(key);

    public static void SetBool(string key, bool value)
    {
        prefBool[key] = value;
        Prefs.SetInt(key, value ? 1 : 0);
    }

    /// <summary>
    /// Missing or unreadable text gives 0, so a caller can't tell it from a stored 0.
    /// </summary>
    public static long GetLong(string key) => ToLong(Prefs.GetString(key, ""));

    public static void SetLong(string key, long value) => Prefs.SetString(key, value.ToString());

    /// <summary>The stored list; null when there is none or it is empty.</summary>
    public static List<int>? GetArrayInt(string key) => GetNumbers<int>(key);

    public static void SetArrayInt(string key, IEnumerable<int> values) => SetNumbers(key, values);

    /// <inheritdoc cref="GetArrayInt"/>
    public static List<long>? GetArrayLong(string key) => GetNumbers<long>(key);

    public static void SetArrayLong(string key, IEnumerable<long> values) => SetNumbers(key, values);

    /// <inheritdoc cref="GetArrayInt"/>
    public static List<bool>? GetArrayBool(string key) => GetPieces(key)?.Select(piece => ToLong(piece) == 1).ToList();

    /// <summary>
    /// Written as digits because GetArrayBool compares the parsed number with 1: true, false
    /// becomes 1,0. The word True would parse to 0 and read back as false.
    /// </summary>
    public static void SetArrayBool(string key, IEnumerable<bool> values) =>
        Prefs.SetString(key, string.Join(Separator, values.Select(value => value ? 1 : 0)));

    public static Dictionary<string, long>? GetDic_Notice(string key) =>
        GetDic(key)?.ToDictionary(entry => entry.Key, entry => ToLong(entry.Value));

    public static void SetDic_Notice(string key, Dictionary<string, long> entries) => SetPairs(key, entries);

    public static Dictionary<string, string>? GetDic(string key)
    {
        if (GetPieces(key) is not { } pieces || pieces[0].IsNullOrEmpty())
            return null;
        // Keys and values alternate, as in a,1,b,2. With an odd count the pairing can't be relied
        // on, so the whole text is refused.
        if (pieces.Length % 2 != 0)
        {
            Log.Info("값이 홀수로 들어가있습니다.");
            return null;
        }

        var entries = new Dictionary<string, string>();
        // A repeated key doesn't fail; its last value wins.
        foreach (var pair in pieces.Chunk(2))
            entries[pair[0]] = pair[1];
        return entries;
    }

    public static void SetDic(string key, Dictionary<string, string> entries) => SetPairs(key, entries);

    static bool IsCredential(string key) =>
        key is PlayerPrefKey.useruniqueGoogleID or PlayerPrefKey.useruniqueFacebookID;

    static void Load<T>(Dictionary<string, T> cache, Dictionary<string, T> defaults, Func<string, T, T> read)
    {
        cache.Clear();
        foreach (var (key, fallback) in defaults)
            cache[key] = read(key, fallback);
    }

    static void PruneNoticeChecklist()
    {
        if (GetDic_Notice(PlayerPrefKey.IngamePopupChecklist) is not { } marks)
            return;

        // The DateTime constructor throws for ticks outside its range, and the stored number may
        // be any long, so it is clamped for the log.
        foreach (var ticks in marks.Values)
            Log.Info($"{new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks))} : {TimeManager.serverTime}");

        var today = marks.Where(mark => TimeManager.IsToday(mark.Value)).ToDictionary();
        // Writes only when something was dropped. If no mark is from today, the text becomes empty
        // and reads as null next time.
        if (today.Count < marks.Count)
            SetDic_Notice(PlayerPrefKey.IngamePopupChecklist, today);
    }

    static long ToLong(string text) => long.TryParse(text, out var value) ? value : 0;

    /// <summary>
    /// Splitting empty text still yields one empty piece, so the pattern tests the first piece and
    /// not the length.
    /// </summary>
    static string[]? GetPieces(string key) =>
        Prefs.GetString(key, "").Split(Separator) is [not "", ..] pieces ? pieces : null;

    /// <summary>
    /// Pieces that don't parse are skipped, which also removes the empty one after the final comma:
    /// 3,7, gives 3 and 7. Text with no readable number gives an empty list, not null.
    /// </summary>
    static List<T>? GetNumbers<T>(string key)
        where T : IParsable<T> =>
        GetPieces(key)?.Where(piece => T.TryParse(piece, null, out _)).Select(piece => T.Parse(piece, null)).ToList();

    static void SetNumbers<T>(string key, IEnumerable<T> values) =>
        Prefs.SetString(key, string.Concat(values.Select(value => $"{value}{Separator}")));

    static void SetPairs<T>(string key, Dictionary<string, T> entries) =>
        Prefs.SetString(key, string.Join(Separator, entries.Select(entry => $"{entry.Key}{Separator}{entry.Value}")));
}
