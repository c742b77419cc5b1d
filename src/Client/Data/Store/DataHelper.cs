/*
 * Reads values out of table cells and gives the table loader its file access: LoadFile asks
 * CanReadFile whether to download, and ReadText pairs it with ReadFile. The cell readers pass
 * their text to ParseInt and its siblings or to Cell, turning null into an empty string where Cell
 * is built. The ban checks fetch their tables from TableManager at each call, so nothing is cached
 * here.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Fivefold.Client.Data.Store;

/// <summary>Cell readers, whole-file access, digests and the nickname checks.</summary>
public static partial class DataHelper
{
    public static int getInt(string? col) => col.ParseInt();

    public static long getLong(string? col) => col.ParseLong();

    public static float getFloat(string? col) => col.ParseFloat();

    public static bool getBool(string? col) => col.ParseBool();

    public static string getString(string? col) => new Cell(col ?? "").DashlessText;

    public static List<int>? getIntList(string? value) => new Cell(value ?? "").IntList;

    /// <summary>
    /// Null or empty text gives null rather than an empty array, so a caller has to test for it
    /// before indexing.
    /// </summary>
    public static int[]? getIntArray(string? value) =>
        string.IsNullOrEmpty(value) ? null : Array.ConvertAll(value.ParseArray(), CellText.ParseInt);

    public static List<long>? getLongList(string? value) => new Cell(value ?? "").LongList;

    public static List<string>? getStringList(string? value) =>
        string.IsNullOrEmpty(value) ? null : [.. value.ParseArray()];

    public static StatusType ParseStatKind(string type)
    {
        var name = type.ToLowerInvariant();
        // Relies on the main stats lying between Vitality and MAX_MAIN_STATUS, which is itself
        // excluded; "VITALITY" matches on the first pass.
        for (var stat = StatusType.Vitality; stat < StatusType.MAX_MAIN_STATUS; stat++)
        {
            if (name.Equals(stat.ToString(), StringComparison.OrdinalIgnoreCase))
                return stat;
        }

        Log.Warning("invalid training type : " + name);
        // The end marker stands for no match, so callers must not use it as a stat.
        return StatusType.MAX_MAIN_STATUS;
    }

    public static bool CanReadFile(string path) => File.Exists(path);

    public static byte[] ReadFile(string path) => File.ReadAllBytes(path);

    /// <summary>Replaces the file in one step, so that a killed game leaves no half file under the real name.</summary>
    public static void WriteFile(string path, byte[] data) => SafeFile.Write(path, data);

    /// <summary>
    /// Throws when the file is missing; the digest is 32 uppercase hex digits.
    /// </summary>
    public static string GetMD5Hash(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(MD5.HashData(file));
    }

    /// <summary>True when the text has no banned character.</summary>
    public static bool UnicodeBanCheck(string s) =>
        !TableManager.instance.getBanUnicodeTable().Exists(range => range.Bans(s));

    /// <summary>True when the text holds no banned word.</summary>
    public static bool WordBanCheck(string s)
    {
        var words = TableManager.instance.getBanWordTable();
        Log.Info(words.Count.ToString());
        return !words.Exists(word => word.Bans(s));
    }

    /// <summary>
    /// An empty list gives default, which for int is 0 and looks like a real member.
    /// </summary>
    public static T? getRandomMember<T>(IReadOnlyList<T> input) =>
        input.Count > 0 ? input[MathHelper.RandomValue(0, input.Count)] : default;

    /// <summary>
    /// 0x1234 comes back as 0x3412.
    /// </summary>
    public static ushort reverseBytes(ushort value) => BinaryPrimitives.ReverseEndianness(value);

    public static uint reverseBytes(uint value) => BinaryPrimitives.ReverseEndianness(value);

    public static ulong reverseBytes(ulong value) => BinaryPrimitives.ReverseEndianness(value);
}
