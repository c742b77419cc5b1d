namespace Fivefold.Client.Net.Platform;

/// <summary>The analytics event service.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
