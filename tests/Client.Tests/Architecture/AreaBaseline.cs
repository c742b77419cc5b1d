namespace Fivefold.Client.Tests.Architecture;

/// <summary>
/// The uses across areas that stand as they are, one pair of types to a line ("User -> Used", relative to the client's
/// root) under the comment lines that give their reason; a blank line ends a reason.
/// </summary>
sealed class AreaBaseline
{
    public readonly HashSet<(string User, string Used)> Entries = [];

    public bool Contains((string User, string Used) pair) => Entries.Contains(pair);

    public static AreaBaseline Read(string path)
    {
        var baseline = new AreaBaseline();
        var reason = "";
        var faults = new List<string>();
        var number = 0;
        var afterEntry = false;
        foreach (var raw in File.ReadLines(path))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || (line.StartsWith('#') && afterEntry))
                reason = "";
            afterEntry = line.Length > 0 && !line.StartsWith('#');
            if (line.Length == 0)
                continue;
            if (line.StartsWith('#'))
                reason += line[1..].Trim() + " ";
            else if (
                line.Split("->", StringSplitOptions.TrimEntries) is not [var user, var used]
                || user == ""
                || used == ""
            )
                faults.Add($"line {number}: not \"User -> Used\": {line}");
            else if (reason.Length == 0)
                faults.Add($"line {number}: {line} has no reason above it");
            else if (!baseline.Entries.Add((user, used)))
                faults.Add($"line {number}: {line} stands twice");
        }
        Assert.True(faults.Count == 0, $"{Path.GetFileName(path)}:\n{string.Join('\n', faults)}");
        return baseline;
    }
}
