/*
 * Pays for a watched ad, within a cool time and a daily limit. Describe derives both from the
 * character's last ad time and count, and AdvertiseComplete refuses by that same description, so
 * what the client is shown and what is enforced agree.
 */
namespace Fivefold.Server.Lobby;

/// <summary>The reward for a watched ad, within a cool time and a daily limit.</summary>
static class AdvertisementCommands
{
    const string ButtonKey = "Ad_Mainlobby_Button";

    public static AdvertisementInfo Describe(PlayerContext player)
    {
        var last = player.Character.LastAd;
        var next = last.AddMinutes((int)player.Tables.Variable(ButtonKey).val2);
        return new()
        {
            type = ButtonKey,
            remaincooltimetick = Math.Max(0, (next - player.Now).Ticks),
            daycount = last.Date < player.Now.Date ? 0 : player.Character.AdsThatDay,
            checkdate = player.Now,
        };
    }

    [Handles(Commands.AdvertiseComplete)]
    static ToC_AdvertiseComplete AdvertiseComplete(PlayerContext player)
    {
        // Taken before LastAd changes, since daycount is 0 once the date has moved on: the first
        // ad of a day stores 1, not yesterday's count plus one.
        var before = Describe(player);
        Refusal.Unless(before.daycount < player.Tables.Number("Ad_ViewMaxPerDay"), ResultCode.LimitReached);
        Refusal.Unless(before.remaincooltimetick == 0, ResultCode.TooEarly);
        (player.Character.LastAd, player.Character.AdsThatDay) = (player.Now, before.daycount + 1);
        return new() { reward = player.Grant(player.Tables.Number(ButtonKey)), advertisementinfo = Describe(player) };
    }
}
