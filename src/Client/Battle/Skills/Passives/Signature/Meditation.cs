/*
 * Ties a main passive to the OnHealStamina timing and supplies the two percentages of its
 * description; on activation its own code only calls the base and writes a trace, and changes no
 * stamina or HP itself.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>The owner regains more stamina, and some HP, between rounds.</summary>
public sealed class Meditation(UltimateSkillTable main, PassiveTable row)
    : MainPassive(
        main,
        row,
        PassiveType.ultimate_meditation,
        PassiveTiming.OnHealStamina,
        PassiveTraits.Active | PassiveTraits.CharStat
    )
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.value1), GetPercentString(numbers.value2)];

    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        BalanceTrace.PassiveActivated("[주패시브][체력&스태미나 회복]", value1, 0);
    }
}
