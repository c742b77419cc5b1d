namespace Fivefold.Client.Core.Staging;

/// <summary>Whether the player's model stays on its spot or wanders through all of them.</summary>
public enum SceneActorSettingType
{
    GroupActionRepeat,
    SoloActionStreaming,
}
