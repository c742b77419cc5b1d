using System.CommandLine;

namespace Fivefold.Dev.Account;

/// <summary>
/// An account as a long-time player's stands: bags of skill and ability cards filled by draws until the server refuses
/// the next one for want of room, every costume, tonics and scrolls, the lobby's free gifts taken, and a month of shop
/// mails and a week of daily gifts in the mailbox, the oldest of each about to expire. Everything comes from the
/// server's own commands, so the cards, goods and mails are real rows given at the server's prices and within its
/// limits; the development set only pays those prices and adds a first handful of cards of every grade, which the draws
/// do not reach.
/// </summary>
internal sealed class LongTimePlayer
{
    /// <summary>How long shop goods wait in the mail, which sets how far back the account begins.</summary>
    static readonly TimeSpan ShopMailKeeps = TimeSpan.FromDays(30);

    /// <summary>How long the daily gift waits in the mail.</summary>
    static readonly TimeSpan GiftKeeps = TimeSpan.FromDays(7);

    /// <summary>How long after the game starts the oldest mails expire.</summary>
    static readonly TimeSpan OldestLeft = TimeSpan.FromHours(3);

    /// <summary>The package sold for gold without a limit, which is bought to fill the shop mails.</summary>
    const long SuppliesGoods = 9600202;

    /// <summary>Bought on the first day, and again on each of the gift days: more than a page of the mailbox.</summary>
    const int FirstDaySupplies = 5,
        DailySupplies = 3;

    /// <summary>Goods kept in the bag rather than the mail: the tonic, and the scrolls that pay for draws.</summary>
    static readonly (long Goods, int Times)[] BagGoods = [(9600503, 8), (9600501, 4), (9600502, 4)];

    /// <summary>The single and ten-card draws of skill cards and of ability cards.</summary>
    const long SkillDraw = 1,
        SkillTenDraw = 4,
        AbilityDraw = 3,
        AbilityTenDraw = 6;

    /// <summary>
    /// Cards of every grade and style that the development set adds first; few enough that no bag can overflow.
    /// </summary>
    const int FirstSkillCards = 40,
        FirstAbilityCards = 30;

    readonly Option<bool> option = new("--long-time-player")
    {
        Description =
            "Fills the account as a long-time player's: card bags drawn full, every costume, tonics and scrolls, the "
            + "lobby's free gift long since taken, and more than a page of mail, the oldest about to expire. Its league "
            + "season, begun a month back, is over, with its reward waiting in the league.",
    };

    /// <summary>What the bags and the mailbox held at the end, as the server counted them.</summary>
    string summary = "";

    public Option Option => option;

    public bool IsWanted { get; private set; }

    public void Read(ParseResult parsed) => IsWanted = parsed.GetValue(option);

    /// <summary>When the making of the account begins, for the rest of it to begin at <paramref name="rest"/>.</summary>
    public DateTimeOffset Start(DateTimeOffset rest) => IsWanted ? rest - ShopMailKeeps + OldestLeft : rest;

    public ServerTweaks Tweak(ServerTweaks tweaks) => IsWanted ? tweaks with { WardrobeFull = true } : tweaks;

    /// <summary>
    /// Fills the account, from a game in its lobby on the development set, and leaves the clock at <paramref name="rest"/>
    /// or just past it.
    /// </summary>
    public void Fill(Game game, DateTimeOffset rest)
    {
        if (!IsWanted)
            return;
        var asker = new Asker(game);
        asker.Buy(SuppliesGoods, FirstDaySupplies);
        // A gift a day at the first entry of the day, from the oldest that is still waiting.
        game.Time.Advance(rest - GiftKeeps + OldestLeft - game.Time.GetUtcNow());
        for (var day = 0; day < GiftKeeps.Days; day++)
        {
            if (day > 0)
                game.Time.Advance(TimeSpan.FromDays(1));
            var entry = asker.Ask<ToC_EnterLobby>(done => NetworkManager.instance.reqEnterLobby(isFirst: true, done));
            // A player of a month has long since taken the free gifts that greet him in the lobby.
            if (day == 0)
                foreach (var promotion in entry.shoppopuplist)
                    asker.Buy(promotion.shopid, 1);
            asker.Buy(SuppliesGoods, DailySupplies);
        }
        foreach (var (goods, times) in BagGoods)
            asker.Buy(goods, times);

        asker.Ask<ToC_CheatAddEquipment>(done => NetworkManager.instance.reqCheatAddEquipment(FirstSkillCards, done));
        asker.Ask<ToC_CheatAddPassive>(done => NetworkManager.instance.reqCheatAddPassive(FirstAbilityCards, done));
        asker.DrawUntilFull(SkillTenDraw, SkillDraw);
        asker.DrawUntilFull(AbilityTenDraw, AbilityDraw);

        if (rest > game.Time.GetUtcNow())
            game.Time.Advance(rest - game.Time.GetUtcNow());
        // The counts of the top bar's mail and the badges come with the next entry, as after any return to the dojo.
        asker.Ask<ToC_EnterLobby>(done => NetworkManager.instance.reqEnterLobby(isFirst: false, done));
        game.Settle();
        CloseThePromotions(game);
        summary = Tally(asker);
    }

