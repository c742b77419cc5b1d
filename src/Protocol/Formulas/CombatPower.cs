namespace Fivefold.Protocol.Formulas;

/// <summary>The terms of a character's combat power. A missing formula row makes its term 0.</summary>
public static class CombatPower
{
    public const int StatsFormula = 6601;
    public const int EquipmentFormula = 6602;
    public const int AbilityCardFormula = 6603;
    public const int BasePackFormula = 6604;

    /// <summary>The weighted sum of the five main stats, as <paramref name="stat"/> gives them.</summary>
    public static float OfStats(FormulaTable? weights, Func<StatusType, float> stat) =>
        weights is null
            ? 0
            : stat(StatusType.Vitality) * weights.inner_param1
                + stat(StatusType.Strength) * weights.inner_param2
                + stat(StatusType.Agility) * weights.inner_param3
                + stat(StatusType.Mental) * weights.inner_param4
                + stat(StatusType.Concentration) * weights.inner_param5;

    public static float OfEquipment(FormulaTable? weights, int starGrade, int classRank, int? level) =>
        weights is null
            ? 0
            : weights.inner_param1 * starGrade + weights.inner_param2 * classRank * (weights.inner_param3 * level ?? 1);

    public static float OfAbilityCard(FormulaTable? weights, int starGrade, int level) =>
        weights is null ? 0 : weights.inner_param1 * starGrade * (weights.inner_param2 * level);

    public static float OfBasePack(FormulaTable? weights, int level) =>
        weights is null ? 0 : weights.inner_param1 * level;
}
