namespace Fivefold.Client.Battle.Skills.Passives;

/// <summary>A passive's three probabilities and three values at one level.</summary>
public readonly record struct PassiveNumbers(
    float prob1,
    float prob2,
    float prob3,
    float value1,
    float value2,
    float value3
)
{
    /// <summary>The numbers that a row's formulas give at a level. One without a formula stays as it is.</summary>
    public PassiveNumbers At(int level, PassiveTable row)
    {
        return new(
            prob(0, prob1),
            prob(1, prob2),
            prob(2, prob3),
            value(0, value1),
            value(1, value2),
            value(2, value3)
        );

        float prob(int i, float current) => evaluate(row.rateFormulas[i], row.rateOuterParams[i], current);
        float value(int i, float current) => evaluate(row.valueFormulas[i], row.valueOuterParams[i], current);

        // Two decimals of a percentage.
        float evaluate(int formulaId, float outerParam, float current) =>
            MathHelper.round2nd(
                (TableManager.instance.getFormula(formulaId)?.getResult([level], [outerParam]) ?? current) * 100
            ) / 100;
    }
}
