using System.CommandLine;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection.PortableExecutable;

namespace Fivefold.Dev.Package;

/// <summary>
/// Makes a folder of the game for each platform, with its own runtime, its native libraries and the baked content, so
/// that it runs where no .NET is installed, and packs each in an archive.
/// </summary>
internal sealed class PackageChore : IChore
{
    /// <summary>The folder that each archive holds, and the name of the program in it.</summary>
    public const string Name = "FivefoldFist";

    /// <summary>Where the symbols of a package say that its sources lie.</summary>
    const string SourceRoot = "/_/";

    /// <summary>What of the baked content the game reads; the rest is the baker's own bookkeeping.</summary>
    static readonly string[] ContentParts = ["builtin", "tables", "resource"];

    /// <summary>The native libraries without which the game cannot start: its window, store, text and runtime.</summary>
    static readonly string[] UnixLibraries = ["raylib", "e_sqlite3", "SkiaSharp", "coreclr", "hostfxr", "hostpolicy"];

    public static readonly Platform[] Platforms =
    [
        new("linux-x64", Name, "play", Unix.Linux, [.. UnixLibraries.Select(name => $"lib{name}.so")]),
        new(
            "win-x64",
            Name + ".exe",
            Name + ".exe",
            Unix.None,
            ["raylib.dll", "e_sqlite3.dll", "libSkiaSharp.dll", "coreclr.dll", "hostfxr.dll", "hostpolicy.dll"]
        ),
        new("osx-x64", Name, "play.command", Unix.Mac, [.. UnixLibraries.Select(name => $"lib{name}.dylib")]),
        new("osx-arm64", Name, "play.command", Unix.Mac, [.. UnixLibraries.Select(name => $"lib{name}.dylib")]),
    ];

    public Command Command
    {
        get
        {
            var only = new Option<string[]>("--platform")
            {
                Description =
                    "Package only for these platforms: " + string.Join(", ", Platforms.Select(p => p.Runtime)),
                AllowMultipleArgumentsPerToken = true,
            };
            var output = new Option<DirectoryInfo>("--out")
            {
                Description = "The folder for the packages. [default: artifacts/package]",
            };
            var command = new Command(
                "package",
                "Makes a folder of the game for each platform that runs with no .NET installed, and packs it."
            )
            {
                only,
                output,
            };
            command.SetAction(parsed =>
                Run(parsed.GetValue(only) is { Length: > 0 } names ? names : null, parsed.GetValue(output)?.FullName)
            );
            return command;
        }
    }

    static int Run(string[]? names, string? output)
    {
        var checkout =
            ContentFolder.Checkout ?? throw new InvalidOperationException("Packages are made in a checkout.");
        var unknown = names?.Except(Platforms.Select(platform => platform.Runtime)).ToArray() ?? [];
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"No such platform: {string.Join(", ", unknown)}.");
            return 1;
        }
        output ??= Path.Combine(checkout, "artifacts", "package");
        Directory.CreateDirectory(output);
        var content = ContentFolder.Locate();
        var faults = 0;
        foreach (var platform in Platforms.Where(platform => names?.Contains(platform.Runtime) ?? true))
        {
            var folder = Path.Combine(output, platform.Runtime, Name);
            var archive = Path.Combine(
                output,
                $"{Name}-{typeof(PackageChore).Assembly.GetName().Version!.ToString(3)}-{platform.Runtime}"
                    + (platform.Unix == Unix.None ? ".zip" : ".tar.gz")
            );
            // Nothing of an earlier package may stand in for one that fails now.
            File.Delete(archive);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            if (LongStep.Run(platform.Runtime, "building", () => Publish(checkout, platform, folder)) is { } failure)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
            LongStep.Run(
                platform.Runtime,
                "copying the content",
                () =>
                {
                    foreach (var part in ContentParts)
                        CopyFolder(Path.Combine(content.Root, part), Path.Combine(folder, "content", part));
                }
            );
            platform.Finish(folder);

            var missing = platform.Missing(folder);
            if (missing.Count > 0)
            {
                Console.Error.WriteLine($"{platform.Runtime}: the folder lacks {string.Join(", ", missing)}.");
                faults++;
                continue;
            }
            if (platform.Unix == Unix.None && Platform.OpensConsole(Path.Combine(folder, platform.Program)))
            {
                Console.Error.WriteLine(
                    $"{platform.Runtime}: {platform.Program} would open a console window beside the game."
                );
                faults++;
                continue;
            }
            if (Platform.Naming(folder, checkout) is { Count: > 0 } naming)
            {
                Console.Error.WriteLine(
                    $"{platform.Runtime}: {string.Join(", ", naming)} name the folder that they were built in."
                );
                faults++;
                continue;
            }
            Console.WriteLine($"{platform.Runtime}: {folder}");
            LongStep.Run(platform.Runtime, "packing", () => Pack(platform, folder, archive));
            Console.WriteLine($"{platform.Runtime}: {archive}");
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Builds the program with its own runtime, and returns what the build said if it failed. Trimming stays off: the
    /// game finds much of itself by reflection.
    /// </summary>
    /// <remarks>
    /// The compiler writes the path of every source file into the symbols, and of the symbols into each library, which
    /// would carry the packager's folders to every player: they are written relative to the checkout instead. So that
    /// this build neither undoes the checkout's own nor makes its next one compile everything again, it keeps its
    /// intermediate files apart.
    /// </remarks>
    static string? Publish(string checkout, Platform platform, string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(checkout) + Path.DirectorySeparatorChar;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (
            var argument in (string[])
                [
                    "publish",
                    Path.Combine(checkout, "src", "Desktop", "Desktop.csproj"),
                    "-c",
                    "Release",
                    "-r",
                    platform.Runtime,
                    "--self-contained",
                    "-p:PublishTrimmed=false",
                    "-p:BakeAfterBuild=false",
                    $"-p:ArtifactsPath={Path.Combine(checkout, "artifacts", "packaging")}",
                    $"-p:PathMap={root}={SourceRoot}",
                    "-v",
                    "quiet",
                    "-nologo",
                    "-o",
                    folder,
                ]
        )
            info.ArgumentList.Add(argument);
        using var publish = Process.Start(info)!;
        var said = publish.StandardOutput.ReadToEndAsync();
        var complained = publish.StandardError.ReadToEndAsync();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? null : said.Result + complained.Result;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Packs the folder as its platform's players expect: a zip for Windows, a tar.gz that keeps the modes for the rest.</summary>
    static void Pack(Platform platform, string folder, string archive)
    {
        if (platform.Unix == Unix.None)
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
        else
        {
            using var file = File.Create(archive);
            using var zipped = new GZipStream(file, CompressionLevel.Optimal);
            using var tar = new TarWriter(zipped, TarEntryFormat.Pax);
            tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, Name + "/") { Mode = Platform.FolderMode });
            foreach (
                var inner in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            )
            {
                var name = Path.GetRelativePath(folder, inner).Replace('\\', '/');
                if (Directory.Exists(inner))
                {
                    tar.WriteEntry(
                        new PaxTarEntry(TarEntryType.Directory, $"{Name}/{name}/") { Mode = Platform.FolderMode }
                    );
                    continue;
                }
                using var data = File.OpenRead(inner);
                tar.WriteEntry(
                    new PaxTarEntry(TarEntryType.RegularFile, $"{Name}/{name}")
                    {
                        Mode = platform.Mode(name),
                        DataStream = data,
                    }
                );
            }
        }
    }
}

