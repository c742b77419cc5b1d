using System.Text;

namespace Fivefold.Client.Data.Store;

public static partial class DataHelper
{
    public static void SaveTableInfo(string tableName, int version) => Prefs.SetInt("ver_" + tableName, version);

    public static int LoadTableInfo(string tableName) => Prefs.GetInt("ver_" + tableName, 0);

    public static IEnumerator LoadTable<T>(string tableName, List<T> tableCollection, Label? label, bool isDownload)
        where T : ICSVListParser, new() =>
        LoadFile(tableName, label, isDownload, rows => AddRecords(tableName, tableCollection, rows));

    public static IEnumerator LoadConfig(
        string configName,
        ICSVConfigParser configClass,
        Label? label,
        bool isDownload
    ) => LoadFile(configName, label, isDownload, configClass.parse);

    public static IEnumerator LoadStrinbgTable(
        string tableName,
        Dictionary<string, StringTable> tableCollection,
        Label? label,
        bool isDownload
    ) => LoadFile(tableName, label, isDownload, rows => StringTable.Fill(tableCollection, rows, nonIndex: 0));

    /// <summary>Loads a table that the app carries.</summary>
    public static bool LoadTable<T>(string tableName, List<T> tableCollection)
        where T : ICSVListParser, new()
    {
        if (ResourceManager.Load<TextAsset>(ResourceDir.Type.Table, tableName) is not { } asset)
            return false;
        if (asset.Text.ParseToCSVArray() is not { } rows)
        {
            Log.Error(tableName + " load fail");
            return false;
        }

        AddRecords(tableName, tableCollection, rows);
        return true;
    }

    /// <summary>Fails the load and throws a table's file away, or the retry would read it again instead of fetching it.</summary>
    internal static void Reject(string tableName)
    {
        DataBase.instance.versionInfo.isLoadFail = true;
        if (!CanReadFile(LocalFile(tableName)))
            return;

        Log.Error(tableName + " load fail");
        Discard(LocalFile(tableName));
    }

    /// <summary>The text of a local table file; null when it is missing or cannot be opened.</summary>
    internal static string? ReadText(string path)
    {
        try
        {
            return CanReadFile(path) ? Encoding.UTF8.GetString(ReadFile(path)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(path + ": " + error.Message);
            return null;
        }
    }

    private static void AddRecords<T>(string tableName, List<T> records, string[][] rows)
        where T : ICSVListParser, new()
    {
        SaveTableInfo(tableName, TableFile.Version(rows));
        records.AddRange(TableFile.Records<T>(rows));
    }

    private static IEnumerator LoadFile(string tableName, Label? label, bool isDownload, Action<string[][]> fill)
    {
        var store = DataBase.instance;
        if (label.Exists())
            label.Text = $"{(int)(MathF.Min(store.LoadedShare ?? 1, 1) * 100)}%";

        var fileName = tableName + TableFile.Extension;
        var localFile = LocalFile(tableName);
        if (isDownload || !CanReadFile(localFile))
            yield return DownloadManager.DownloadDataAtPath(
                "/" + store.versionInfo.getVersionPath() + fileName,
                "/" + fileName
            );

        // A file that is still missing fails the load in silence; one that cannot be opened is also logged. A text
        // without rows fails it as well: an empty reply or a network's sign-in page kept as the table, with the
        // version stored, would leave the table empty until the next version.
        var text = CanReadFile(localFile) ? ReadText(localFile) : "";
        if (text.ParseToCSVArray() is { } cut && TableFile.WholeRows(text!, cut) is { } rows)
        {
            fill(rows);
            store.loadCount++;
        }
        else
            Reject(tableName);
    }

    private static string LocalFile(string tableName) =>
        $"{ApplicationHelper.TableDataPath}/{tableName}{TableFile.Extension}";

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }
}
