using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Services;

/// <summary>The facts of a desktop computer.</summary>
sealed class DesktopDevice : IDeviceFacts
{
    public DevicePlatform Platform => DevicePlatform.Desktop;

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Model => RuntimeInformation.RuntimeIdentifier;

    public string RegionCode => App.SystemCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    public bool RequestAdvertisingId(Action<string> onAnswer) => false;

    // When a desktop's screen sleeps is its owner's choice.
    public void KeepAwake() { }
}
