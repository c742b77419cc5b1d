namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The controls that the tutorial can order the player to press.</summary>
public enum TutorialOderType
{
    ShowMenu,
    ShowSkillManagement,
    ShowBasePack,
    ShowEquipmentActive,
    OnClickCard,
    OnClickEquip,
    OnClickSlot,
    ShowPassvie,
    OnClickPassvieCard,
    ShowFocusTrainingGold,
    ShowFocusTrainingPoint,
    ShowFocusTrainingStat,
    OnClickSingleTraining,
    OnClickMasterTest1,
    OnClickGacha,
    OnClickMasterTest2,
    OnClickGachaTab,
    Max,
}
