namespace Fivefold.Client.Data.Store;

/// <summary>The table store: it owns every parsed row, which <see cref="TableManager"/> then answers queries from.</summary>
public sealed partial class DataBase : Component
{
    public const string VersionFileURI = "/" + TableFile.VersionTableName + TableFile.Extension;

    private const string StoredVersionKey = "TableVersion";
    private const string DownloadingText = "11006";

    /// <summary>The store of the current start-up scene; it is destroyed by the return to the title.</summary>
    public static DataBase instance { get; private set; } = null!;

    public TableVersionInfo versionInfo { get; private set; } = new();

    public bool loadDone { get; private set; }

    /// <summary>How many tables the current pass has loaded.</summary>
    public int loadCount { get; set; }

    /// <summary>The share of the version file's entries that is loaded; null while there are no entries.</summary>
    public float? LoadedShare => versionInfo.data.Count > 0 ? (float)loadCount / versionInfo.data.Count : null;

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        instance = this;
        App.RunInBackground = true;
        TableManager.instance.getDatabase(this);
    }

    /// <summary>Loads the language table that the app carries.</summary>
    public void loadTable() => DataHelper.LoadTable(LanguageCodeTable.TableName, languageCodeTable = []);

    public bool loadSystemStringTable()
    {
        systemStringTable = [];
        var asset = ResourceManager.Load<TextAsset>(ResourceDir.Type.Table, StringTable.SystemTableName);
        if (asset?.Text.ParseToCSVArray() is not { } rows)
        {
            Log.Info("System string table not exist");
            return false;
        }

        StringTable.Fill(systemStringTable, rows, StringTable.SystemNoteCells);
        return true;
    }

    public void setTableVersionInfo(string version)
    {
        versionInfo = new TableVersionInfo();
        versionInfo.setVersion(version);
    }

    public IEnumerator downloadVersionData()
    {
        yield return DownloadManager.DownloadDataAtPath(VersionFileURI, VersionFileURI);

        var text = DataHelper.ReadText(ApplicationHelper.TableDataPath + VersionFileURI);
        // The file only counts the tables for the progress bar, so the tables can still load without it.
        if (text is null || TableFile.WholeRows(text) is not { } rows)
        {
            Log.Warning($"{TableFile.VersionTableName} is no whole table, so the progress bar cannot fill.");
            yield break;
        }
        foreach (TableRow row in rows.Skip(TableFile.HeaderRow))
            versionInfo.add(new TableVersionInfo.Info(row[1].Text, row[2].Text));
    }

    /// <summary>One pass over all downloaded tables; <see cref="TableVersionInfo.isLoadFail"/> tells how it went.</summary>
    public IEnumerator loadAllTable(Label? downloadMsg, ProgressBar? downloadBar, Label? textDownLoadBar)
    {
        if (downloadBar.Exists())
            StartRoutine(LoadAllTableProgress(downloadBar, textDownLoadBar));
        loadSkillTemplates();
        loadMotionTemplates();

        foreach (var load in TableLoads(downloadMsg, versionInfo.Supersedes(Prefs.GetString(StoredVersionKey, ""))))
            yield return load;
        foreach (var table in IncompleteEssentials())
            DataHelper.Reject(table);
        if (versionInfo.isLoadFail)
            yield break;

        Prefs.SetString(StoredVersionKey, versionInfo.version);
        ExhaustionManager.instance.init();
        ProfileData.initWealthData();
        LoadGdhTable();
        loadDone = true;
    }

    public IEnumerator LoadAllTableProgress(ProgressBar downLoadBar, Label? textDownLoadBar)
    {
        if (textDownLoadBar.Exists())
            textDownLoadBar.Text = TableManager.instance.getSystemString(DownloadingText);
        while (!loadDone && downLoadBar.Exists())
        {
            downLoadBar.Value = LoadedShare ?? 0;
            yield return null;
        }

        if (downLoadBar.Exists())
            downLoadBar.Value = 1;
    }

    public void TableResetData()
    {
        loadCount = 0;
        versionInfo.isLoadFail = false;
    }

    public void loadSkillTemplates() => skillComponents = ByName(BuiltIn.LoadAll<SkillComponent>("Skill"));

    public void loadMotionTemplates()
    {
        var motions = BuiltIn.LoadAll<MotionComponent>("Motion").ToList();
        foreach (var motion in motions)
            motion.Name = $"{motion.id}_{motion.animName_atk}";
        motionComponents = ByName(motions);
    }

    public void LoadGdhTable() =>
        gdhTable = gdhList.GroupBy(row => row.getGDHNode()).ToDictionary(node => node.Key, node => node.ToList());

    private static Dictionary<string, T> ByName<T>(IEnumerable<T> assets)
        where T : Asset
    {
        Dictionary<string, T> byName = [];
        foreach (var asset in assets)
        {
            if (!byName.TryAdd(asset.Name, asset))
                Log.Warning("Key is already exist : " + asset.Name);
        }

        return byName;
    }
}
