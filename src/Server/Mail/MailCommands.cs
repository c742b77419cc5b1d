namespace Fivefold.Server.Mail;

/// <summary>The mailbox: its pages of each kind, and taking what the mails hold.</summary>
static class MailCommands
{
    /// <summary>
    /// The client asks for the next page once its list has scrolled eight lines past the top of what it holds, so a
    /// page is longer than that and the lines that the list shows at once together.
    /// </summary>
    public const int PageSize = 20;

    /// <summary>The daily gift waits this long.</summary>
    static readonly TimeSpan GiftKeeps = TimeSpan.FromDays(7);

    const long DailyGold = 300;

    [Handles(Commands.GetMailBox)]
    static ToC_GetMailBox GetMailBox(PlayerContext player)
    {
        var (kind, after) = (player.Args.Name<MailType>("mailtype"), player.Args.Long("lastmailidx", min: -1));
        var letters = player.Store.Letters;
        return new()
        {
            mailcount = letters.Count(player.Account.Id, kind, player.Now),
            mailbox = [.. letters.Page(player.Account.Id, kind, after, PageSize, player.Now).Select(Describe)],
        };
    }

    [Handles(Commands.GetMailItem)]
    static ToC_GetMailItem GetMailItem(PlayerContext player)
    {
        var idx = player.Args.Long("mailitemidx");
        var letter = player.Store.Letters.Find(player.Account.Id, idx, player.Now);
        Refusal.Unless(letter is not null, ResultCode.NotOffered);
        if (Deliverable(player, letter) && player.FullInventoriesFor(letter.ItemId) is [_, ..] full)
            return new() { inventorystatus = (int)INVENTORY_STATUS.InventoryFull, inventoryfulllist = full };
        return new() { status = letter.Idx, reward = Take(player, letter) };
    }

    [Handles(Commands.GetAllMailItem)]
    static ToC_GetAllMailItem GetAllMailItem(PlayerContext player)
    {
        var kind = player.Args.Name<MailType>("mailtype");
        // Shop mails are taken one by one, each after a look at what was bought.
        Refusal.Unless(kind == MailType.Normal);
        var letters = player
            .Store.Letters.All(player.Account.Id, kind, player.Now)
            .Where(letter => Deliverable(player, letter))
            .ToList();
        var full = letters.SelectMany(letter => player.FullInventoriesFor(letter.ItemId)).Distinct().ToList();
        if (full.Count > 0)
            return new() { inventorystatus = (int)INVENTORY_STATUS.InventoryFull, inventoryfulllist = full };

        var reward = new REWARD_INFO();
        foreach (var letter in letters)
            reward.addReward(Take(player, letter));
        return new() { reward = reward };
    }

    /// <summary>Leaves the day's gift in the mailbox at the first entry of each day.</summary>
    public static void SendDailyGift(PlayerContext player)
    {
        var today = player.Now.Date;
        if (player.Character.LastGiftDay >= today)
            return;
        player.Character.LastGiftDay = today;
        player.Store.Letters.Send(
            new Letter(
                0,
                player.Account.Id,
                MailType.Normal,
                // String keys: the client shows them in the player's language.
                "9600049",
                "9600051",
                (long)WealthType.Gold,
                (int)DailyGold,
                0,
                player.Now,
                player.Now + GiftKeeps
            )
        );
    }

    static bool Deliverable(PlayerContext player, Letter letter) =>
        letter.Count > 0 && player.Tables.Items.ContainsKey(letter.ItemId);

    /// <summary>Gives what a mail holds, once: the mail goes in the same transaction.</summary>
    static REWARD_INFO Take(PlayerContext player, Letter letter)
    {
        player.Store.Letters.Remove(letter);
        return Deliverable(player, letter) ? player.GrantItem(letter.ItemId, letter.Count) : new();
    }

    static MAIL_DATA Describe(Letter letter) =>
        new()
        {
            idx = letter.Idx,
            mailtype = letter.Kind.ToString(),
            title = letter.Title,
            text = letter.Text,
            itemid = letter.ItemId,
            count = letter.Count,
            shopid = letter.ShopId,
            createtime = letter.Created,
            endtime = letter.Ends ?? default,
        };
}
