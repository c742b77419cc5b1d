namespace Fivefold.Protocol.Enums;

/// <summary>The role of a character.</summary>
public enum CharacterType
{
    Player,
    Enemy,
    Minion,
    Midboss,
    BossMinion,
    Boss,
    NPC,
    Secretary,
}
