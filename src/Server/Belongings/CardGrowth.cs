namespace Fivefold.Server.Belongings;

/// <summary>
/// How a card grows when others are spent on it, reckoned exactly as the client previews it: each level needs the
/// need-exp formula at that level, a material gives its material-exp formula at its own level, and the gold is the
/// card's price per exp times the exp spent.
/// </summary>
sealed record CardGrowth(
    int MaxLevel,
    int StarGrade,
    FormulaTable? NeedExp,
    float NeedExpParam,
    FormulaTable? MaterialExp,
    float MaterialExpParam,
    FormulaTable? Price,
    float PricePerExp
)
{
    const int EquipmentPriceFormula = 2601;
    const int AbilityPriceFormula = 6003;

    public static CardGrowth Of(GameTables tables, EquipmentTable row) =>
        new(
            row.maxLevel,
            row.starGrade,
            Formula(tables, row.needExp_formula),
            row.needExp_outerParam,
            Formula(tables, row.materialExp_formula),
            row.materialExp_outerParam,
            Formula(tables, EquipmentPriceFormula),
            row.levelupCost_outerParam
        );

    public static CardGrowth Of(GameTables tables, PassiveSkillTable row) =>
        new(
            row.maxLevel,
            row.starGrade,
            Formula(tables, row.needExpFormula),
            row.needExpOuterParam,
            Formula(tables, row.materialExpFormula),
            row.materialExpOuterParam,
            Formula(tables, AbilityPriceFormula),
            row.levelupCost_outerParam
        );

    public int NeedAt(int level) => Evaluate(NeedExp, NeedExpParam, level);

    /// <summary>What a card of this row gives, at its level, when it is spent.</summary>
    public int MaterialAt(int level) => Evaluate(MaterialExp, MaterialExpParam, level);

    /// <summary>The gold for spending this much exp, as the client shows it before asking.</summary>
    public int PriceOf(IEnumerable<int> materialExps) =>
        Price is null ? 0 : (int)materialExps.Sum(exp => Price.Evaluate([], [(int)PricePerExp, exp]));

    /// <summary>The level and exp after gaining some; the exp stops at 0 on the top level.</summary>
    public (int Level, int Exp) Gain(int level, int exp, int gained)
    {
        exp += gained;
        while (level < MaxLevel && NeedAt(level) is > 0 and var need && exp >= need)
        {
            exp -= need;
            level++;
        }
        return level >= MaxLevel ? (MaxLevel, 0) : (level, exp);
    }

    int Evaluate(FormulaTable? formula, float param, int level) =>
        (int)(formula?.Evaluate([level, StarGrade], [(float)Math.Round(param, 2)]) ?? 0);

    static FormulaTable? Formula(GameTables tables, int id) => tables.Formulas.GetValueOrDefault(id);
}
