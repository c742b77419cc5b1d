namespace Fivefold.Client.Lobby.Countdowns;

/// <summary>The families of countdown; each family has ids of its own.</summary>
public enum CoolTimeType
{
    Content,
    Free,
    Gahca,
    Shop,
    Mail,
    etc,
}