    /// <summary>The most promotions that the days' first entries leave queued for the lobby.</summary>
    const int MostPromotions = 10;

    /// <summary>Each first entry of a day queues the shop's promotions, which the lobby then shows one by one.</summary>
    static void CloseThePromotions(Game game)
    {
        for (var round = 0; round < MostPromotions; round++)
        {
            game.StepSeconds(1);
            if (
                !Scenes
                    .FindAll<PopupBase>()
                    .Any(popup => popup is not MissionBoard && popup.Node.IsActive && popup.Node.InheritedAlpha() > 0)
            )
                return;
            game.Back();
        }
        throw new JourneyException("The lobby does not come to rest after the long-time player's days.");
    }

    public string Describe() => summary;

    static readonly (ObjectType2nd Kind, string Name)[] SkillBags =
    [
        (ObjectType2nd.Equipment_Active, "active"),
        (ObjectType2nd.Equipment_Technic, "technic"),
        (ObjectType2nd.Equipment_Counter, "counter"),
        (ObjectType2nd.Equipment_DownCombo, "down-combo"),
    ];

    static string Tally(Asker asker)
    {
        var cards = SkillBags.Select(bag =>
        {
            var held = asker.Ask<ToC_GetEquipmentItemInventory>(done =>
                NetworkManager.instance.reqGetEquipmentItemInventory(bag.Kind, done)
            );
            return $"{held.equipmentitem.Count} {bag.Name}";
        });
        var abilities = asker.Ask<ToC_GetPassiveItemInventory>(NetworkManager.instance.reqGetPassiveItemInventory);
        var costumes = asker.Ask<ToC_GetUserCostumeInventory>(NetworkManager.instance.reqGetUserConstumeInventory);
        return $", its bags at {string.Join(", ", cards)} and {abilities.passiveitem.Count} ability cards and "
            + $"{costumes.costume.Count} costumes, with {ProfileData.normalMailCount} gifts and "
            + $"{ProfileData.shopMailCount} shop mails waiting";
    }

    /// <summary>Sends the commands one at a time, as the game would, and pays their prices through the cheat.</summary>
    sealed class Asker(Game game)
    {
        readonly Dictionary<long, GACHA_DATA> offers = [];

        public T Ask<T>(Action<PacketResponseComplete> send)
            where T : ToC_Base
        {
            T? reply = null;
            send(response => reply = response.Require<T>());
            game.StepUntil(() => reply is not null, 60, typeof(T).Name);
            return reply!;
        }

        public void Buy(long goods, int times)
        {
            var row =
                TableManager.instance.getShopTable(goods)
                ?? throw new JourneyException($"The shop sells no goods {goods}.");
            var (currency, price) =
                row.pricecash > 0 ? (WealthType.Cash, row.pricecash) : (WealthType.Gold, row.pricegold);
            for (var time = 0; time < times; time++)
            {
                if (price > 0)
                    Pay(currency, price);
                var reply = Ask<ToC_BuyShopItem>(done => NetworkManager.instance.reqBuyShopItem(goods, done));
                if (reply.inventorystatus == (int)INVENTORY_STATUS.InventoryFull)
                    throw new JourneyException($"The bag is full for goods {goods}.");
            }
        }

        /// <summary>Draws ten at a time while the bags have room for ten, then one at a time until they have none.</summary>
        public void DrawUntilFull(long ten, long one)
        {
            if (offers.Count == 0)
                foreach (var tab in Ask<ToC_GachaEnter>(NetworkManager.instance.reqGachaEnter).gachagoods.Values)
                foreach (var (id, offer) in tab.goods)
                    offers[id] = offer;
            foreach (var draw in new[] { ten, one })
                while (Draw(draw)) { }
        }

        bool Draw(long id)
        {
            const long Gems = (long)WealthType.Cash;
            var price = offers[id].cost[Gems];
            Pay(WealthType.Cash, price);
            var reply = Ask<ToC_GachaBuy>(done => NetworkManager.instance.reqGachaBuy(id, Gems, done));
            if (reply.inventorystatus != (int)INVENTORY_STATUS.InventoryFull)
                return true;
            // Refused: what was given for it goes back.
            Ask<ToC_CheatWealth>(done => NetworkManager.instance.reqCheatWealth(WealthType.Cash, -price, done));
            return false;
        }

        void Pay(WealthType currency, int price) =>
            Ask<ToC_CheatWealth>(done => NetworkManager.instance.reqCheatWealth(currency, price, done));
    }
}
