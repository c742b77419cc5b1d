namespace Fivefold.Client.Platform;

/// <summary>The kinds of device that the server tells apart.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IOS,
}
