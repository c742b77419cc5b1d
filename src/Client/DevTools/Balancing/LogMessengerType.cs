/*
 * Names the log's messages, from player info at the start to the normalized totals at the end;
 * without explicit values, a member added in the middle renumbers those after it.
 */
namespace Fivefold.Client.DevTools.Balancing;

/// <summary>The events that battle code broadcasts for the balancing log.</summary>
public enum LogMessengerType
{
    ShowPlayerInfo,
    CreateNewOrders,
    BattleStart,
    TurnStart,
    TurnEnd,
    RoundStart,
    RoundEnd,
    ConsumeStamina,
    OnCriticalDecision,
    OnEvadeDecision,
    OnGuardDecision,
    OnActionResult,
    OnConditionChanged,
    CheckDownSkill,
    OnGaugeChanged,
    CheckPassiveActivate,
    PassiveActivate,
    PassiveNormalizeLog,
    SkillNormalizedLog,
    TotalNormalizedLog,
}
