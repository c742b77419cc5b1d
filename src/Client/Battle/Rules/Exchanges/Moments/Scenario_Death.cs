/*
 * Plays the death clip first and posts the death status one phase later, each phase waiting for
 * its events.
 */
namespace Fivefold.Client.Battle.Rules.Exchanges.Moments;

/// <summary>A fighter goes down for good.</summary>
public sealed class Scenario_Death() : BaseScenario(ScenarioType.Death)
{
    protected override void updatePrev()
    {
        // Skips only the clip; updateExec still posts the status.
        if (owner.isFallen || owner.IsMinion)
        {
            finishStep();
            return;
        }

        PostMotion(owner, target, BattleMotionType.death_normal);
        finishStepAfterEventCleared();
    }

    protected override void updateExec()
    {
        Post(owner, target, new GE_Status_Death(), 0);
        finishStepAfterEventCleared();
    }
}
