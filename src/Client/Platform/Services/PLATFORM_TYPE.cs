namespace Fivefold.Client.Platform.Services;

/// <summary>The kinds of sign-in, as the server numbers them.</summary>
public enum PLATFORM_TYPE
{
    guest = 1,
    facebook = 2,
    google = 3,
}
