namespace Fivefold.Client.UI.Common.Manual;

/// <summary>The topics of the manual popup.</summary>
public enum ManualButtonType
{
    GameIntroduce,
    CharacterInfo,
    Fatigue,
    Vigor,
    Arts,
    Secret,
    Battle,
}
