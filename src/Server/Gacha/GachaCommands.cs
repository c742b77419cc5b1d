namespace Fivefold.Server.Gacha;

/// <summary>The draws: the offers of each kind, paid or free draws, and the odds that the odds table states.</summary>
static class GachaCommands
{
    /// <summary>The free draw; any other pay key is a currency or an item.</summary>
    const long FreeDraw = 0;

    /// <summary>The single draws of skill and of ability cards, which the tutorial teaches.</summary>
    const long SkillCardOffer = 1,
        AbilityCardOffer = 3;

    [Handles(Commands.GachaEnter)]
    static ToC_GachaEnter Enter(PlayerContext player)
    {
        var tabs = new Dictionary<string, GACHA_TAB>();
        foreach (var offer in player.Tables.GachaOffers.Where(offer => IsOpen(player, offer)))
        {
            if (!tabs.TryGetValue(offer.type, out var tab))
                tabs[offer.type] = tab = new GACHA_TAB();
            tab.goods[offer.id] = Describe(player, offer);
        }
        return new() { gachagoods = tabs };
    }

    [Handles(Commands.GachaBuy)]
    static ToC_GachaBuy Buy(PlayerContext player)
    {
        var (id, payKey) = (player.Args.Long("id"), player.Args.Long("payid"));
        var offer = player.Tables.GachaOffers.Find(offer => offer.id == id);
        Refusal.Unless(offer is not null && IsOpen(player, offer), ResultCode.NotOffered);
        Refusal.Unless(payKey == FreeDraw || offer.cost.ContainsKey(payKey));
        var taught = payKey == FreeDraw ? TaughtReward(player, offer) : null;
        var free = payKey == FreeDraw ? FreeRow(player, offer) : null;
        if (payKey == FreeDraw && taught is null)
        {
            Refusal.Unless(free is not null && offer.freeRewardId > 0, ResultCode.NotOffered);
            Refusal.Unless(
                player.Now >= player.Character.FreeAgainAt.GetValueOrDefault((int)free.id),
                ResultCode.TooEarly
            );
        }

        if (FullInventories(player, offer, free is not null ? 1 : offer.gachaCount) is [_, ..] full)
            return new() { inventorystatus = (int)INVENTORY_STATUS.InventoryFull, inventoryfulllist = full };

        var reply = new ToC_GachaBuy { useitemid = payKey };
        if (taught is not null)
        {
            reply.free = true;
            player.TakeLesson();
        }
        else if (free is not null)
        {
            player.Character.FreeAgainAt[(int)free.id] = player.Now.AddSeconds(free.freeCooltime);
            (reply.free, reply.freetableidx) = (true, (int)free.id);
        }
        else
        {
            player.Take(
                payKey,
                offer.cost[payKey],
                IsCurrency(player, payKey) ? ResultCode.NotEnoughWealth : ResultCode.NotEnoughItems
            );
            reply.remaincount = player.Held(payKey);
        }
        player.Character.Drawn[id] = player.Character.Drawn.GetValueOrDefault(id) + 1;
        reply.reward =
            taught is { } lesson ? player.Grant(lesson)
            : free is not null ? player.Grant(offer.freeRewardId)
            : player.Grant(offer.rewardId, offer.gachaCount);
        return reply;
    }

    /// <summary>When an offer's event ends, if it has one.</summary>
    public static DateTime? EndOf(PlayerContext player, GachaOfferTable offer) =>
        offer.eventHours > 0 ? player.Account.Created.AddHours(offer.eventHours) : null;

    static bool IsOpen(PlayerContext player, GachaOfferTable offer) =>
        (EndOf(player, offer) is not { } end || player.Now < end)
        && (offer.eventLimitCount < 1 || player.Character.Drawn.GetValueOrDefault(offer.id) < offer.eventLimitCount);

    /// <summary>
    /// What the free draw of an offer gives while a tutorial quest teaches it and has not yet given it, whatever its cool
    /// time, which it leaves as it is: the skill card quest's draw brings an Active card, to be equipped in the quest
    /// after it.
    /// </summary>
    static long? TaughtReward(PlayerContext player, GachaOfferTable offer) =>
        Array.Find(TaughtDraws, draw => draw.Offer == offer.id)
            is { Teacher: not TutorialCategory.None and var teacher }
        && player.IsTeaching(teacher)
            ? LessonOf(player, offer)
            : null;

    static long LessonOf(PlayerContext player, GachaOfferTable offer) =>
        offer.id == SkillCardOffer ? player.Tables.Number("Tutorial_Gacha_Reward") : offer.freeRewardId;

    /// <summary>
    /// Gives what the tutorial's draws before a quest would have given, as drawn, for a chain that starts at that quest
    /// without the road to it.
    /// </summary>
    public static void GiveTaughtDrawsBefore(PlayerContext player, long quest)
    {
        foreach (var (offerId, teacher) in TaughtDraws)
        {
            if (quest <= TutorialCommands.TableIdOf(teacher))
                continue;
            var offer = player.Tables.GachaOffers.Find(offer => offer.id == offerId)!;
            player.Character.Drawn[offerId] = player.Character.Drawn.GetValueOrDefault(offerId) + 1;
            player.Grant(LessonOf(player, offer));
        }
    }

    static readonly (long Offer, TutorialCategory Teacher)[] TaughtDraws =
    [
        (SkillCardOffer, TutorialCategory.Equip_Skill_A),
        (AbilityCardOffer, TutorialCategory.Equip_Passive_A),
    ];

    static FreeCoolTimeTable? FreeRow(PlayerContext player, GachaOfferTable offer) =>
        player.Tables.FreeCoolTimes.Find(row =>
            row.contentsType == nameof(FreeCoolTimeType.Gacha) && row.contentsID?.Contains(offer.id) == true
        );

    static bool IsCurrency(PlayerContext player, long payKey) =>
        player.Tables.Items.TryGetValue(payKey, out var item) && item.type1 == ObjectType1st.Wealth;

    /// <summary>
    /// A draw can bring a card of any kind that the offer holds, so each of those inventories needs room for every
    /// card that the draw brings.
    /// </summary>
    static List<int> FullInventories(PlayerContext player, GachaOfferTable offer, int cards) =>
        [
            .. player
                .Tables.Rewards[offer.rewardId]
                .Concat(player.Tables.Rewards[offer.freeRewardId])
                .SelectMany(entry => player.FullInventoriesFor(entry.itemId, cards))
                .Distinct(),
        ];

    static GACHA_DATA Describe(PlayerContext player, GachaOfferTable offer) =>
        new()
        {
            id = offer.id,
            type = offer.type,
            cost = new(offer.cost),
            eventendticks = EndOf(player, offer)?.Ticks ?? 0,
            eventlimitcount = offer.eventLimitCount,
            buycount = player.Character.Drawn.GetValueOrDefault(offer.id),
            rewardid = offer.rewardId,
            freerewardid = offer.freeRewardId,
            titletext = offer.titleText,
            image = offer.image,
            newtag = offer.newTag,
            eventtag = offer.eventTag,
            chancetableid = $"{offer.chanceFirst};{offer.chanceLast}",
        };
}
