namespace Fivefold.Client.Platform;

/// <summary>A notification to be shown at a moment of the device's clock.</summary>
public sealed record LocalNotification(int Id, DateTime Due, string Title, string Text, string Channel)
{
    public TimeSpan? RepeatsAfter { get; init; }
    public int Badge { get; init; }
    public IReadOnlyDictionary<string, string> UserData { get; init; } = new Dictionary<string, string>();
}
