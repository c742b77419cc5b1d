namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>How much of a fighter's HUD is in use.</summary>
public enum BattleHudMode
{
    Normal,
    Minion,
    Underground,
}
