namespace Fivefold.Client.Startup;

/// <summary>The two base addresses of a server set.</summary>
public sealed class ServerAddresses
{
    /// <exception cref="ArgumentException">An address is neither HTTPS nor plain HTTP on this machine.</exception>
    public ServerAddresses(Uri game, Uri? content = null)
    {
        Game = Checked(game) + "/";
        Content = Checked(content ?? game);
    }

    /// <summary>Ends in "/", since command paths do not begin with one.</summary>
    public string Game { get; }

    /// <summary>Does not end in "/", since content paths begin with one.</summary>
    public string Content { get; }

    // Every request carries the authentication code, which must not cross a network in the clear.
    static string Checked(Uri address) =>
        address.IsAbsoluteUri
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address.GetLeftPart(UriPartial.Path).TrimEnd('/')
            : throw new ArgumentException($"{address} must be an https address, or an http one on this machine.");
}
