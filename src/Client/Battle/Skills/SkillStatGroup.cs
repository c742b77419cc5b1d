namespace Fivefold.Client.Battle.Skills;

/// <summary>One number of a skill, with the growth formula that produces it.</summary>
public sealed class SkillStatGroup
{
    private int formulaTableId;
    private float[] outerParams = [];
    private FormulaTable? formulaTable;

    public SkillStatType type { get; private set; }
    public float exactValue { get; private set; }

    /// <summary>The value rounded to two decimals.</summary>
    public float currValue => MathHelper.round2nd(exactValue);

    /// <summary>Binds the formula. The value stays as it is until the first <see cref="refresh"/>.</summary>
    public void setStat(SkillStatType stat, int formulaId, float[] parameters)
    {
        type = stat;
        formulaTableId = formulaId;
        outerParams = parameters;
        formulaTable = TableManager.instance.getFormula(formulaId);
    }

    public void setEmptyStat(SkillStatType stat) =>
        (type, formulaTableId, outerParams, formulaTable, exactValue) = (stat, 0, [], null, 0);

    public void refresh(float[] currStats)
    {
        if (formulaTable is null)
            Log.Info($"{type} has no formula table id : {formulaTableId}");
        else
            exactValue = formulaTable.getResult(currStats, outerParams);
    }

    public float previewResult(float[] previewStats) => formulaTable?.getResult(previewStats, outerParams) ?? 0;

    public void addStat(float value)
    {
        exactValue = currValue + value;
        if (type == SkillStatType.DownOccurRate)
            Log.Info($"{exactValue}");
    }

    public void setStatByTest(float value) => exactValue = value;
}
