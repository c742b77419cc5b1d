namespace Fivefold.Protocol.Replies;

/// <summary>A reply that reports the totals of balances after its command. The client sets them; it never adds.</summary>
public interface ICarriesBalances
{
    /// <summary>The totals, in the order in which they are set.</summary>
    IEnumerable<(WealthType Currency, int Total)> Balances { get; }

    /// <summary>Whether the totals show at once, rather than after an amount that a screen holds back.</summary>
    bool ShowsAtOnce => false;
}
