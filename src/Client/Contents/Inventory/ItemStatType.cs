namespace Fivefold.Client.Contents.Inventory;

/// <summary>The rows of an item's detail panel.</summary>
public enum ItemStatType
{
    Level = 1,
    AttackParam,
    CriticalRate,
    StaminaCost,
    Grade,
    StatType,
    StatValue,
    DownOccurRate,
    Style,
    PassiveDescription = 21,
    MainPassiveDescription,
    SubPassiveDescription,
}
