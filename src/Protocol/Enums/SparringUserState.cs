namespace Fivefold.Protocol.Enums;

/// <summary>How the fight against one sparring opponent stands.</summary>
public enum SparringUserState
{
    Ready = -1,
    Lose = 0,
    Win = 1,
}
