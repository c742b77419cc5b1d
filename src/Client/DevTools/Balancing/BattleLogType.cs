/*
 * Groups the log's enums in one static class that has neither state nor logic. The members carry
 * no explicit values, so they count from 0 in the order written, and moving one changes the number
 * behind its name.
 */
namespace Fivefold.Client.DevTools.Balancing;

/// <summary>The enums that the balancing log's events and sheets use.</summary>
public static class BattleLogType
{
    public enum EvadeLogType
    {
        NoStamina,
        NoCount,
        Failed,
        Success,
    }

    public enum ActionResultType
    {
        StaminaEmpty,
        Damaged,
    }

    /// <summary>
    /// Success is 0 here but 3 in EvadeLogType, so a number cast from one enum can't be read as the
    /// other.
    /// </summary>
    public enum PassiveResultType
    {
        Success,
        Fail,
    }

    public enum NormalizedLogType
    {
        DamageCount,
        CriticalCount,
        CleanhitCount,
        RoundStandardDamage,
        RoundActiveDamage,
        RoundTechnicDamage,
        RoundDowncomboDamage,
        RoundCounterDamage,
        MainPassiveCount,
        SubPassiveCount,
        PassiveCount,
        TurnPattern,
    }
}
