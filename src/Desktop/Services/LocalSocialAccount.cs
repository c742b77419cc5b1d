namespace Fivefold.Desktop.Services;

/// <summary>The social-network account, as a local identity. It has no screens with which to cover the game.</summary>
sealed class LocalSocialAccount(string file) : LocalIdentity(file), ISocialAccount
{
    public string AccessToken => Token;

    public void Activate(Action<bool> onGameShown) => Log.Info("Social account: activated");

    public void SignIn(IReadOnlyList<string> permissions, Action<bool> onEnd) => SignIn(onEnd);

    public void RequestProfileName(Action<string> onAnswer) => onAnswer("Local player");
}
