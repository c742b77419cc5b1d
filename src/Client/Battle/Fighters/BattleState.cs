/*
 * Tells the rest of the battle code what a fighter is busy with; idle, stanceAction and
 * stanceDuring count as waiting.
 */
namespace Fivefold.Client.Battle.Fighters;

/// <summary>What a fighter is doing.</summary>
public enum BattleState
{
    idle,
    fastStance,
    stanceAction,
    stanceDuring,
    specialAction,
    revengeAction,
    standardAttack,
    activeSkill,
    technic,
    downChain,
    contention,
    counter,
    finishSkill,
    multipleAttack,
    defense,
    dodge,
    dead,
    move,
    win,
    lose,
}
