/*
 * Exercises Baker on a throwaway checkout: a notes file, whose space-separated words become the
 * recipes of NoteBook, and an output folder beside it. A test writes the notes, bakes with a new
 * Baker over the same folder and book, and then looks at the faults, the files, or the run counts
 * of NoteBook and CountingCheck. Because the Baker is new each time, whatever lets a bake or a
 * check be skipped has to outlive it.
 */
namespace Fivefold.Authoring.Tests;

public sealed class BakerTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("fivefold-").FullName;
    private readonly ContentFolder folder;
    private readonly NoteBook book;

    public BakerTests()
    {
        // The tables folder must exist before a test can write a table into it.
        Directory.CreateDirectory(Path.Combine(checkout, "content", "tables"));
        (folder, book) = (
            new ContentFolder(Path.Combine(checkout, "out")),
            new NoteBook(Path.Combine(checkout, "notes"))
        );
    }

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so tests share no
    /// checkout.
    /// </summary>
    public void Dispose() => Directory.Delete(checkout, recursive: true);

    [Fact]
    public void A_book_runs_again_only_when_its_sources_change_and_leaves_no_stale_file()
    {
        Bake("kept dropped");
        var kept = File.GetLastWriteTimeUtc(Path.Combine(folder.Bundles, "note", "kept"));
        Bake("kept dropped");
        // The notes were written again with the same text, which must not count as a change.
        Assert.Equal(1, book.Runs);

        Bake("kept added");
        Assert.Equal(
            ["added", "kept"],
            Directory.GetFiles(Path.Combine(folder.Bundles, "note")).Select(Path.GetFileName).Order()
        );
        // The book ran again, but kept came out the same, so its file must not be rewritten.
        Assert.Equal(kept, File.GetLastWriteTimeUtc(Path.Combine(folder.Bundles, "note", "kept")));
        Assert.Contains(
            "\"/assetbundle/Android/note/added\"",
            File.ReadAllText(Path.Combine(folder.Bundles, "AssetVersion.json"))
        );
    }

    /// <summary>
    /// Every command of a checkout bakes first, so two started at once both bake: with nothing to bake, neither writes,
    /// and the one that does leaves the other's temporary files where they lie.
    /// </summary>
    [Fact]
    public void A_bake_with_nothing_to_do_writes_nothing_and_spares_another_writers_files()
    {
        Bake("kept");
        var files = Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories);
        // Backdating the files makes a later write show, however soon it follows.
        var old = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        foreach (var file in files)
            File.SetLastWriteTimeUtc(file, old);
        // Planted after the files were listed, so its survival is checked but not its time.
        var othersTemporary = Path.Combine(folder.Bundles, "note", "kept.4242-1.partial");
        File.WriteAllText(othersTemporary, "half");

        Bake("kept");

        Assert.All(files, file => Assert.Equal(old, File.GetLastWriteTimeUtc(file)));
        Assert.True(File.Exists(othersTemporary));
    }

    [Fact]
    public void Every_failed_recipe_is_named_on_every_run_until_it_is_mended()
    {
        // The second run has the same notes, so a failed recipe must not be taken as done.
        for (var run = 0; run < 2; run++)
            Assert.Equal(["note/bad1", "note/bad2"], Bake("bad1 good bad2").Select(fault => fault.Split(':')[0]));
        Assert.Empty(Bake("good"));
    }

    [Fact]
    public void The_checks_run_again_after_a_fault_or_when_anything_they_see_has_changed()
    {
        var check = new CountingCheck();
        int RunsOfCheck()
        {
            // The check outlives each Baker, so its count adds up over the calls.
            var baker = new Baker(checkout, folder, [book]);
            baker.Bake();
            baker.Check([check]);
            return check.Runs;
        }

        File.WriteAllText(Path.Combine(checkout, "notes"), "kept");
        Assert.Equal(1, RunsOfCheck());
        Assert.Equal(1, RunsOfCheck());

        File.WriteAllText(Path.Combine(checkout, "notes"), "kept added");
        Assert.Equal(2, RunsOfCheck());
        // The notes stay as they were; only a baked file differs.
        File.AppendAllText(Path.Combine(folder.Bundles, "note", "added"), "tampered");
        Assert.Equal(3, RunsOfCheck());
        File.WriteAllText(Path.Combine(checkout, "content", "tables", "extra" + TableFile.Extension), "");
        Assert.Equal(4, RunsOfCheck());

        // Setting this changes nothing on disk, so the notes change too, to make the check run;
        // the run after that repeats because of the fault alone.
        check.Failing = true;
        File.WriteAllText(Path.Combine(checkout, "notes"), "kept");
        Assert.Equal(5, RunsOfCheck());
        Assert.Equal(6, RunsOfCheck());
    }

    private IReadOnlyList<string> Bake(string notes)
    {
        File.WriteAllText(Path.Combine(checkout, "notes"), notes);
        return new Baker(checkout, folder, [book]).Bake();
    }

    private sealed class CountingCheck : IContentCheck
    {
        public int Runs { get; private set; }
        public bool Failing { get; set; }

        public IEnumerable<string> Faults(BakedContent content)
        {
            // Counted on the call itself, as this method is no iterator.
            Runs++;
            return Failing ? ["note: wrong"] : [];
        }
    }

    private sealed class NoteBook(string file) : RecipeBook
    {
        public int Runs { get; private set; }
        public override string[] Sources => ["notes"];

        public override IEnumerable<Recipe> Recipes()
        {
            Runs++;
            // A bad name throws only when its recipe is made, so listing the recipes still
            // succeeds.
            return File.ReadAllText(file)
                .Split(' ')
                .Select(name =>
                    Recipe.Bundle(
                        $"note/{name}",
                        () => name.StartsWith("bad") ? throw new InvalidOperationException() : new TextAsset()
                    )
                );
        }
    }
}
