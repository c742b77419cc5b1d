namespace Fivefold.Server.State;

/// <summary>A mail that waits for a player: a message, a gift or goods bought in the shop, a row each.</summary>
/// <param name="Ends">When the mail is gone, or null for one that waits for good.</param>
sealed record Letter(
    long Idx,
    long AccountId,
    MailType Kind,
    string Title,
    string Text,
    long ItemId,
    int Count,
    long ShopId,
    DateTime Created,
    DateTime? Ends
)
{
    public bool IsLiveAt(DateTime now) => Ends is not { } ends || now < ends;
}
