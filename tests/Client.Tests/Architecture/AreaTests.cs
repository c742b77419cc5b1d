/*
 * Compares the references between types in the compiled client assembly with a table of which area
 * may use which. References takes the pairs of types from TypeReferences, AreaOf turns each name
 * into an area, May looks the two areas up in the table, and Crossings keeps the pairs that it
 * forbids. One test holds those crossings to exactly the pairs of the baseline file, a second
 * checks that the types and the table agree on the areas, and a third feeds faulty baselines to
 * AreaBaseline.Read.
 */
namespace Fivefold.Client.Tests.Architecture;

/// <summary>Holds each area of the client to the areas that it may use, as docs/architecture.md lays them out.</summary>
public class AreaTests
{
    /// <summary>
    /// Serves both as the scope to read and as the prefix cut from each name, so the names in the
    /// table and in the baseline leave it out.
    /// </summary>
    const string Root = "Fivefold.Client";
    const string BaselineFile = "Architecture/AreaExceptions.txt";

    /// <summary>The modes that lead to a battle know the battle and the lobby, but not each other.</summary>
    static readonly string[] ModesMayUse =
    [
        "Core",
        "Data",
        "UI",
        "Net",
        "Platform",
        "Player",
        "Battle",
        "Lobby",
        "Contents/Tutorial",
    ];

