/*
 * Carries the parsed command line to the session and the server link.
 */
namespace Fivefold.Desktop.Launch;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(
    string DataFolder,
    (int Width, int Height) Window,
    bool IsDevelopment,
    ServerList Set,
    Uri? Server,
    StartSceneType? StartScene = null
)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty and leave a relative path.
    /// </summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "FivefoldFist"
        );
}
