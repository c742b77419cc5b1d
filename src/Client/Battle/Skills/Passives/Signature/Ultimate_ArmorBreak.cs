/*
 * Runs at OnUseSkill, picks one of two strengths by whether the current token is critical, and
 * hands this passive to the fighter as a stat buff.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>The owner's skills cut through endurance, and a critical one further still.</summary>
public sealed class Ultimate_ArmorBreak(UltimateSkillTable main, PassiveTable row)
    : MainPassive(main, row, PassiveType.ultimate_armorbreak, PassiveTiming.OnUseSkill)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [
            GetPercentString(numbers.value1),
            GetPercentString(numbers.value2),
            capPercent(StatusType.Penetrate_HE),
            capPercent(StatusType.Penetrate_GE),
        ];

    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        // Set before the buff call, which receives the whole passive, not a number. value2
        // replaces value1 rather than adding to it; without a token, value1 applies.
        mainvalue1 = currToken is { criticalOccured: true } ? value2 : value1;
        fighter.onApplyCharStatBuffStatus(this);
        BalanceTrace.PassiveActivated("[주패시브][피격&가드데미지 관통률 증가]", mainvalue1, 0);
    }
}
