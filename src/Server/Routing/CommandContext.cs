namespace Fivefold.Server.Routing;

/// <summary>One command under way: its values, its moment and the world that it acts on.</summary>
/// <param name="Now">Local calendar time, the one clock of every tick and date on the wire.</param>
record CommandContext(
    QueryArgs Args,
    DateTime Now,
    AccountStore Store,
    GameTables Tables,
    Random Random,
    ContentLibrary Content,
    ServerOptions Options
)
{
    /// <summary>The account whose authentication code the request carries.</summary>
    public Account Authenticate() =>
        (Args.Optional("AuthentiCode") is { } code ? Store.FindByCode(code) : null)
        ?? throw new Refusal(ResultCode.UnknownAuthentication);
}