internal enum Unix
{
    None,
    Linux,
    Mac,
}

/// <summary>A platform to package for: its runtime's name, its program, what starts it and the native libraries it needs.</summary>
internal sealed record Platform(string Runtime, string Program, string Starter, Unix Unix, string[] Libraries)
{
    const UnixFileMode Runnable =
        UnixFileMode.UserRead
        | UnixFileMode.UserWrite
        | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead
        | UnixFileMode.OtherExecute;

    static readonly string[] ContentFolders =
    [
        "content/builtin",
        "content/tables",
        "content/resource/assetbundle/Android",
        "content/resource/assetbundle/Movies",
    ];

    /// <summary>The program under the game's own name, and its starter beside it.</summary>
    public void Finish(string folder)
    {
        File.Move(
            Path.Combine(folder, "Fivefold.Desktop" + (Unix == Unix.None ? ".exe" : "")),
            Path.Combine(folder, Program)
        );
        // The symbols of the native libraries that come with the packages are of no use to a player, unlike the
        // game's own, which let a log's stack name its lines.
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
            if (!Path.GetFileName(symbols).StartsWith("Fivefold.", StringComparison.Ordinal))
                File.Delete(symbols);
        if (Unix == Unix.None)
            return;
        File.WriteAllText(Path.Combine(folder, Starter), Unix == Unix.Linux ? Starters.Linux : Starters.Mac);
        if (OperatingSystem.IsWindows())
            return;
        foreach (var runnable in Runnables.Where(runnable => File.Exists(Path.Combine(folder, runnable))))
            File.SetUnixFileMode(Path.Combine(folder, runnable), Mode(runnable));
    }

    /// <summary>The files that are run rather than read: the runtime's crash dumper among them.</summary>
    public IEnumerable<string> Runnables => Unix == Unix.None ? [] : [Program, Starter, "createdump"];

    /// <summary>The mode that a file of the package is packed with, whatever the system that packs it.</summary>
    public UnixFileMode Mode(string name) =>
        Runnables.Contains(name)
            ? Runnable
            : Runnable & ~(UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);

    public const UnixFileMode FolderMode = Runnable;

    /// <summary>
    /// Whether Windows would give the program a console window of its own as it starts, as it does every program that
    /// is not marked as a windowed one in its header.
    /// </summary>
    public static bool OpensConsole(string program)
    {
        using var file = File.OpenRead(program);
        using var reader = new PEReader(file);
        return reader.PEHeaders.PEHeader?.Subsystem != Subsystem.WindowsGui;
    }

    /// <summary>The game's own files in the folder that carry the path of the checkout that built them.</summary>
    public static List<string> Naming(string folder, string checkout)
    {
        var path = System.Text.Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(checkout));
        return
        [
            .. Directory
                .GetFiles(folder, "Fivefold.*")
                .Where(file => File.ReadAllBytes(file).AsSpan().IndexOf(path) >= 0)
                .Select(file => Path.GetFileName(file))
                .Order(),
        ];
    }

    /// <summary>What the folder should hold and does not.</summary>
    public List<string> Missing(string folder) =>
        [
            .. ((string[])[Program, Starter, "Fivefold.Desktop.dll", "Microsoft.AspNetCore.dll", .. Libraries]).Where(
                file => !File.Exists(Path.Combine(folder, file))
            ),
            .. ContentFolders
                .Where(part =>
                    !Directory.Exists(Path.Combine(folder, part))
                    || !Directory.EnumerateFiles(Path.Combine(folder, part), "*", SearchOption.AllDirectories).Any()
                )
                .Select(part => part + "/"),
        ];
}
