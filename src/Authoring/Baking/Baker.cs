/*
 * Baking goes book by book: a book's record in the output folder is reused if it still holds, else
 * copied with its files from a neighbouring checkout, else rebuilt by running its recipes in
 * parallel. The records are then saved and the output folder is published. Checking works on the
 * same in-memory records, which only Bake fills, so Bake must run first on the same instance. A
 * recipe that throws becomes a file with an empty digest; Bake reports those, and Check reports
 * the faults of the rest.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Fivefold.Authoring.Baking;

/// <summary>Turns the books whose sources changed into files, and checks the whole.</summary>
public sealed class Baker(string checkout, ContentFolder folder, IReadOnlyList<RecipeBook> books)
{
    /// <summary>
    /// Keyed by the book's full type name. During Bake it holds just the reusable records until the
    /// stale books have been cooked.
    /// </summary>
    private readonly Dictionary<string, BookRecord> records = [];

    /// <summary>Told the number of files done and to do.</summary>
    public Action<int, int>? Progress { get; init; }

    private IEnumerable<BakedFile> Files => records.Values.SelectMany(record => record.Files);

    /// <summary>One of each class of this assembly that is a <typeparamref name="T"/>, in order of name.</summary>
    public static T[] Discover<T>() =>
        [
            .. typeof(Baker)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>Bakes what is stale, and gives a line for each file that could not be made.</summary>
    public IReadOnlyList<string> Bake()
    {
        var (before, fingerprints) = (BookRecord.LoadAll(folder), new Fingerprints(checkout));
        List<RecipeBook> stale = [];
        foreach (var book in books)
        {
            // The cheapest source comes first. A record with the right fingerprint is still
            // refused if one of its files has gone or one of its layouts no longer reads.
            if (before.GetValueOrDefault(NameOf(book)) is { } record && record.IsCurrent(fingerprints.Of(book), folder))
                records[NameOf(book)] = record;
            else if (Neighbours.Borrow(checkout, folder, NameOf(book), fingerprints.Of(book)) is { } borrowed)
                records[NameOf(book)] = borrowed;
            else
                stale.Add(book);
        }

        // Forgotten first, so that a bake that is killed leaves no record of files that it had begun to replace.
        if (stale.Count > 0)
            BookRecord.SaveAll(folder, records);
        // The recipes of all stale books go into one list, so a book with few recipes does not
        // leave processors idle while the next one waits.
        var results = Cook([.. stale.SelectMany(book => book.Recipes().Select(recipe => (book, recipe)))]);
        foreach (var book in stale)
        {
            // Results stand in job order, whichever thread finished first, so a record lists its
            // files in the order of the book's recipes.
            var own = results.Where(result => result.Book == book).ToList();
            records[NameOf(book)] = new BookRecord(
                fingerprints.Of(book),
                [.. own.Select(result => result.File)],
                [.. own.SelectMany(result => result.Report.Layouts).Distinct()]
            );
        }

        BookRecord.SaveAll(folder, records);
        // Files that failed are held back here, so Publish deletes an older built-in copy. The
        // book then lacks a file, is not current, and is tried again at the next bake.
        Publisher.Publish(checkout, folder, [.. Files.Where(file => file.Digest.Length > 0)]);
        return [.. Files.Where(file => file.Digest.Length == 0).SelectMany(Describe)];
    }

    /// <summary>
    /// Gives every fault of the baked content. When the files, the tables, the sources the checks read and the code
    /// are all as they were at the last check that found none, there is nothing new to find, and it reads nothing.
    /// </summary>
    public IReadOnlyList<string> Check(IReadOnlyList<IContentCheck> checks)
    {
        // Taken before the checks run, so a stamp that is saved describes the state from which
        // they started.
        var stamp = Stamp(checks);
        var stampFile = Path.Combine(folder.Root, "checked.txt");
        if (File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp)
            return [];
        // Deleted before the checks start, so that a run that finds faults, or is killed, leaves
        // no stamp and the next one checks in full.
        File.Delete(stampFile);
        var faults = Faults(checks);
        if (faults.Count == 0)
            SafeFile.Write(stampFile, Encoding.UTF8.GetBytes(stamp));
        return faults;
    }

    /// <summary>A digest of all that the checks see: each file as listed and as it lies, the sources and the code.</summary>
    private string Stamp(IReadOnlyList<IContentCheck> checks)
    {
        var code = Directory
            .GetFiles(AppContext.BaseDirectory, "Fivefold.*.dll")
            .Order(StringComparer.Ordinal)
            .Select(file => Path.GetFileName(file) + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
        // Length and write time stand in for the bytes, which spares reading all the content. A
        // file that is missing counts as "-", so its loss or return changes the stamp too.
        var onDisk = Files
            .Select(file => folder.FileOf(file.Address))
            .Concat(Directory.Exists(folder.Tables) ? Directory.GetFiles(folder.Tables) : [])
            .Order(StringComparer.Ordinal)
            .Select(path => new FileInfo(path))
            .Select(info => $"{info.FullName} {(info.Exists ? $"{info.Length} {info.LastWriteTimeUtc.Ticks}" : "-")}");
        var listed = Files
            .OrderBy(file => file.Address.Path, StringComparer.Ordinal)
            .ThenBy(file => file.Address.IsBuiltIn)
            .Select(file =>
                $"{file.Address} {file.Digest} {string.Join(',', file.Links)} {string.Join('|', file.Faults)}"
            );
        // A new Fingerprints, because each instance remembers its digests: one used earlier would
        // not notice sources edited since.
        var sources = new Fingerprints(checkout).Of(
            checks.SelectMany(check => check.Sources).Append(Publisher.TableSources)
        );
        var parts = code.Concat(onDisk)
            .Concat(listed)
            .Concat(checks.Select(check => check.GetType().FullName!))
            .Append(sources);
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', parts))));
    }

    private List<string> Faults(IReadOnlyList<IContentCheck> checks)
    {
        // Failed files keep their address in this set, so a link to one is not reported on top of
        // the failure itself.
        var addresses = Files.Select(file => file.Address).ToHashSet();
        var content = new BakedContent(checkout, folder, addresses);
        using var host = new HeadlessHost(new HostSettings { DataPath = folder.Root, BuiltInPath = folder.BuiltIn });
        // Built-in content may link only to built-in content, even if the bundle exists; a bundle
        // may link to either. Two recipes for one address give a single line, since the files are
        // counted by address.
        List<string> faults =
        [
            .. Files.Where(file => file.Digest.Length > 0).SelectMany(Describe),
            .. Files
                .CountBy(file => file.Address)
                .Where(pair => pair.Value > 1)
                .Select(pair => $"{pair.Key.Path}: more than one recipe makes it"),
            .. from file in Files
            from link in file.Links
            where !addresses.Contains(link) || (file.Address.IsBuiltIn && !link.IsBuiltIn)
            select $"{file.Address.Path}: it links to {link.Path}, which it cannot reach",
        ];
        // Loads every file, even those that no check asks for. BakedContent keeps the result, so
        // the checks do not read them again.
        foreach (var address in addresses)
            content.Contents(address);
        foreach (var check in checks)
        {
            try
            {
                // A check that yields its lines lazily does its work inside AddRange, and so
                // within the try. One that throws adds a line of its own and the others still run.
                faults.AddRange(check.Faults(content));
            }
            catch (Exception exception)
            {
                faults.Add($"{check.GetType().Name} failed: {exception}");
            }
        }
        // The host's errors are read last, after all loading and checking is over.
        return [.. faults, .. host.Errors];
    }

    private static string NameOf(RecipeBook book) => book.GetType().FullName!;

    private static IEnumerable<string> Describe(BakedFile file) =>
        file.Faults.Select(fault => $"{file.Address.Path}: {fault}");

    private static object[] Contents(Recipe recipe)
    {
        var made = recipe.Make();
        // A single object is treated as an array of one. A component is replaced by the root of
        // its node's tree, so a maker may return a component from deep inside and the whole tree
        // is still packed.
        object[] contents =
        [
            .. (made as object[] ?? [made]).Select(content =>
                content is Component component ? component.Node.Root : content
            ),
        ];
        // Only the first object takes the recipe's name. An empty array throws here, which Cook
        // turns into a failed file.
        if (contents[0] is Node node)
            node.Name = recipe.Name;
        if (contents[0] is Asset asset)
            asset.Name = recipe.Name;
        return contents;
    }

    private (RecipeBook Book, BakedFile File, BakeReport Report)[] Cook((RecipeBook Book, Recipe Recipe)[] jobs)
    {
        var results = new (RecipeBook, BakedFile, BakeReport)[jobs.Length];
        var done = 0;
        // Without buffering a thread takes one index at a time, so slow recipes are not stuck
        // behind each other in one thread's share.
        var indices = Partitioner.Create(Enumerable.Range(0, jobs.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(
            indices,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            i =>
            {
                var report = new BakeReport();
                // Each job writes only its own slot, so this needs no lock.
                results[i] = (jobs[i].Book, Cook(jobs[i].Recipe, report), report);
                // Counting and telling are one step under the lock, so Progress hears 1, 2, 3 in
                // order and is not called by two threads at once.
                lock (results)
                    Progress?.Invoke(++done, jobs.Length);
            }
        );
        return results;
    }

    private BakedFile Cook(Recipe recipe, BakeReport report)
    {
        try
        {
            var bytes = ContentFile.Pack(Contents(recipe), report);
            SafeFile.WriteIfChanged(folder.FileOf(recipe.Address), bytes);
            // Pack must have run by now, as it fills the report with links and faults. The MD5
            // digest is what the published lists carry and what Neighbours compares after copying.
            return new BakedFile(
                recipe.Address,
                Convert.ToHexString(MD5.HashData(bytes)),
                [.. report.Links],
                [.. report.Faults]
            );
        }
        catch (Exception exception)
        {
            // The exception ends here so that one bad recipe does not stop the others; the empty
            // digest marks the failure.
            return new BakedFile(recipe.Address, "", [], [exception.ToString()]);
        }
    }
}
