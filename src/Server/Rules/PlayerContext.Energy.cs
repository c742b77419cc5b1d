/*
 * Works out energy on demand from a stored amount and the time it was stored, so no timer has to
 * run; ChangeEnergy is what folds the recovered steps into that pair.
 */
namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    public int MaxEnergy => Tables.Number("Exhaustion_Max");

    public int Energy => (int)Math.Min(MaxEnergy, Character.Energy + RecoverySteps * (long)Recovery.val2);

    public ENERGY_INFO EnergyInfo =>
        new()
        {
            standardtime = Character.EnergySince,
            addvalue = Character.Energy,
            maxenergy = MaxEnergy,
        };

    VariableTable Recovery => Tables.Variable("Exhaustion_Recovery");

    TimeSpan RecoveryPeriod => TimeSpan.FromSeconds((int)Recovery.val1);

    long RecoverySteps => Math.Max(0, (Now - Character.EnergySince).Ticks / RecoveryPeriod.Ticks);

    /// <summary>Keeps the part of a recovery step that has already passed; none passes while energy is full.</summary>
    public void ChangeEnergy(long change)
    {
        var before = Energy;
        var isClockSound = Now >= Character.EnergySince;
        // With a 300-second period and 700 seconds gone, the start moves on by 600, so 100 still
        // count towards the next step. Energy is read beforehand because it depends on this value.
        Character.EnergySince =
            before < MaxEnergy && isClockSound ? Character.EnergySince + RecoverySteps * RecoveryPeriod : Now;
        Character.Energy = (int)Math.Clamp(before + change, 0, MaxEnergy);
    }
}
