/*
 * Raises the damage of the skill in flight when the owner's HP is at or below the share
 * mainvalue1. Each full mainvalue2 below that share adds value2 to the base boost value1, and the
 * result goes to the current token as a multiplier.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>Below a share of his HP the owner hits harder, and harder again for each further step down.</summary>
public sealed class Ultimate_BoostedDamage(UltimateSkillTable main, PassiveTable row)
    : MainPassive(main, row, PassiveType.ultimate_boosteddamage, PassiveTiming.OnUseSkill)
{
    public override void ApplyTestData(float value1, float value2, float value3)
    {
        // Zero or a negative number keeps the present threshold or step.
        if (value1 > 0)
            mainvalue1 = value1;
        if (value2 > 0)
            mainvalue2 = value2;
    }

    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [
            GetPercentString(mainvalue1),
            GetPercentString(numbers.value1),
            GetPercentString(mainvalue2),
            GetPercentString(numbers.value2),
        ];

    protected override object[] previewArguments(PassiveNumbers numbers) =>
        [
            GetPercentString(numbers.prob1),
            GetPercentString(numbers.value1),
            GetPercentString(numbers.prob2),
            GetPercentString(numbers.value2),
        ];

    protected override void onSuccessActivation(Battler fighter)
    {
        var hp = fighter.hpGauge;
        var isLow = hp.currVal <= hp.maxVal * mainvalue1;
        BalanceTrace.PassiveChecked(this, mainvalue1, isLow);
        if (!isLow)
            return;
        // The cast drops a partial step: with mainvalue1 0.5, mainvalue2 0.1 and HP at 25%, 0.25 /
        // 0.1 gives 2 steps. A step size of 0 would divide by zero, hence the guard.
        var steps = mainvalue2 > 0 ? (int)((mainvalue1 - hp.currVal / hp.maxVal) / mainvalue2) : 0;
        var boost = value1 + value2 * steps;
        currToken?.changeDamageParamBoost(1 + boost);
        base.onSuccessActivation(fighter);
        BalanceTrace.PassiveActivated("[주패시브][최종데미지 증가]", value1, boost);
        countAsMain(fighter);
    }
}
