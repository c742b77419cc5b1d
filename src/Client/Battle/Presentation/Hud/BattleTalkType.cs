namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>Whether a spoken line belongs to a staged scene or announces a skill.</summary>
public enum BattleTalkType
{
    Direction,
    Skill,
}
