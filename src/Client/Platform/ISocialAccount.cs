namespace Fivefold.Client.Platform;

/// <summary>The player's social-network account.</summary>
public interface ISocialAccount
{
    bool IsSignedIn { get; }

    /// <summary>The current access token, empty while signed out.</summary>
    string AccessToken { get; }

    /// <summary>Starts the service, which reports whenever its own screens cover or uncover the game.</summary>
    void Activate(Action<bool> onGameShown);

    void SignIn(IReadOnlyList<string> permissions, Action<bool> onEnd);

    void RequestProfileName(Action<string> onAnswer);

    void SignOut();
}
