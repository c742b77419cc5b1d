/*
 * Runs build_inputs and build_if_changed from tools/setup.sh in bash over a temporary checkout,
 * where App references Lib and nothing references Other. xUnit makes a new instance for each case,
 * so each starts from a fresh tree that the constructor writes and Dispose deletes. One test
 * compares the digest before and after a single change; the other replaces the build with a stub
 * and counts its runs.
 */
using System.Diagnostics;

namespace Fivefold.Authoring.Tests;

/// <summary>
/// The scripts skip the build of the baker when nothing that it reads has changed; a change that they miss would bake
/// with stale code and say nothing, so these run the scripts' own functions over a small checkout.
/// </summary>
public sealed class BuildStampTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("fivefold-").FullName;

    public BuildStampTests()
    {
        Write("Directory.Build.props", "<Project />");
        // The reference is split over two lines, so a search that wants the element and its
        // Include on one line would miss Lib, and the cases that change Lib would fail.
        Write("src/App/App.csproj", "<ProjectReference\n  Include=\"../Lib/Lib.csproj\" />");
        Write("src/Lib/Lib.csproj", "<Project />");
        Write("src/Lib/Code.cs", "class Code;");
        Write("src/Lib/obj/scratch", "");
        Write("src/Other/Other.csproj", "<Project />");
        Write("src/Other/Code.cs", "class Other;");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Each change takes the root as an argument because this static data has no instance to read
    /// it from. The last value says whether the digest must differ.
    /// </summary>
    public static TheoryData<string, Action<string>, bool> Changes =>
        new()
        {
            { "a source of a referenced project", root => Append(root, "src/Lib/Code.cs"), true },
            { "a new file there", root => Write(root, "src/Lib/More.cs", ""), true },
            { "a file deleted there", root => File.Delete(Path.Combine(root, "src/Lib/Code.cs")), true },
            { "the props at the root", root => Append(root, "Directory.Build.props"), true },
            { "new props in a folder above", root => Write(root, "src/Directory.Build.props", ""), true },
            { "a project that is not referenced", root => Append(root, "src/Other/Code.cs"), false },
            { "a build's own scratch files", root => Append(root, "src/Lib/obj/scratch"), false },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_to_what_the_build_reads_changes_the_digest(string _, Action<string> change, bool matters)
    {
        var before = Run("build_inputs src/App");
        change(root);
        Assert.Equal(matters, Run("build_inputs src/App") != before);
    }

    [Fact]
    public void A_project_is_built_again_only_when_its_inputs_or_its_output_changed()
    {
        // These stubs are defined after setup.sh is sourced, so they stand in for its functions of
        // the same names. Each build adds a line to the log; the second call must find nothing to
        // do.
        const string Builds = """
            build() { mkdir -p out log; echo built >>log/builds; echo code >out/Fivefold.App.dll; }
            program() { echo "$ROOT/out/Fivefold.$1.dll"; }
            build_if_changed src/App; build_if_changed src/App
            """;
        Assert.Equal(1, BuildsAfter(Builds));

        Append(root, "src/Lib/Code.cs");
        Assert.Equal(2, BuildsAfter(Builds));

        // The inputs are unchanged here, so only the missing output can cause the third build.
        File.Delete(Path.Combine(root, "out/Fivefold.App.dll"));
        Assert.Equal(3, BuildsAfter(Builds));
    }

    /// <summary>
    /// The log is kept between runs, so the count is a running total: 1, 2, then 3.
    /// </summary>
    private int BuildsAfter(string script)
    {
        Run(script);
        return File.ReadAllLines(Path.Combine(root, "log", "builds")).Length;
    }

    /// <summary>
    /// ROOT is set after the sourcing so that it points at the small checkout whatever setup.sh
    /// gave it. A failing script fails the test with its error output, rather than returning text
    /// that would be compared as a digest.
    /// </summary>
    private string Run(string script)
    {
        var setup = Path.Combine(ContentFolder.Checkout!, "tools", "setup.sh");
        var start = new ProcessStartInfo("bash")
        {
            ArgumentList = { "-c", $"set -euo pipefail; source '{setup}'; ROOT='{root}'; cd \"$ROOT\"; {script}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors);
        return output;
    }

    private void Write(string path, string text) => Write(root, path, text);

    private static void Write(string root, string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        File.WriteAllText(Path.Combine(root, path), text);
    }

    private static void Append(string root, string path) => File.AppendAllText(Path.Combine(root, path), "// edited\n");
}
