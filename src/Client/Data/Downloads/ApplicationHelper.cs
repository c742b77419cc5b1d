namespace Fivefold.Client.Data.Downloads;

/// <summary>Where downloaded data lives on the device. No path ends in a separator.</summary>
public static class ApplicationHelper
{
    private const string VersionList = "/AssetVersion.json";

    public static string RootPath
    {
        get => field ?? App.DataPath;
        set;
    }

    public static string TableDataPath
    {
        get => field ?? RootPath + "/tables";
        set;
    }

    /// <summary>Where a developer's machine puts bundles for upload: beside the app's own assets.</summary>
    public static string BundleExportRootPath
    {
        get => field ?? Path.Combine(AppContext.BaseDirectory, "AssetFtp");
        set;
    }

    public static string BundleExportPath
    {
        get => field ?? BundleExportRootPath + "/assetbundle/Android";
        set;
    }

    public static string MovieBundleExportPath
    {
        get => field ?? BundleExportRootPath + "/assetbundle/Movies";
        set;
    }

    /// <summary>The folder on the content server that the bundles are fetched from.</summary>
    public static string ResourceVersion { get; set; } = "";

    public static string AssetBundlePath =>
        Defines.applycationType switch
        {
            ApplicationType.Device_iOS => RootPath + "/assetbundle/iOS",
            ApplicationType.Editor_Bundle or ApplicationType.Editor_AssetFolder or ApplicationType.Device_Android =>
                RootPath + "/assetbundle/Android",
            _ => "",
        };

    public static string MovieBundlePath => RootPath + "/assetbundle/Movies";

    public static string AssetVersionPath => AssetBundlePath + VersionList;

    public static string MovieVersionPath => MovieBundlePath + VersionList;
}
