namespace Fivefold.Client.Battle.Rules.Exchanges;

/// <summary>Whether an exchange claims the stage for itself.</summary>
public enum ScenraioCategory
{
    Normal,
    Exclusive,
}
