namespace Fivefold.Client.Contents.Versus.League.Pages;

/// <summary>A page of the league lobby about one tier, shown behind its tab.</summary>
public class UI_FameLeagueInfo : Component
{
    public FameLeagueData? fameSystemData { get; protected set; }
    public bool isInit { get; protected set; }

    protected static FameSystem fameSystem => CoreSystemContainer.Fame;

    public virtual void Show(FameLeagueData? data)
    {
        Node.SetActive(true);
        fameSystemData = data;
    }

    public virtual void Hide() => Node.SetActive(false);
}
