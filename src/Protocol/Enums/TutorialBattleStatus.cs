namespace Fivefold.Protocol.Enums;

/// <summary>Whether the battle tutorial is finished.</summary>
public enum TutorialBattleStatus
{
    NotComplete,
    Complete,
}
