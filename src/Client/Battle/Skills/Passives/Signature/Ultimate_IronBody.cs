/*
 * Raises hit and guard endurance by value1 on activation at OnDecision, while total keeps the
 * running sum that is tested against value2. Attaching to a battle sets total back to 0, so no sum
 * carries over from the previous one.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>The owner's endurance stacks up over a battle, to a cap.</summary>
public sealed class Ultimate_IronBody(UltimateSkillTable main, PassiveTable row)
    : MainPassive(main, row, PassiveType.ultimate_ironbody, PassiveTiming.OnDecision)
{
    public float total { get; private set; }

    public override void attachBattle(Battler fighter)
    {
        total = 0;
        base.attachBattle(fighter);
    }

    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.value1), capPercent(StatusType.GuardEndurance), capPercent(StatusType.HitEndurance)];

    protected override void onSuccessActivation(Battler fighter)
    {
        var previous = total;
        total += value1;
        // A value2 of 0 or less turns the cap off. Leaving here also skips the base activation,
        // the status refresh and countAsMain.
        if (value2 > 0 && total >= value2)
            return;
        fighter.buffStatus.addStat(StatusType.HitEndurance, value1);
        fighter.buffStatus.addStat(StatusType.GuardEndurance, value1);
        base.onSuccessActivation(fighter);
        fighter.refreshBattleStatus();
        BalanceTrace.PassiveActivated("[주패시브][피격&가드데미지 감소율 증가]", previous, total);
        countAsMain(fighter);
    }
}
