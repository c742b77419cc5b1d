namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>A passive that changes a capped stat; its description names the cap, then its own share.</summary>
public abstract class CappedPassive(
    PassiveTable row,
    PassiveType type,
    PassiveTraits traits,
    StatusType stat,
    CappedPassive.Cap cap,
    PassiveTiming timing = PassiveTiming.BattleStart
) : BasePassive(row, type, traits, timing)
{
    /// <summary>Which end of the cap row the description shows, and how.</summary>
    public enum Cap
    {
        Max,
        Min,
        MaxPercent,
        MinPercent,
    }

    public MaxValueTable? maxTable { get; } = TableManager.instance.getMaxValue(stat);

    protected override object[] descriptionArguments(PassiveNumbers numbers)
    {
        var limit = (cap is Cap.Max or Cap.MaxPercent ? maxTable?.limit_max : maxTable?.limit_min) ?? 0;
        return [cap is Cap.Max or Cap.Min ? limit : GetPercentString(limit), GetPercentString(numbers.value1)];
    }
}
