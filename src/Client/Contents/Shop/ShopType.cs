namespace Fivefold.Client.Contents.Shop;

/// <summary>The tabs of the shop.</summary>
public enum ShopType
{
    Package_condition = 1,
    Pakage,
    Cash,
    Gold,
    matter,
}
