namespace Fivefold.Server.Routing;

/// <summary>Why a command was refused. Each code has a system string, and its number decides what the client does next.</summary>
enum ResultCode
{
    /// <summary>Returns to the title.</summary>
    UnknownAuthentication = 107,
    BadRequest = 108,
    NotOffered = 109,
    NotEnoughWealth = 111,
    NotEnoughEnergy = 112,
    LimitReached = 121,
    TooEarly = 122,
    ContentClosed = 123,
    NotEnoughItems = 124,
    LastIdentity = 125,

    /// <summary>Returns to the title.</summary>
    CannotSettle = 402,

    /// <summary>Returns to the title.</summary>
    ServerFault = 404,
}
