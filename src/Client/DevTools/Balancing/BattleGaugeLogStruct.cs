namespace Fivefold.Client.DevTools.Balancing;

/// <summary>One gain of an active, technic or counter gauge, as the balancing log hears of it.</summary>
public readonly record struct BattleGaugeLogStruct(
    ObjectType2nd gaugeType,
    ObjectType2nd skillType,
    GDHType gdh,
    bool isUsedTiming,
    bool isUser,
    bool isAttacking,
    float delta_val,
    float prev_val,
    float next_val,
    float max_val
);
