namespace Fivefold.Desktop.Services;

/// <summary>The games account, as a local identity.</summary>
sealed class LocalGamesAccount(string file) : LocalIdentity(file), IGamesAccount
{
    public string IdToken => Token;
}
