namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>A passive that changes what skills cost. It draws for the log, but never fails.</summary>
public abstract class StaminaCostPassive(PassiveTable row, PassiveType type, PassiveTraits traits)
    : BasePassive(row, type, traits, PassiveTiming.OnUseSkill)
{
    protected override object[] descriptionArguments(PassiveNumbers numbers) =>
        [GetPercentString(numbers.prob1), GetPercentString(numbers.value1)];

    protected override void onSuccessActivation(Battler fighter)
    {
        refreshRates();
        BalanceTrace.PassiveChecked(this, rate1, passed: true);
        base.onSuccessActivation(fighter);
        if (currToken is { } token)
            changeCost(token);
        count(fighter);
    }

    protected virtual void changeCost(SkillToken token) { }
}

/// <summary>The skill in flight costs more stamina.</summary>
public sealed class Passive_AddStaminaCost(PassiveTable row)
    : StaminaCostPassive(row, PassiveType.add_stamina_cost, PassiveTraits.Active)
{
    protected override void changeCost(SkillToken token)
    {
        var before = token.finalStaminaCost;
        token.addStaminaCost(value1);
        BalanceTrace.PassiveActivated("스태미너 소모값", before, token.finalStaminaCost);
    }
}

/// <summary>The owner's skills cost less stamina from set-up on.</summary>
public sealed class Passive_CutStaminaCost(PassiveTable row)
    : StaminaCostPassive(row, PassiveType.cut_stamina_cost, PassiveTraits.Active | PassiveTraits.SkillStat);
