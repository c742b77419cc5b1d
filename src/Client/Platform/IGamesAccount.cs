namespace Fivefold.Client.Platform;

/// <summary>The platform's games account.</summary>
public interface IGamesAccount
{
    bool IsSignedIn { get; }

    /// <summary>The current id token, empty while signed out.</summary>
    string IdToken { get; }

    void SignIn(Action<bool> onEnd);

    void SignOut();
}
