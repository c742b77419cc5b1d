/*
 * Creates signature passives from two table rows: the pack main row gives the class and the base
 * main values, and the passive row feeds the formulas and description in BasePassive.
 * CreateMainPassive finds both rows, picks the class and refreshes it at level 1 before handing it
 * out. The main values are separate from value1 to value3, and a level refresh does not
 * recalculate them.
 */
namespace Fivefold.Client.Battle.Skills.Passives.Signature;

/// <summary>A base pack's signature effect, made from a pack main row and that row's passive row.</summary>
public abstract class MainPassive(
    UltimateSkillTable main,
    PassiveTable row,
    PassiveType type,
    PassiveTiming timing,
    PassiveTraits traits = PassiveTraits.Active
) : BasePassive(row, type, traits, timing)
{
    public UltimateSkillTable ultimateTable { get; } = main;
    public UltimateSkillTable.UltimateType ultimateType => ultimateTable.type;
    public PassiveTable passiveTable => table;
    public float mainvalue1 { get; protected set; } = main.val1_base;
    public float mainvalue2 { get; protected set; } = main.val2_base;
    /// <summary>
    /// Fixed at the row's base value, whereas subclasses may set the first two.
    /// </summary>
    public float mainvalue3 { get; } = main.val3_base;

    public static MainPassive? CreateMainPassive(long id)
    {
        if (TableManager.instance.getUltimateSkillList().Find(row => row.id == id) is not { } main)
        {
            Log.Warning("ultimate table is null : " + id);
            return null;
        }
        if (TableManager.instance.getPassiveTable(main.passiveId) is not { } row)
        {
            Log.Warning("passive table is null : " + main.passiveId);
            return null;
        }
        // A type without a class here gives null with no warning, unlike a missing row, so callers
        // have to handle null in either case.
        MainPassive? passive = main.type switch
        {
            UltimateSkillTable.UltimateType.SuperCounter => new Ultimate_SuperCounter(main, row),
            UltimateSkillTable.UltimateType.ArmourBreak => new Ultimate_ArmorBreak(main, row),
            UltimateSkillTable.UltimateType.Meditation => new Meditation(main, row),
            UltimateSkillTable.UltimateType.BoostedDamage => new Ultimate_BoostedDamage(main, row),
            UltimateSkillTable.UltimateType.IronBody => new Ultimate_IronBody(main, row),
            _ => null,
        };
        // Until this runs, the formula numbers are 0 and the description is empty.
        passive?.refreshFormula(1);
        return passive;
    }

    /// <summary>Takes a test asset's main values.</summary>
    public virtual void ApplyTestData(float value1, float value2, float value3) { }

    /// <summary>
    /// A stat without a cap row reads "0%".
    /// </summary>
    protected static string capPercent(StatusType stat) =>
        GetPercentString(TableManager.instance.getMaxValue(stat)?.limit_max ?? 0);

    protected void countAsMain(Battler fighter) => count(fighter, BattleLogType.NormalizedLogType.MainPassiveCount);
}
