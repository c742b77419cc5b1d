namespace Fivefold.Client.Net.Requests;

/// <summary>One call to the game server: an HTTP GET whose whole content is its URL.</summary>
public abstract class ToS_Base(string cmd)
{
    public readonly string serverUrl = SelectGameOptionController.serverURL;

    /// <summary>Whether the wait indicator shows while the request is in flight.</summary>
    public bool onIndicator = true;

    public string cmd { get; } = cmd;

    public string url => serverUrl + cmd + Query.Format(withSecrets: true);

    /// <summary>The URL without the values that would let a reader of the log into the account.</summary>
    public string LoggableUrl => serverUrl + cmd + Query.Format(withSecrets: false);

    protected abstract Query Query { get; }
}
