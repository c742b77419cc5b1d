namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>A reactive passive whose row gives a duration.</summary>
public abstract class Passive_BaseBuff(PassiveTable row, PassiveType type, PassiveTiming timing)
    : BasePassive(row, type, PassiveTraits.Active, timing)
{
    public int duration => table.duration;
}
