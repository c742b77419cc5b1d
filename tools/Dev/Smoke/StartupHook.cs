using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

/// <summary>
/// Plays the smoke inside a packaged game, which the runtime hands to this class before the game's own start when
/// the smoke names this program as its start-up hook. The game's assemblies, runtime and libraries are the package's;
/// only the tools' own assemblies come from beside this one.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        var tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, name.Name + ".dll") is var file && File.Exists(file)
                ? context.LoadFromAssemblyPath(file)
                : null;
        Environment.Exit(Play());
    }

    // Kept apart, so that the tools' assemblies are looked for only once they can be found.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Play()
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var program = AppContext.BaseDirectory;
        var runtime = Path.GetDirectoryName(typeof(object).Assembly.Location) + Path.DirectorySeparatorChar;
        var content = ContentFolder.Locate().Root;
        return SmokeChore.Report(
            runtime != program ? $"The game runs on the runtime in {runtime}, not on its own in {program}."
            : content != Path.Combine(program, "content")
                ? $"The game reads its content from {content}, not from beside it."
            : SmokeChore.Play(
                LaunchOptions.DefaultDataFolder,
                Environment.GetEnvironmentVariable(SmokeChore.AlbumVariable)
            )
        );
    }
}
