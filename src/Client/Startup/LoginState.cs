namespace Fivefold.Client.Startup;

/// <summary>How far the login has come. From <see cref="GameStart"/> on, assets load from the bundles.</summary>
public enum LoginState
{
    none,
    Login,
    CreateAccount,
    UpdateNickname,
    GameStart,
}
