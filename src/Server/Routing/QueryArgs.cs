using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Fivefold.Server.Routing;

/// <summary>The values of a request. Asking for one that is missing, malformed or out of range refuses the command.</summary>
sealed class QueryArgs(IQueryCollection query, string origin, ArgsProbe? probe = null)
{
    const int MaxTextLength = 4096;

    /// <summary>The scheme, host and port at which the client reached the server.</summary>
    public string Origin => origin;

    public bool Has(string key) => query.ContainsKey(key);

    /// <summary>The text of a key, or null when it is absent or empty.</summary>
    public string? Optional(string key)
    {
        probe?.Saw(key, "text", required: false);
        return Lookup(key);
    }

    public string Text(string key)
    {
        probe?.Saw(key, "text");
        return Lookup(key) ?? Refuse(key, "is missing");
    }

    public bool Bool(string key)
    {
        probe?.Saw(key, "bool");
        var text = Lookup(key) ?? Refuse(key, "is missing");
        return bool.TryParse(text, out var value) ? value : Refuse<bool>(key, "is no bool");
    }

    public long Long(string key, long min = 0, long max = long.MaxValue)
    {
        probe?.Saw(key, "number");
        return Number(key, Lookup(key), min, max);
    }

    public int Int(string key, int min = 0, int max = int.MaxValue) => (int)Long(key, min, max);

    public int[] Ints(string key, int min = 0, int max = int.MaxValue)
    {
        probe?.Saw(key, "numbers");
        return
        [
            .. (Lookup(key) ?? Refuse(key, "is missing")).Split(';').Select(text => (int)Number(key, text, min, max)),
        ];
    }

    /// <summary>Server indexes joined with ';', each named once.</summary>
    public long[] Longs(string key, long min = 0, long max = long.MaxValue)
    {
        probe?.Saw(key, "numbers");
        return [.. (Lookup(key) ?? Refuse(key, "is missing")).Split(';').Select(text => Number(key, text, min, max))];
    }

    /// <summary>An enum member by its number, which lies between two members.</summary>
    public T Number<T>(string key, T min, T max)
        where T : struct, Enum
    {
        probe?.Saw(key, "number of " + typeof(T).Name);
        var value = Number(key, Lookup(key), Convert.ToInt64(min), Convert.ToInt64(max));
        return (T)Enum.ToObject(typeof(T), value);
    }

    /// <summary>An enum member by its exact name; a number is no name.</summary>
    public T Name<T>(string key)
        where T : struct, Enum
    {
        probe?.Saw(key, "name of " + typeof(T).Name);
        var text = Lookup(key) ?? Refuse(key, "is missing");
        return Enum.GetNames<T>().Contains(text)
            ? Enum.Parse<T>(text)
            : Refuse<T>(key, "is no name of " + typeof(T).Name);
    }

    string? Lookup(string key)
    {
        var values = query[key];
        Refusal.Unless(values.Count <= 1 && values.ToString().Length <= MaxTextLength);
        return values.ToString() is { Length: > 0 } text ? text : null;
    }

    // A probe sees every read through, whatever value it is given, so only the form of a value is checked.
    long Number(string key, string? text, long min, long max) =>
        text is null ? Refuse<long>(key, "is missing")
        : !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? Refuse<long>(key, "is no number")
        : probe is not null || (value >= min && value <= max) ? value
        : throw Refusal.BadRequest;

    string Refuse(string key, string fault) => Refuse<string>(key, fault);

    T Refuse<T>(string key, string fault)
    {
        probe?.Fail(key, fault);
        throw Refusal.BadRequest;
    }
}
