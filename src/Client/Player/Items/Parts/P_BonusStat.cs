namespace Fivefold.Client.Player.Items.Parts;

/// <summary>A bonus to one of the character's stats that grows with the item.</summary>
public sealed class P_BonusStat : IProperty
{
    private readonly BaseObject owner;
    private readonly float[] outerParams;
    private readonly FormulaTable? formulaTable;

    public P_BonusStat(BaseObject owner, StatusType statType, int formulaTableId, float[] outerParams)
    {
        this.owner = owner;
        this.statType = statType;
        this.formulaTableId = formulaTableId;
        this.outerParams = outerParams;
        statKindString = StringHelper.GetStatusName(statType);
        formulaTable = TableManager.instance.getFormula(formulaTableId);
        refresh();
    }

    public StatusType statType { get; }
    public int formulaTableId { get; }
    public int currStat { get; private set; }
    public string statKindString { get; set; }

    public void refresh() =>
        currStat = owner is { hasLevel: true, pLevel: { } level } ? getBonusStatPreviewValue(level.currLevel) : 0;

    public int getBonusStatCurrValue()
    {
        refresh();
        return currStat;
    }

    public int getBonusStatPreviewValue(int level) =>
        (int)(formulaTable?.getResult(owner.growthInputs(level), outerParams) ?? 0);
}
