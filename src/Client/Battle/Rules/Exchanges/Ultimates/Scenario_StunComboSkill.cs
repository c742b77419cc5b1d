namespace Fivefold.Client.Battle.Rules.Exchanges.Ultimates;

/// <summary>The stun combo: an opening blow, every combo pair once, and the last blow.</summary>
public sealed class Scenario_StunComboSkill() : Scenario_Ultimate<StunCombo>(ScenarioType.StunComboSkill)
{
    protected override IEnumerator Opening()
    {
        var attack = ultimate.playActivateAttacker(evaded);
        var defence = ultimate.playActivateDefender(evaded);
        yield return For(MathF.Max(attack, defence));
    }

    protected override IEnumerator Hold()
    {
        ultimate.idx = 0;
        var reach = Vector3.Distance(owner.position, target.position);
        for (var pair = 0; pair < ultimate.maxIdx; pair++)
        {
            // Each pair starts at the opening's reach, whatever ground the last reel took the defender over.
            target.StandOff(owner, reach);
            var attack = ultimate.playAttack();
            var defence = ultimate.playDefense();
            yield return For(MathF.Max(attack, defence));
        }
        var last = ultimate.playLastAttack();
        yield return For(MathF.Max(last, ultimate.playLastDefense()));
    }

    protected override IEnumerator Closing()
    {
        yield return For(ultimate.stance());
    }
}
