/*
 * Answers the lobby's commands: the clock, the entry summary, and the confirmations that clear its
 * markers. EnterLobby gathers mail counts, shop lists, unlocks, new items, tutorial and ad state
 * into one reply, and only a first entry sends the daily gift and completes a taken lesson.
 * ContentsConfirm adds marks to the character's Confirmed, and UpdateInventoryEvent clears isnew
 * flags; the next EnterLobby reads both back.
 */
namespace Fivefold.Server.Lobby;

/// <summary>The game clock, and what the lobby shows on every entry.</summary>
static class LobbyCommands
{
    // The client words every content unlock as that of sparring, so no other is announced.
    const ContentType AnnouncedContent = ContentType.Sparring_MainLobby;
    /// <summary>
    /// Popup and Notice are each both an argument name that ContentsConfirm reads and the first
    /// part of a mark in Confirmed, so changing one alters the request format and orphans the marks
    /// already stored.
    /// </summary>
    const string Popup = "popup";
    const string Notice = "notice";

    [Handles(Commands.GameTimeSync, MidFlow = true)]
    static ToC_GameTimeSync GameTimeSync(PlayerContext player)
    {
        Refusal.Unless(player.Args.Long("characteridx") == player.CharacterIdx);
        return new()
        {
            playtimeslot = player.TimeSlot,
            playcount = player.Character.ActionPoints,
            gameday = player.Character.GameDay,
            serverrealtime = player.Now.Ticks,
        };
    }

    // Sent after every stat popup too, from any scene, so it changes nothing.
    [Handles(Commands.EnterLobby)]
    static ToC_EnterLobby EnterLobby(PlayerContext player)
    {
        var isFirst = player.Args.Bool("first");
        if (isFirst)
        {
            // Runs before the letters are counted below, so the day's gift is already in
            // normalmailcount.
            MailCommands.SendDailyGift(player);
            TutorialCommands.CompleteTakenLesson(player);
        }
        var letters = player.Store.Letters;
        return new()
        {
            normalmailcount = letters.Count(player.Account.Id, MailType.Normal, player.Now),
            shopmailCount = letters.Count(player.Account.Id, MailType.Shop, player.Now),
            // The client queues the promotions of every first entry, and never clears its queue.
            shoppopuplist = isFirst ? ShopCommands.Promotions(player) : [],
            shopbannerlist = ShopCommands.Banners(player),
            // Like the promotions, the notices are queued by the client on each first entry and shown once there.
            gamenoticelist = isFirst
                ?
                [
                    .. player.Options.Notices.Where(notice =>
                        notice.starttime <= player.Now && player.Now < notice.endtime
                    ),
                ]
                : [],
            eventinfo = new()
            {
                contentslist =
                [
                    .. UnlockedContents(player)
                        .Select(name => new ConfirmInfoContents
                        {
                            name = name,
                            popup = Seen(Popup, name),
                            notice = Seen(Notice, name),
                        }),
                ],
                unlockslotlist =
                [
                    .. UnlockedSlots(player)
                        .Select(slot => new ConfirmInfoUnlockSlot
                        {
                            id = slot.id,
                            type = slot.type.ToString(),
                            popup = Seen(Popup, slot.id),
                            notice = Seen(Notice, slot.id),
                        }),
                ],
                newitemlist = KindsWithNewItems(player.Character).ToDictionary(kind => kind, _ => true),
            },
            tutorial = TutorialCommands.Info(player),
            advertisementinfo = AdvertisementCommands.Describe(player),
        };

        // Tells whether ContentsConfirm has stored this mark; an unlock stays in the lists after
        // it is confirmed, with its flag set to true.
        bool Seen(string what, object unlock) => player.Character.Confirmed.Contains(Mark(what, unlock));
    }

    [Handles(Commands.ContentsConfirm)]
    static ToC_ContentsConfirm ContentsConfirm(PlayerContext player)
    {
        var args = player.Args;
        // A request with "name" confirms a content, otherwise "slotid" names a slot. If a "notice"
        // value is present it is the one confirmed, even when "popup" is there too.
        var (isContent, what) = (args.Has("name"), args.Has(Notice) ? Notice : Popup);
        var (unlock, isConfirmed) = (args.Text(isContent ? "name" : "slotid"), args.Bool(what));
        // Slot ids become text here to compare with the argument. Only what the player has
        // unlocked passes, which keeps arbitrary text out of Confirmed.
        var unlocked = isContent ? UnlockedContents(player) : UnlockedSlots(player).Select(slot => slot.id.ToString());
        Refusal.Unless(unlocked.Contains(unlock));

        // A false value is accepted but changes nothing: a mark that is already stored stays.
        if (isConfirmed)
            player.Character.Confirmed.Add(Mark(what, unlock));
        return new();
    }

    [Handles(Commands.UpdateInventoryEvent)]
    static ToC_UpdateInventoryEvent UpdateInventoryEvent(PlayerContext player)
    {
        // Costumes and ability cards are matched by name; any other kind is left to SkillCardsOf,
        // which is given the argument's key and not its value.
        var (character, kind) = (player.Character, player.Args.Text("inventorytype"));
        if (kind == nameof(ObjectType1st.Costume))
            character.Costumes.ForEach(costume => costume.isnew = false);
        else if (kind == nameof(ObjectType2nd.Ability_Card))
            character.AbilityCards.ForEach(card => card.isnew = false);
        else
            InventoryCommands.SkillCardsOf(player, "inventorytype").ForEach(card => card.isnew = false);
        return new();
    }

    /// <summary>
    /// Formats a slot's number and its text from a request alike, so slot 12 is "popup:12" both
    /// when it is confirmed and when EnterLobby looks it up.
    /// </summary>
    static string Mark(string what, object unlock) => $"{what}:{unlock}";

    /// <summary>
    /// Level 1 unlocks are there from the start and are not announced. At level 5, a limit of 2 or
    /// 5 counts, while 1 and 6 do not.
    /// </summary>
    static bool WasEarned(PlayerContext player, int level) => level > 1 && level <= player.Character.Level;

    static IEnumerable<string> UnlockedContents(PlayerContext player) =>
        WasEarned(player, player.Tables.Contents[(int)AnnouncedContent].limitLevel)
            ? [AnnouncedContent.ToString()]
            : [];

    static IEnumerable<UnlockSlotTable> UnlockedSlots(PlayerContext player) =>
        player.Tables.Slots.SelectMany(kind => kind).Where(slot => WasEarned(player, slot.levelLimit));

    /// <summary>
    /// Skill cards are listed under their own equipment type, the other two under one name each.
    /// Distinct is required, because EnterLobby makes these the keys of a dictionary, which throws
    /// on a duplicate.
    /// </summary>
    static IEnumerable<string> KindsWithNewItems(SavedCharacter character) =>
        character
            .SkillCards.Where(card => card.isnew)
            .Select(card => card.equipmenttype)
            .Concat(character.AbilityCards.Where(card => card.isnew).Select(_ => nameof(ObjectType2nd.Ability_Card)))
            .Concat(character.Costumes.Where(costume => costume.isnew).Select(_ => nameof(ObjectType1st.Costume)))
            .Distinct();
}
