namespace Fivefold.Protocol.Enums;

/// <summary>Where the player stands in the chain of tutorial quests.</summary>
public enum TutorialStatus
{
    Intro,
    First_Ready,
    Quest_Ing,
    Quest_Complete,
    Tutorial_Complete,
    Tutorial_End,
}
