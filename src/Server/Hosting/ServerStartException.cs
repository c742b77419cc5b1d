namespace Fivefold.Server.Hosting;

/// <summary>The server cannot start, for a reason that its message gives in words fit for the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
