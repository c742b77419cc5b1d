namespace Fivefold.Client.Startup.Prologue;

/// <summary>The showcase fight, whose manager starts itself when the step's group is switched on.</summary>
public sealed class ShowcaseStep4 : BaseShowcaseStepController
{
    public BattleManager_Showcase? showcaseBattleSystem;

    public override void endStep()
    {
        base.endStep();
        // A skip leaves the fight in the middle of a move, perhaps in slow motion.
        showcaseBattleSystem.OrNull()?.StopAllRoutines();
        Clock.Scale = 1;
    }
}
