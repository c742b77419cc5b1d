/*
 * Strikes two enemies with one clip. The start phase switches the owner to a first enemy and
 * empties its gauge; the exec phase looks for a second, kept in newTarget so that OnEnded can
 * remove it from the owner's targets. Without a second, a finishing skill is queued and this
 * exchange terminates.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Attacks;

/// <summary>An attack on two enemies at once; with only one left it turns into a finishing skill.</summary>
public sealed class Scenario_MultipleAttack() : Scenario_Skill(ScenarioType.MultipleAttack)
{
    private const int ShowcaseSecondEnemy = 8;

    private Battler? newTarget;

    protected override void assignSkill() => currSkill ??= owner.getRandomSkillOfType(ObjectType2nd.MultipleAttack);

    protected override void updateStart()
    {
        BeginTurn();
        EventManager.instance.clearEventQueue();
        if (!InShowcase)
            owner.setTarget(battleSystem.getRandomEnemyExceptTarget());

        if (owner.target.Exists())
        {
            // The exchange's own target follows the switch, so that the later phases act on the
            // newly chosen enemy.
            target = owner.target;
            setGdh();
            TakeHold(BattleState.multipleAttack);
            owner.multiGauge.makeStatEmpty();
        }
        finishStep();
    }

    protected override void updateExec()
    {
        var token = Decide();
        Messenger.Broadcast(MessengerType.startShowcaseSkill);
        if (owner.target.Exists())
        {
            AnnounceUse();
            forcedMoveCenter(checkDown: true, checkTarget: false);
        }

        // Outside the showcase, the first enemy is already the owner's target, so excluding the
        // target yields a different one. In the showcase, index 8 needs at least nine enemies;
        // with fewer the result is null.
        newTarget = InShowcase
            ? battleSystem.enemies.ElementAtOrDefault(ShowcaseSecondEnemy)
            : battleSystem.getRandomEnemyExceptTarget();
        if (newTarget.Exists())
        {
            owner.addTarget(newTarget);
            token.targets = [target, newTarget];
            Post(owner, target, new GE_PlaySkillAnimation(currSkill, CharAnimState.MultipleAttack, newTarget), Untimed);
        }
        else
        {
            owner.setTarget(battleSystem.getNextEnemy());
            ScenarioManager.instance.addScenario(owner, battleSystem.enemies[0], new Scenario_FinishSkill());
            terminate();
        }
        finishStepAfterEventCleared();
    }

    protected override void updateAfter()
    {
        owner.stopLookTarget();
        finishStepAfterEventCleared();
        reorderCamera();
    }

    protected override void OnEnded()
    {
        base.OnEnded();
        // Still null if the exchange ended before its exec phase, and then there is nothing to
        // remove.
        if (newTarget.Exists())
            owner.removeTarget(newTarget);
        SendAllToStance();
        HideSkillCamera();
    }
}
