namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>The rewards that can be looked at before they are earned.</summary>
public enum RewardInfoType
{
    Fame,
    StoryClear,
    StoryStageWin,
    StoryStageLose,
    MasterTraining,
    Mission,
    Sparring,
    SparringMission,
    TutorialComplete,
}
