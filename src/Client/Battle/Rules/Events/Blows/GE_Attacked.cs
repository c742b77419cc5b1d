/*
 * Applies one strike in two steps. Prepare captures the token and its strike index, and Execute
 * checks them against the running skill scenario before Strike moves the defender or alters the
 * token, then deals the damage. A strike that fails a check is dropped, yet the step still
 * finishes.
 */
namespace Fivefold.Client.Battle.Rules.Events.Blows;

/// <summary>Lands one strike of the current skill token on the event's owner.</summary>
public sealed class GE_Attacked() : GameEvent(EventName.attacked)
{
    private SkillToken? token;
    private int strikeIdx;

    protected override void Prepare(Battler actor)
    {
        finishStep();
        // Captured here so that Execute lands this strike even if the board has since moved on to
        // another.
        token = board.currSkillToken;
        strikeIdx = token?.currStrikeIdx ?? 0;
        if (token?.skillType == ObjectType2nd.IntrusionAttack)
            actor.lookTargetNow();
    }

    protected override void Execute(Battler actor)
    {
        if (ScenarioManager.instance.currScenario is Scenario_Skill { currSkill: var useSkill })
        {
            // Indexes run from 0, so with a maxStrikeIdx of 3 the strikes 0 to 2 land and 3 is
            // refused.
            if (useSkill is null || token is null)
                Log.Error("GE_ATTACKED : used skill is null");
            else if (strikeIdx >= token.maxStrikeIdx)
                Log.Warning("Wrong strike idx");
            else
                Strike(actor, token, useSkill);
        }
        finishStep();
    }

    private void Strike(Battler defender, SkillToken use, BaseSkill skill)
    {
        if (!skill.hasUniqueDefenseMotion && skill.type2 is ObjectType2nd.Standard or ObjectType2nd.Active)
        {
            KnockBack(defender, skill.getNockbackDistance(strikeIdx, use.currGdh));
        }
        else if (skill is { hasUniqueDefenseMotion: true, type2: ObjectType2nd.Counter })
        {
            // Marks every entry as a hit, not just this strike's, and does so before takeDamage is
            // given the same token.
            for (var i = 0; i < use.gdhs.Count; i++)
                use.gdhs[i] = GDHType.hit;
        }

        // The defender is tested first, so a minion struck by a minion counts as
        // StoryMinionAttacked.
        var damage =
            defender.IsMinion ? DamageModule.DamageType.StoryMinionAttacked
            : target.Exists() && target.IsMinion ? DamageModule.DamageType.StoryMinionAttack
            : DamageModule.DamageType.Common;
        BattleHelper.takeDamage(damage, use);
    }

    private static void KnockBack(Battler defender, float distance)
    {
        // Pushes straight away from the opponent: a defender at x 5 facing one at x 2 with
        // distance 1 goes to x 6.
        if (distance > 0 && defender.target.Exists())
            defender.moveModule.nockBackMove(
                defender.position - (defender.target.position - defender.position).Normalized() * distance
            );
    }
}
