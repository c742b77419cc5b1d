using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Fivefold.Server.Routing;

/// <summary>The values of a request. Asking for one that is missing, malformed or out of range refuses the command.</summary>
sealed class QueryArgs(IQueryCollection query, string origin)
{
    const int MaxTextLength = 4096;

    /// <summary>The scheme, host and port at which the client reached the server.</summary>
    public string Origin => origin;

    public bool Has(string key) => query.ContainsKey(key);

    /// <summary>The text of a key, or null when it is absent or empty.</summary>
    public string? Optional(string key)
    {
        var values = query[key];
        Refusal.Unless(values.Count <= 1 && values.ToString().Length <= MaxTextLength);
        return values.ToString() is { Length: > 0 } text ? text : null;
    }

    public string Text(string key) => Optional(key) ?? throw Refusal.BadRequest;

    public bool Bool(string key) => bool.TryParse(Text(key), out var value) ? value : throw Refusal.BadRequest;

    public long Long(string key, long min = 0, long max = long.MaxValue) => Number(Text(key), min, max);

    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    public int[] Ints(string key, int min = 0, int max = int.MaxValue) =>
        [.. Text(key).Split(';').Select(text => (int)Number(text, min, max))];

    /// <summary>An enum member by its exact name; a number is no name.</summary>
    public T Name<T>(string key)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text(key)) ? Enum.Parse<T>(Text(key)) : throw Refusal.BadRequest;

    static long Number(string text, long min, long max) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Refusal.BadRequest;
}
