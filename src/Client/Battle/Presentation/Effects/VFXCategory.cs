namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Which bundle folder a named effect is loaded from.</summary>
public enum VFXCategory
{
    LobbyEffect,
    BattleEffect,
}
