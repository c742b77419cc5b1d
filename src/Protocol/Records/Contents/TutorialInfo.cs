namespace Fivefold.Protocol.Records.Contents;

/// <summary>Where the player stands in the tutorial chain, and which introductions were seen.</summary>
public sealed class TutorialInfo
{
    public TutorialStatus queststatus;
    public long tableid;
    public bool playbatte;
    public bool playleague;
    public bool playrevenge;
}
