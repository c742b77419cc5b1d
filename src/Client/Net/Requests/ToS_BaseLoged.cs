namespace Fivefold.Client.Net.Requests;

/// <summary>A request of a logged-in player, which carries the authentication code current when it is sent.</summary>
public abstract class ToS_BaseLoged(string cmd, params (string Key, object? Value)[] values) : ToS_Base(cmd)
{
    public string? Auth => ProfileData.AuthentiCode;

    protected override Query Query =>
        values.Aggregate(Query.Opening("AuthentiCode", Auth), (query, pair) => query.Add(pair.Key, pair.Value));
}
