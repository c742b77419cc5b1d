namespace Fivefold.Protocol.Records.Contents;

/// <summary>Where the player stands in the tutorial chain, and which introductions were seen.</summary>
public sealed class TutorialInfo
{
    public int queststatus;
    public long tableid;
    public bool playbatte;
    public bool playleague;
    public bool playrevenge;
}
