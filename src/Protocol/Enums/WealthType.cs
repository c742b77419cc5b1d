namespace Fivefold.Protocol.Enums;

/// <summary>The currencies, whose values are also their ids in the item table.</summary>
public enum WealthType
{
    Free = 0,
    Cash = 10,
    Gold = 20,
    BlackMarketCoin = 21,
    TrainingPoint = 30,
    FreeCash = 40,
    TrueCash = 41,
}
