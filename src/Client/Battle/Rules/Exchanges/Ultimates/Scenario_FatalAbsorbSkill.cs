namespace Fivefold.Client.Battle.Rules.Exchanges.Ultimates;

/// <summary>The fatal absorb: an opening that seizes the opponent, a hold for the ultimate's duration, and the release.</summary>
public sealed class Scenario_FatalAbsorbSkill() : Scenario_Ultimate<FatalAbsorb>(ScenarioType.FatalAbsorbSkill)
{
    protected override IEnumerator Opening()
    {
        yield return For(evaded ? ultimate.playActivateAttackEvade() : ultimate.playActivateAttack());
    }

    protected override IEnumerator Hold()
    {
        // The hold repeats its pair until the ultimate's duration is spent, and plays it once without one.
        var left = ultimate.duration;
        do
        {
            var length = MathF.Max(ultimate.playAttack(), 1f / Defines.DEFAULT_FRAME);
            yield return For(length);
            left -= length;
        } while (left > 0);
        yield return For(ultimate.endFatalAbsorb());
    }

    protected override IEnumerator Closing()
    {
        if (evaded)
            ultimate.endFatalAbsorb();
        yield return For(ultimate.playStance());
    }
}
