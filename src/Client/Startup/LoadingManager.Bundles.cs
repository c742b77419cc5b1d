namespace Fivefold.Client.Startup;

public sealed partial class LoadingManager
{
    const string ResourceVersionKey = "resource_version";
    const int EntriesPerFrame = 10;
    const long BytesPerMegabyte = 1 << 20;
    const float AutoLoginDelay = 3;

    bool needDownloadAsset;
    AssetInfo? assetVersionInfo;
    AssetInfo? movieVersionInfo;
    long file_size;
    int total_count;
    int start_count;
    int last_count;

    public bool isDevelopLoad { get; private set; }

    public bool isMovieDownloading { get; private set; }

    public bool isAssetDownloading { get; private set; }

    void tryDownloadBundle()
    {
        Log.Info("try download bundle");
        pregameUI.downloadPopup.SetActive(false);
        isMovieDownloading = needDownloadAsset && Defines.applycationType != ApplicationType.Editor_AssetFolder;
        StartRoutine(isMovieDownloading ? downloadBundlePreProcess() : downloadAssetPackagePostProcess());
    }

    IEnumerator downloadBundlePreProcess()
    {
        ApplicationHelper.ResourceVersion = version.resourceversion;
        pregameUI.setState(UI_Pregame.State.CheckDownloadAsset);
        pregameUI.updateDownloadText(0, 0);

        if (assetVersionInfo is null)
            yield return FetchList(ApplicationHelper.AssetVersionPath, list => assetVersionInfo = list);
        if (assetVersionInfo is not null)
            yield return FetchList(ApplicationHelper.MovieVersionPath, list => movieVersionInfo = list);
        if (assetVersionInfo is null || movieVersionInfo is null)
        {
            OfferRetry(tryDownloadBundle);
            yield break;
        }

        pregameUI.updateDownloadText(Text("11008"));
        yield return null;
        yield return QueueStaleFiles(movieVersionInfo, assetVersionInfo);
        ReportStep("f8_check_size");
        if (!DownloadManager.ExistPushedFiles())
        {
            isMovieDownloading = false;
            StartRoutine(downloadAssetPackagePostProcess());
            yield break;
        }

        yield return DownloadManager.GetSize(getSize);
        pregameUI.downloadPopup.SetActive(true);
        pregameUI.predownloadMessage.Text = TableManager.instance.getSystemString(
            "11002",
            DownloadMegabytes(file_size).ToString()
        );
        ReportStep("f9_down");
        pregameUI.btn_downloadConfirm.OnClick.Set(startDownloadMovieBundle);
    }

    /// <summary>
    /// A download's size in whole megabytes, rounded up: a download of a few kilobytes is asked about as 1 MB, not as
    /// nothing.
    /// </summary>
    public static long DownloadMegabytes(long bytes) => (bytes + BytesPerMegabyte - 1) / BytesPerMegabyte;

    /// <summary>Hands over the server's list, or null when it cannot be fetched or read: an older copy will not do.</summary>
    static IEnumerator FetchList(string localFile, Action<AssetInfo?> onEnd)
    {
        yield return DownloadManager.DownloadAtPath(localFile[ApplicationHelper.RootPath.Length..]);
        onEnd(DownloadManager.webRequest is null ? ReadList(localFile) : null);
    }

    static AssetInfo? ReadList(string file) =>
        DataHelper.CanReadFile(file) ? WireJson.TryRead<AssetInfo>(File.ReadAllText(file)) : null;

    IEnumerator QueueStaleFiles(AssetInfo movies, AssetInfo assets)
    {
        // The queue outlives a return to the title.
        DownloadManager.requestStructs.Clear();

        var entries = movies
            .datas.Select(entry => (entry, WebRequestStruct.Category.Movie))
            .Concat(assets.datas.Select(entry => (entry, WebRequestStruct.Category.AssetBundle)));
        var seen = 0;
        foreach (var (entry, category) in entries)
        {
            if (++seen % EntriesPerFrame == 0)
                yield return null;
            if (!IsStale(ApplicationHelper.RootPath, entry))
                continue;

            var queued = DownloadManager.Push(category, BundlePaths.Normalized(entry.path), entry.hash);
            if (category == WebRequestStruct.Category.AssetBundle)
                total_count = queued;
        }
    }

