namespace Fivefold.Client.Platform;

/// <summary>The analytics event service.</summary>
public interface IAnalytics
{
    void LogEvent(string name);
}
