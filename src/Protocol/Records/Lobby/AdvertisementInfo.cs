/*
 * Keeps the ad cooldown as a remaining amount, not as an end time.
 */
namespace Fivefold.Protocol.Records.Lobby;

/// <summary>The player's rewarded-ad state.</summary>
public sealed class AdvertisementInfo
{
    public string type = "";
    public long remaincooltimetick;
    public int daycount;
    public DateTime checkdate;
}
