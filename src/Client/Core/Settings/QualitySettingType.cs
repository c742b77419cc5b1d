namespace Fivefold.Client.Core.Settings;

/// <summary>The graphics quality, which is also the engine's quality level.</summary>
public enum QualitySettingType
{
    Low,
    Normal,
    High,
}
