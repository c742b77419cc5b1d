namespace Fivefold.Protocol.Enums;

/// <summary>The kinds of sign-in, which the client names to the server by number.</summary>
public enum PLATFORM_TYPE
{
    guest = 1,
    facebook = 2,
    google = 3,
}
