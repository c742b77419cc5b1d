namespace Fivefold.Client.Battle.Rules.State;

/// <summary>The phase that a battle has reached.</summary>
public enum GamePattern
{
    Before,
    LoadComplete,
    Ready,
    During,
    End,
    After,
}