    static bool IsStale(string root, AssetInfo.Info entry)
    {
        if (!BundlePaths.StaysInside(root, entry.path))
        {
            Log.Warning($"Skipped a bundle outside the data folder: {entry.path}");
            return false;
        }

        var file = root + BundlePaths.Normalized(entry.path);
        return !DataHelper.CanReadFile(file) || DataHelper.GetMD5Hash(file) != entry.hash;
    }

    /// <summary>Asks for the bundle step when the version is new, or a file was lost or damaged since the last one.</summary>
    IEnumerator DecideOnBundles()
    {
        needDownloadAsset = PlayerPrefsManager.GetString(ResourceVersionKey) != version.resourceversion;
        if (needDownloadAsset)
            yield break;

        var (root, listFile) = (ApplicationHelper.RootPath, ApplicationHelper.AssetVersionPath);
        var intactList = Background.Load(() =>
            ReadList(listFile) is { } list && !list.datas.Exists(entry => IsStale(root, entry)) ? list : null
        );
        yield return intactList;
        needDownloadAsset = intactList.Result is null;
    }

    void getSize(long bytes) => file_size += bytes;

    void startDownloadMovieBundle() => StartRoutine(downloadMovieBundleExecute());

    IEnumerator downloadMovieBundleExecute()
    {
        pregameUI.downloadPopup.SetActive(false);
        pregameUI.setState(UI_Pregame.State.CheckDownloadAsset);
        pregameUI.updateDownloadText("");
        yield return Wait.Seconds(0.1f);
        yield return RunQueue(WebRequestStruct.Category.Movie);
        if (DownloadManager.requestStructs.Exists(entry => entry.category == WebRequestStruct.Category.Movie))
        {
            OfferRetry(startDownloadMovieBundle);
            yield break;
        }

        isMovieDownloading = false;
        downloadAssetPackage();
    }

    void downloadAssetPackage() => StartRoutine(downloadAssetPackageExecute());

    IEnumerator downloadAssetPackageExecute()
    {
        isAssetDownloading = true;
        ReportStep("f10_down_agre");
        pregameUI.setState(UI_Pregame.State.DownloadingAsset);
        yield return RunQueue(WebRequestStruct.Category.AssetBundle);
        isAssetDownloading = false;
        if (DownloadManager.ExistPushedFiles())
        {
            OfferRetry(downloadAssetPackage);
            yield break;
        }

        ReportStep("f11_down_com");
        StartRoutine(downloadAssetPackagePostProcess());
    }

    IEnumerator RunQueue(WebRequestStruct.Category category)
    {
        // Movies, bundles and retries count as one run on the bar.
        start_count += last_count;
        last_count = 0;
        yield return DownloadManager.DownloadAtQueue(category, updateDownloadText);
        pregameUI.updateDownloadText("");
    }

    void updateDownloadText(int count)
    {
        last_count = count;
        pregameUI.updateDownloadText(start_count + count, total_count);
    }

    IEnumerator downloadAssetPackagePostProcess()
    {
        if (!SignsIn || !isDevelopLoad)
            LoadStartScene();
        isDevelopLoad = SignsIn;

        Notifications.Instance.Cancel(NotificationID.FirstActiveGameID);
        PlayerPrefsManager.SetBool(FirstNotificationKey, false);
        Log.Info("FirstActiveGameIDCancel");
        PlayerPrefsManager.SetString(ResourceVersionKey, version.resourceversion);

        // A test scene runs without a login: signing in would lay the lobby over it.
        if (!SignsIn)
            yield break;
        if (!HasIdentity())
        {
            pregameUI.setState(UI_Pregame.State.ShowLoginGroup);
            yield break;
        }
        yield return Wait.Seconds(AutoLoginDelay);
        startGameProcess();
    }

    /// <summary>Whether the start scene needs the game signed in: the game itself, and the viewer that rides on it.</summary>
    bool SignsIn => startScene is StartSceneType.Develope or StartSceneType.SceneViewer;

    void LoadStartScene()
    {
        // The start scene holds every cached screen's pictures, tens of megabytes read at once, and a first start's
        // downloads have just left their garbage: the room kept in hand goes back before they are read, or both would
        // be paid for together.
        IdleMemory.GiveBack();
        if (startScene == StartSceneType.SceneViewer)
            ResourceManager.LoadScene(nameof(StartSceneType.Develope), true);
        ResourceManager.LoadScene(startScene.ToString(), true);
    }
}
