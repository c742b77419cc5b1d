namespace Fivefold.Protocol.Tables.Actors;

/// <summary>Why a formula gave no value.</summary>
public enum FormulaFault
{
    None,
    UnknownFormula,
    TooFewStats,
    TooFewParams,
}
