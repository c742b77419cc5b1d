namespace Fivefold.Client.Battle.Fighters.Movement;

/// <summary>The kinds of motion that a waiting minion plays.</summary>
public enum MultiBattleActionType
{
    MoveLeft,
    MoveRight,
    MoveFront,
    MoveBack,
    QuickMoveFront,
    QuickMoveBack,
    Inplace,
    VeryQuickMoveFront,
}
