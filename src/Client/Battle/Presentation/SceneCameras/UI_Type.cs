namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>The pages of the character management screen that have a camera position.</summary>
public enum UI_Type
{
    none = -1,
    CharacterManagement_Lobby,
    CharacterManagement_Skill,
    CharacterManagement_Costume,
    last,
}
