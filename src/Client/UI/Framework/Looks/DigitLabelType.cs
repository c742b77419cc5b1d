namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Whether a label groups the digits of a whole number.</summary>
public enum DigitLabelType
{
    DigitDivisionAllow,
    DigitDivisionPrevent,
}
