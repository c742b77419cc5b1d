namespace Fivefold.Protocol.Enums;

/// <summary>The outcomes of a login, which travel in the reply's status.</summary>
public enum LoginStatus
{
    LoggedIn = 1,
    UnknownGuest = 101,
    UnknownPlatform = 102,
    NoCharacter = 103,
    Barred = 127,
}
