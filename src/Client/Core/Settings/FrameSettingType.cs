namespace Fivefold.Client.Core.Settings;

/// <summary>The frame setting: 30 or 60 frames a second.</summary>
public enum FrameSettingType
{
    Normal,
    High,
}
