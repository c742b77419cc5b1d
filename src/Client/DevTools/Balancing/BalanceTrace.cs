/*
 * Passes battle events to Messenger.Broadcast, keyed by the name of a LogMessengerType member, and
 * keeps no state. The arguments go out by position, and their order and types match the parameters
 * of BattleLogManager's handlers, such as criticalHit and onEvade, so a change to one side has to
 * be made on the other. Because nameof supplies the key, renaming an enum member changes the
 * string that is broadcast.
 */
namespace Fivefold.Client.DevTools.Balancing;

/// <summary>Broadcasts the rules' decisions for the balancing log, each with the one signature it listens for.</summary>
public static class BalanceTrace
{
    public static void FighterReadied(Battler fighter) =>
        Messenger.Broadcast(nameof(LogMessengerType.ShowPlayerInfo), fighter);

    public static void OrderDealt(List<Battler> entry, List<long> order) =>
        Messenger.Broadcast(nameof(LogMessengerType.CreateNewOrders), entry, order);

    public static void BattleStarted() => Messenger.Broadcast(nameof(LogMessengerType.BattleStart));

    public static void RoundStarted() => Messenger.Broadcast(nameof(LogMessengerType.RoundStart));

    public static void RoundEnded() => Messenger.Broadcast(nameof(LogMessengerType.RoundEnd));

    public static void TurnStarted(Battler actor) => Messenger.Broadcast(nameof(LogMessengerType.TurnStart), actor);

    public static void TurnEnded() => Messenger.Broadcast(nameof(LogMessengerType.TurnEnd));

    public static void TestSeriesEnded() => Messenger.Broadcast(nameof(LogMessengerType.TotalNormalizedLog));

    public static void CriticalDecision(BaseSkill skill, float roll, bool critical) =>
        Messenger.Broadcast(nameof(LogMessengerType.OnCriticalDecision), skill, roll, critical);

    /// <summary>
    /// The token may be null: onActionResult needs one for Damaged but reads none for StaminaEmpty.
    /// </summary>
    public static void ActionResult(BattleLogType.ActionResultType result, SkillToken? token) =>
        Messenger.Broadcast(nameof(LogMessengerType.OnActionResult), result, token);

    /// <summary>
    /// The last argument is fixed to true because only won rolls come through here; checkDownSkill
    /// takes it as success.
    /// </summary>
    public static void DownComboWon(Battler attacker, BaseSkill? skill, float roll) =>
        Messenger.Broadcast(nameof(LogMessengerType.CheckDownSkill), attacker, skill, roll, true);

    public static void ConsumeStamina(Battler user, SkillToken token) =>
        Messenger.Broadcast(nameof(LogMessengerType.ConsumeStamina), user, token);

    public static void GaugeChanged(BattleGaugeLogStruct change) =>
        Messenger.Broadcast(nameof(LogMessengerType.OnGaugeChanged), change);

    /// <summary>
    /// The passive is null when the defender has none to try; onEvade then writes its details for
    /// neither Failed nor Success.
    /// </summary>
    public static void EvadeDecision(
        BattleLogType.EvadeLogType result,
        Battler defender,
        BasePassive? passive,
        float roll
    ) => Messenger.Broadcast(nameof(LogMessengerType.OnEvadeDecision), result, defender, passive, roll);

    /// <summary>
    /// The probability is that of guarding, not of hitting; onGuard turns it round before printing.
    /// </summary>
    public static void GuardDecision(BaseSkill? skill, float probability, float roll, bool guarded) =>
        Messenger.Broadcast(nameof(LogMessengerType.OnGuardDecision), skill, probability, roll, guarded);

    public static void ConditionChanged(ConditionType condition, SkillToken token) =>
        Messenger.Broadcast(nameof(LogMessengerType.OnConditionChanged), condition, token);

    /// <summary>
    /// The flag becomes a PassiveResultType because LogCheckPassiveActivate takes the enum, not a
    /// bool.
    /// </summary>
    public static void PassiveChecked(BasePassive passive, float roll, bool passed) =>
        Messenger.Broadcast(
            nameof(LogMessengerType.CheckPassiveActivate),
            passive,
            roll,
            passed ? BattleLogType.PassiveResultType.Success : BattleLogType.PassiveResultType.Fail
        );

    public static void PassiveActivated(string label, float before, float after) =>
        Messenger.Broadcast(nameof(LogMessengerType.PassiveActivate), label, before, after);

    public static void PassiveCounted(CharacterType side, BattleLogType.NormalizedLogType sheet, BasePassive passive) =>
        Messenger.Broadcast(nameof(LogMessengerType.PassiveNormalizeLog), side, sheet, passive);
}
