namespace Fivefold.Client.Contents.Shop.Gacha;

/// <summary>The kinds of draws; the catalogue keys its tabs by the kind's name rather than its number.</summary>
public enum GachaType
{
    Equipment = 1,
    Passive,
    Costume,
    MAX,
}