    /// <summary>
    /// Each area and those that it may use besides itself; naming an area opens every area below it. A type belongs to
    /// the deepest area that holds its namespace.
    /// </summary>
    static readonly Dictionary<string, string[]> MayUse = new()
    {
        ["Core"] = [],
        ["Data"] = ["Core"],
        ["UI/Framework"] = ["Core", "Data"],
        ["Net"] = ["Core", "Data", "UI/Framework"],
        ["Platform"] = ["Core", "Data", "UI/Framework", "Net"],
        ["Player"] = ["Core", "Data", "UI/Framework", "Net", "Platform", "Battle/Skills"],
        ["UI/Common"] = ["Core", "Data", "UI/Framework", "Net", "Platform", "Player", "Battle/Skills"],
        ["Battle/Rules"] = ["Core", "Data", "UI/Framework", "Player", "Battle/Fighters", "Battle/Skills", "DevTools"],
        ["Battle/Fighters"] = ["Core", "Data", "Player", "Battle/Rules", "Battle/Skills", "DevTools"],
        ["Battle/Skills"] = ["Core", "Data", "Player", "Battle/Rules", "Battle/Fighters", "DevTools"],
        ["Battle/Presentation"] =
        [
            "Core",
            "Data",
            "UI/Framework",
            "UI/Common",
            "Player",
            "Battle/Rules",
            "Battle/Fighters",
            "Battle/Skills",
        ],
        ["Contents/Tutorial"] = ["Core", "Data", "UI/Framework", "Net", "Platform", "Player", "UI/Common"],
        ["Contents/Inventory"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Battle/Skills", "Lobby"],
        ["Contents/Shop"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Battle/Skills", "Lobby"],
        ["Contents/Training"] = ModesMayUse,
        ["Contents/Versus"] = ModesMayUse,
        ["Lobby"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Battle", "Contents"],
        ["Startup"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Lobby", "Startup/Prologue"],
        ["Startup/Prologue"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Battle", "Lobby", "Startup"],
        ["DevTools"] = ["Core", "Data", "UI", "Net", "Platform", "Player", "Battle", "Lobby", "Startup"],
    };

    [Fact]
    public void AreasUseOnlyWhatTheirTableOrTheBaselineAllows()
    {
        // Read asserts the file's shape itself, so a malformed baseline fails here before anything
        // is compared.
        var baseline = AreaBaseline.Read(Path.Combine(AppContext.BaseDirectory, BaselineFile));
        var crossings = Crossings();

        var unlisted = crossings
            .Where(pair => !baseline.Contains(pair))
            .Select(pair => $"  {pair.User} ({AreaOf(pair.User)}) uses {pair.Used} ({AreaOf(pair.Used)})")
            .Order()
            .ToList();
        // An exception that no longer occurs fails as well, or it would let the same use come back
        // unnoticed. A renamed type shows up in both lists: its old pair as gone, its new one as
        // unlisted.
        var gone = baseline
            .Entries.Where(pair => !crossings.Contains(pair))
            .Select(pair => $"  {pair.User} -> {pair.Used}")
            .Order()
            .ToList();

        // Both lists go into one message, so a single run shows everything that has to change.
        var faults = new List<string>();
        if (unlisted.Count > 0)
            faults.Add(
                "A type uses an area that its own may not use. Ask the area that owns it through its own types, "
                    + $"or add the pair to {BaselineFile} under its reason:\n{string.Join('\n', unlisted)}"
            );
        if (gone.Count > 0)
            faults.Add(
                $"These exceptions no longer occur; strike them from {BaselineFile}:\n{string.Join('\n', gone)}"
            );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryTypeHasAnAreaAndTheTableNamesOnlyAreas()
    {
        // Crossings passes over a pair whose user or used type has no area, so a namespace missing
        // from the table would escape the other test; it is caught here.
        var homeless = References()
            .SelectMany(pair => new[] { pair.User, pair.Used })
            .Distinct()
            .Where(name => AreaOf(name) is null)
            .Order();
        Assert.Empty(homeless);
        var named = MayUse.Values.SelectMany(used => used).Distinct();
        // The name in the table stands as the container here: "UI" is no key itself, but passes
        // because "UI/Framework" lies below it. A misspelt name has no key at or below it and
        // fails.
        Assert.DoesNotContain(named, used => !MayUse.Keys.Any(area => Within(used, area)));
    }

    [Theory]
    [InlineData("A.X -> B.Y\n", "has no reason above it")]
    [InlineData("# Why.\nA.X -> B.Y\n\nA.X -> B.Z\n", "A.X -> B.Z has no reason above it")]
    [InlineData("# Why.\nA.X -> B.Y\nA.X -> B.Y\n", "stands twice")]
    [InlineData("# Why.\nA.X B.Y\n", "not \"User -> Used\"")]
    [InlineData("# Why.\nA.X -> \n", "not \"User -> Used\"")]
    public void TheBaselineRefusesAPairWithoutItsReasonOrInAnotherShape(string text, string fault)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, text);
            // Read reports its faults through a failed assertion, whose exception type belongs to
            // the test library, so any exception is accepted and the message decides.
            var refused = Assert.ThrowsAny<Exception>(() => AreaBaseline.Read(path));
            Assert.Contains(fault, refused.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Read returns only names that begin with the root and a dot, so the cut stays in range:
    /// "Fivefold.Client.Lobby.X" becomes "Lobby.X".
    /// </summary>
    static IReadOnlySet<(string User, string Used)> References() =>
        TypeReferences
            .Read(typeof(Messenger).Assembly.Location, Root)
            .Select(pair => (pair.User[(Root.Length + 1)..], pair.Used[(Root.Length + 1)..]))
            .ToHashSet();

    static HashSet<(string User, string Used)> Crossings() =>
        References()
            .Where(pair => AreaOf(pair.User) is { } user && AreaOf(pair.Used) is { } used && !May(user, used))
            .ToHashSet();

    /// <summary>
    /// Equality opens an area to itself alone, not to those above or below it, which is why
    /// "Startup" has to list "Startup/Prologue". MayUse[user] finds its key because AreaOf returns
    /// only keys of the table.
    /// </summary>
    static bool May(string user, string used) => user == used || MayUse[user].Any(allowed => Within(allowed, used));

    /// <summary>The deepest area that holds a type's namespace; the name is relative to the client's root.</summary>
    static string? AreaOf(string typeName)
    {
        // "Battle.Rules.X" gives "Battle/Rules". A name without a dot has index -1, raised to 0,
        // and so gives an empty folder that lies in no area.
        var folder = typeName[..Math.Max(0, typeName.LastIndexOf('.'))].Replace('.', '/');
        // "Startup/Prologue" lies within both itself and "Startup"; the longer key is the deeper
        // one and wins. With no match MaxBy returns null.
        return MayUse.Keys.Where(area => Within(area, folder)).MaxBy(area => area.Length);
    }

    /// <summary>Whether a folder is the area or lies below it.</summary>
    static bool Within(string area, string folder) =>
        folder == area || folder.StartsWith(area + "/", StringComparison.Ordinal);
}
