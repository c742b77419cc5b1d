namespace Fivefold.Client.Data.Downloads;

/// <summary>Fetches tables and resource files from the content server, one at a time.</summary>
public static class DownloadManager
{
    private const string SingleFileFailure = "에러 발생!";

    /// <summary>The queue; an entry leaves it only once its file is on the device.</summary>
    public static List<WebRequestStruct> requestStructs { get; } = [];

    /// <summary>The single-file request under way or, after a failure, the one that failed.</summary>
    public static WebRequest? webRequest { get; private set; }

    public static float Progress => webRequest?.Progress ?? 1;

    public static int Push(WebRequestStruct.Category cat, string localPath, string? hash = null)
    {
        requestStructs.Add(
            new WebRequestStruct(cat, ResourceUrl(localPath), localPath, ApplicationHelper.RootPath + localPath, hash)
        );
        return requestStructs.Count;
    }

    public static bool ExistPushedFiles() => requestStructs.Count > 0;

    /// <summary>Sums the sizes of the queued files, in bytes; one whose size cannot be had counts as nothing.</summary>
    public static IEnumerator GetSize(Action<long>? callback)
    {
        long sum = 0;
        foreach (var header in requestStructs.ConvertAll(entry => WebRequest.Head(entry.url)))
        {
            while (!header.IsDone)
                yield return null;
            if (header.Error is null)
                sum += header.Header("Content-Length").ParseLong();
        }

        callback?.Invoke(sum);
    }

    /// <summary>Downloads one category, last queued first, and stops at the first failure.</summary>
    public static IEnumerator DownloadAtQueue(WebRequestStruct.Category cat, Action<int>? callback)
    {
        var done = 0;
        for (var i = requestStructs.Count - 1; i >= 0; i--)
        {
            var entry = requestStructs[i];
            if (entry.category != cat)
                continue;

            var request = WebRequest.Download(entry.url, Partial(entry.localPath));
            while (!request.IsDone)
                yield return null;
            if (Save(request, entry.localPath, entry.hash) is { } error)
            {
                Log.Warning("error occured!" + error);
                yield break;
            }

            requestStructs.RemoveAt(i);
            done++;
            callback?.Invoke(done);
        }
    }

    /// <summary>Downloads one resource file; <see cref="webRequest"/> stays set when that fails.</summary>
    public static IEnumerator DownloadAtPath(string localPath) =>
        DownloadOne(ResourceUrl(localPath), ApplicationHelper.RootPath + localPath);

    public static IEnumerator DownloadDataAtPath(string downUrl, string dataPath)
    {
        yield return DownloadOne(
            SelectGameOptionController.ftpURL + "/tables" + downUrl,
            ApplicationHelper.TableDataPath + dataPath
        );
        if (webRequest is not null)
            DataBase.instance.versionInfo.isLoadFail = true;
    }

    private static string ResourceUrl(string path) =>
        SelectGameOptionController.ftpURL + "/resource/" + ApplicationHelper.ResourceVersion + path;

    private static IEnumerator DownloadOne(string url, string file)
    {
        var request = webRequest = WebRequest.Download(url, Partial(file));
        while (!request.IsDone)
            yield return null;

        if (Save(request, file) is { } error)
            Log.Warning(SingleFileFailure + error);
        else
            webRequest = null;
    }

    /// <summary>Where a file is written as it comes, to be moved into place once it is whole and checked.</summary>
    private static string Partial(string file) => file + ".partial";

    /// <summary>
    /// Moves a finished download into place once it is whole and checked; gives what went wrong, or null. The file in
    /// place is either the old one or the whole new one, even when the game is killed on the way.
    /// </summary>
    private static string? Save(WebRequest request, string file, string? hash = null)
    {
        var partial = Partial(file);
        try
        {
            if (request.Error is { } failure)
                return failure;
            if (hash is not null && hash != DataHelper.GetMD5Hash(partial))
                return $"{Path.GetFileName(file)} is not the file that the list describes.";
            File.Move(partial, file, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
        finally
        {
            Forget(partial);
        }
    }

    private static void Forget(string partial)
    {
        try
        {
            File.Delete(partial);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(partial)} could not be removed: {error.Message}");
        }
    }
}
