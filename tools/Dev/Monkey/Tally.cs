namespace Fivefold.Dev.Monkey;

/// <summary>What one start of the game hands to the next: plain fields, since it travels between processes as JSON.</summary>
internal sealed class Tally
{
    public const int RecentCount = 60;

    public int Seed;
    public int Actions;
    public int Done;
    public int Starts;

    /// <summary>Whether the run plays as a brand-new player, who meets the prologue and the tutorial.</summary>
    public bool IsNewPlayer;

    /// <summary>A digest of every action so far, which is the same on every run from the same seed.</summary>
    public ulong Digest = 14695981039346656037;

    /// <summary>The latest actions, oldest first, to be printed when the run fails.</summary>
    public List<string> Recent = [];

    /// <summary>How many actions were taken in each scene.</summary>
    public SortedDictionary<string, int> Scenes = [];

    public bool IsFinished => Done >= Actions;

    public void Note(string action)
    {
        Recent.Add($"{Done, 6} {action}");
        foreach (var character in action)
            Digest = (Digest ^ character) * 1099511628211;
        if (Recent.Count > RecentCount)
            Recent.RemoveAt(0);
    }
}
