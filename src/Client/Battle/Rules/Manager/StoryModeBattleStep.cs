namespace Fivefold.Client.Battle.Rules.Manager;

/// <summary>Who has the initiative in the next exchange of a crowd battle.</summary>
public enum StoryModeBattleStep
{
    /// <summary>An enemy rushes at the player, who answers on the ring.</summary>
    EnemyActive,

    /// <summary>An enemy cuts in, and the player counters.</summary>
    EnemyIntrusion,

    /// <summary>The player rushes at an enemy.</summary>
    UserAttack,
}
