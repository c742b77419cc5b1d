/*
 * Collects key and value pairs as text in the order they are added, then formats them into a query
 * string. Formatting leaves the pairs unchanged, so one instance can give both the real URL and
 * the one for the log.
 */
using System.Text;

namespace Fivefold.Client.Net.Requests;

/// <summary>The query of a request URL. Every pair but an opening one follows an "&amp;", even right after the "?".</summary>
public sealed class Query
{
    /// <summary>
    /// Keys are matched in exact case, so a new secret value must be listed here under the very key
    /// that its request uses.
    /// </summary>
    static readonly HashSet<string> SecretKeys = ["AuthentiCode", "guestid", "googletoken", "facebooktoken", "token"];

    readonly List<(string Key, string Text)> pairs = [];
    bool hasOpening;

    public static Query Opening(string key, object? value) => new Query { hasOpening = true }.Add(key, value);

    public Query Add(string key, object? value)
    {
        // Ids are joined into one value, and the ";" is escaped later: 1 and 2 go out as "1%3B2".
        // A null becomes empty text, so its key is still sent.
        var text = value is IEnumerable<long> ids ? string.Join(';', ids) : value?.ToString();
        pairs.Add((key, text ?? ""));
        return this;
    }

    public Query AddIfSet(string key, string? value) => ExtensionMethod.IsNullOrEmpty(value) ? this : Add(key, value);

    public string Format(bool withSecrets)
    {
        var query = new StringBuilder("?");
        foreach (var (key, text) in pairs)
        {
            // A length of 1 means only the "?" is there. Opening("a", 1).Add("b", 2) gives
            // "?a=1&b=2", while the same pairs without an opening give "?&a=1&b=2".
            if (query.Length > 1 || !hasOpening)
                query.Append('&');
            query.Append(key).Append('=');
            // A withheld secret keeps its key and "=", so the log still shows that it was part of
            // the request.
            if (withSecrets || !SecretKeys.Contains(key))
                query.Append(Uri.EscapeDataString(text));
        }
        return query.ToString();
    }
}
