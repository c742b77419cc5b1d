namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>Dodges a skill by chance, for stamina, a limited number of times. The battle rules activate it.</summary>
public sealed class Passive_Dodge(PassiveTable row)
    : BasePassive(row, PassiveType.dodge, PassiveTraits.Evasion | PassiveTraits.Active, PassiveTiming.None)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.prob1), numbers.value1, limitcount];

    protected override void onSuccessActivation(Battler fighter)
    {
        base.onSuccessActivation(fighter);
        BalanceTrace.PassiveActivated("회피 패시브 발동", value1, limitcount);
        count(fighter);
    }
}
