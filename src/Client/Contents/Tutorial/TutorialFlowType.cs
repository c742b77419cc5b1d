namespace Fivefold.Client.Contents.Tutorial;

/// <summary>The kinds of step in the script of a tutorial quest.</summary>
public enum TutorialFlowType
{
    End,
    AddComponent,
    ShowGuidePopup,
    ShowMenualPopup,
    HideMenualPopup,
    ShowScreenBlock,
    HideScreenBlock,
    ExcuteButtonEvent,
    ShowSpecialExhaustion,
    HideSpecialExhaustion,
    ShowHighlightPopup,
    HideHighlightPopup,
    End_Update,
    UpdateTutorial,
    ShowCompletePopup,
    ShowIntro,
    ShowOrder,
    GetRewardAndStart,
}
