/*
 * Exercises SafeFile against a real temporary folder, judging it by the bytes, timestamps and file
 * names left on disk. xUnit builds a new instance for each test, so each gets an empty folder of
 * its own, which Dispose deletes with whatever the test left in it. The tests cover parallel
 * writes, skipped writes of equal content, and the sweeping of leftover partial files.
 */
namespace Fivefold.Engine.Tests.Storage;

public sealed class SafeFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fivefold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string FileIn(string name) => Path.Combine(folder, name);

    [Fact]
    public void Writers_of_one_file_at_once_leave_one_whole_content_and_no_temporary_file()
    {
        var path = FileIn("books.json");
        // Each content repeats a single letter 200,000 times, so a mixed or cut-off file equals
        // none of the eight.
        var contents = Enumerable.Range(0, 8).Select(writer => new string((char)('a' + writer), 200_000)).ToArray();

        Parallel.For(
            0,
            contents.Length * 10,
            new ParallelOptions { MaxDegreeOfParallelism = contents.Length },
            write => SafeFile.Write(path, System.Text.Encoding.ASCII.GetBytes(contents[write % contents.Length]))
        );

        Assert.Contains(File.ReadAllText(path), contents);
        Assert.Equal(["books.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void An_unchanged_content_is_not_written_again()
    {
        var path = FileIn("books.json");
        SafeFile.WriteIfChanged(path, "same"u8);
        // A date long past makes a rewrite visible, since writing would move the timestamp to the
        // present.
        var written = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(path, written);

        SafeFile.WriteIfChanged(path, "same"u8);
        Assert.Equal(written, File.GetLastWriteTimeUtc(path));

        SafeFile.WriteIfChanged(path, "other"u8);
        Assert.Equal("other", File.ReadAllText(path));
    }

    /// <summary>
    /// A writer killed mid-write leaves its temporary file behind, which a later write of the same file sweeps away;
    /// one that is still being written belongs to a live writer and stays.
    /// </summary>
    [Fact]
    public void A_write_sweeps_away_the_temporary_files_of_dead_writers_only()
    {
        var path = FileIn("prefs.json");
        File.WriteAllText(path, "old");
        var (dead, live) = (path + ".4242-1.partial", path + ".4343-7.partial");
        File.WriteAllText(dead, "half");
        File.WriteAllText(live, "half");
        // Backdating sets this one an hour older than the target, while the other partial file,
        // written after the target, keeps its fresh time.
        File.SetLastWriteTimeUtc(dead, File.GetLastWriteTimeUtc(path) - TimeSpan.FromHours(1));

        SafeFile.Write(path, "new"u8);

        Assert.False(File.Exists(dead));
        Assert.True(File.Exists(live));
        Assert.True(SafeFile.IsTemporary(live));
        Assert.Equal("new", File.ReadAllText(path));
    }
}
