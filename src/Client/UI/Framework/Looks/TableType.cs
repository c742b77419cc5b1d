namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>The string table that a label's key belongs to.</summary>
public enum TableType
{
    None,
    FixTable,
    VariableTable,
    SystemTable,
}
