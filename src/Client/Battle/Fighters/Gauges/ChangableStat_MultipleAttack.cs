/*
 * Charges by the kind of timing control and its outcome, adding the whole value at once rather
 * than a share for each strike.
 */
namespace Fivefold.Client.Battle.Fighters.Gauges;

/// <summary>The gauge of the multiple attack, which the timing controls of a crowd battle charge.</summary>
public sealed class ChangableStat_MultipleAttack : ChangableStat
{
    public override void use(float amount) => (currVal, state) = (currVal - amount, State.Using);

    public void charge(BattleState ownerState, BattleState targetState, StoryControllType control, bool success)
    {
        // A failed control is looked up too, at a rate of its own.
        var value = control switch
        {
            StoryControllType.Attack => success ? tuning.multiCharge_Succ_atk : tuning.multiCharge_Fail_atk,
            StoryControllType.Defense => success ? tuning.multiCharge_Succ_def : tuning.multiCharge_Fail_def,
            StoryControllType.Intrusion => success ? tuning.multiCharge_Succ_inc : tuning.multiCharge_Fail_inc,
            _ => 0,
        };
        // Only Filled blocks the charge by state; unlike in ChargingGauge, Using does not.
        if (!inSkillViewer && state != State.Filled && canAddGauge(ownerState, targetState) && canSupply(value))
            addGauge(value);
    }
}
