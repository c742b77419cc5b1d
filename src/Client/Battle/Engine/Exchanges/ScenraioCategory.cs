namespace Fivefold.Client.Battle.Engine.Exchanges;

/// <summary>Whether an exchange claims the stage for itself.</summary>
public enum ScenraioCategory
{
    Normal,
    Exclusive,
}
