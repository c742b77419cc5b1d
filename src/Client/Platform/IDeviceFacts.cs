namespace Fivefold.Client.Platform;

/// <summary>Facts about the device that the game runs on.</summary>
public interface IDeviceFacts
{
    DevicePlatform Platform { get; }

    string OperatingSystem { get; }

    string Model { get; }

    /// <summary>The two-letter region code, or the empty text.</summary>
    string RegionCode { get; }

    /// <summary>Asks for the advertising id. When this gives false, the device has none and never answers.</summary>
    bool RequestAdvertisingId(Action<string> onAnswer);

    /// <summary>Keeps the screen from dimming while the game runs.</summary>
    void KeepAwake();
}
