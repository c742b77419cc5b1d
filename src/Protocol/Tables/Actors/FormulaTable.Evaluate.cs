/*
 * Computes a growth formula's value from the row's constants and the caller's numbers. Definition
 * maps the row's id to a kind of expression and to the fewest stats and parameters it accepts.
 * Evaluate checks both spans against those counts before it reads them, while Computes and Divides
 * answer from the same mapping.
 */
namespace Fivefold.Protocol.Tables.Actors;

public sealed partial class FormulaTable
{
    private enum Shape
    {
        Unknown,
        Linear,
        ReversedLinear,
        Exponential,
        Parameter,
        Product,
        Stat,
    }

    /// <summary>Whether the formula's number stands for an expression; other rows only hold constants.</summary>
    public bool Computes => Definition.Shape != Shape.Unknown;

    /// <summary>Whether the expression divides by <see cref="inner_param2"/>.</summary>
    public bool Divides => Definition.Shape is Shape.Linear or Shape.ReversedLinear;

    /// <summary>
    /// An id without an arm here evaluates to 0 with UnknownFormula. The counts are minimum span
    /// lengths, not the numbers used: 2031 asks for three stats, while Linear reads only the first.
    /// Params must stay at 1 or more for known shapes, since Evaluate reads the first parameter
    /// before it looks at the shape.
    /// </summary>
    private (Shape Shape, int Stats, int Params) Definition =>
        id switch
        {
            (>= 1101 and <= 1103) or (>= 6201 and <= 6206) or (>= 6301 and <= 6303) => (Shape.Linear, 1, 1),
            2201 or 2401 => (Shape.Linear, 2, 1),
            2031 or 3031 or 4031 or 5031 => (Shape.Linear, 3, 1),
            2301 => (Shape.ReversedLinear, 2, 1),
            2101 or 6002 => (Shape.Exponential, 2, 1),
            1104 or 2701 or 6501 => (Shape.Parameter, 1, 1),
            2001 or 2501 or 6001 => (Shape.Parameter, 2, 1),
            >= 6211 and <= 6216 => (Shape.Parameter, 0, 1),
            2601 or 6003 => (Shape.Product, 0, 2),
            6401 => (Shape.Stat, 1, 1),
            _ => (Shape.Unknown, 0, 0),
        };

    /// <summary>The formula's value, or 0 when it has none. The row's limits are not applied.</summary>
    public float Evaluate(ReadOnlySpan<float> outerStats, ReadOnlySpan<float> outerParams) =>
        Evaluate(outerStats, outerParams, out _);

    /// <summary>
    /// The fault tells a computed 0 from a missing value.
    /// </summary>
    public float Evaluate(ReadOnlySpan<float> outerStats, ReadOnlySpan<float> outerParams, out FormulaFault fault)
    {
        var (shape, stats, parameters) = Definition;
        fault =
            shape == Shape.Unknown ? FormulaFault.UnknownFormula
            : outerStats.Length < stats ? FormulaFault.TooFewStats
            : outerParams.Length < parameters ? FormulaFault.TooFewParams
            : FormulaFault.None;
        if (fault != FormulaFault.None)
            return 0;

        var start = outerParams[0];
        // With start 100, inner_param1 3, inner_param2 10, inner_param3 1 and stat 6, Linear gives
        // 100 + 200 / 10 * 5 = 200 and ReversedLinear 100 - 200 / 10 * 5 = 0. The last arm serves
        // Parameter.
        return shape switch
        {
            Shape.Linear => start + (start * inner_param1 - start) / inner_param2 * (outerStats[0] - inner_param3),
            Shape.ReversedLinear => start
                + (start - start * inner_param1) / inner_param2 * (outerStats[0] - inner_param3),
            Shape.Exponential => start * MathF.Pow(inner_param2, outerStats[0] - inner_param1),
            Shape.Product => start * outerParams[1],
            Shape.Stat => outerStats[0],
            _ => start,
        };
    }
}
