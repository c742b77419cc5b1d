namespace Fivefold.Client.Contents.Tutorial;

/// <summary>What the tutorial popup shows; its templates stand in this order.</summary>
public enum TutorialPopupType
{
    Intro,
    Lobby,
    Complete,
    TutorialEnd,
    BattleTutorialStart,
    BattleTutorialEnd,
}
