namespace Fivefold.Client.Contents.Versus.League;

/// <summary>How a tier of the list stands to the player: the tier they are in, the best they reached, or both.</summary>
public enum TierType
{
    Normal,
    Current,
    Top,
    CurrentTop,
}
