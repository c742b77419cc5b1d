namespace Fivefold.Client.Battle.Rules.Staging;

/// <summary>The ceremonial motions that open and close a battle.</summary>
public enum ConventionMotionKey
{
    Win,
    Lose,
    EnterPlayer,
    EnterEnemy,
    GreetingPlayer,
    GreetingEnemy,
}
