namespace Fivefold.Server.State;

/// <summary>All that the server knows of one player. The field names of these classes are the stored format.</summary>
sealed class Account
{
    public long Id;
    public DateTime Created;
    public string Nation = "";
    public string Nickname = "";
    public DateTime RenameLockedUntil;
    public bool AllowsPush;
    public bool AllowsNightPush;
    public SavedCharacter? Character;
}
