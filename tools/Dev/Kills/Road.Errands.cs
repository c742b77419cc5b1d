namespace Fivefold.Dev.Kills;

// The errands that a start runs beside training and sparring, one a round, so that the kills fall in every content
// that pays or charges: each asks the server through the client's own requests, whose replies bring the profile up to
// date as a screen's would; the coach's course runs through its own screens, for its timed scene is the moment to kill
// in. An errand that the player cannot run now gives way to the next.
internal sealed partial class Road
{
    const long GoldForGems = 9600401,
        AbilityScroll = 9600502;
    const long SkillCardDraw = 1,
        AbilityCardDraw = 3,
        WardrobeDraw = 5;
    const int GemsForGold = 10,
        GemsPerDraw = 30;

    /// <summary>The spare cards of a family that the sale leaves, so that a level-up always finds a card and its material.</summary>
    const int KeptForLevelUp = 2;
    const int GoldJob = (int)ContentType.FocusGoldTraining;

    static NetworkManager Net => NetworkManager.instance;

    static int Held(WealthType currency) => ProfileData.GetWealthData(currency)?.getValue() ?? 0;

    public static readonly string[] ErrandNames =
    [
        "purchase",
        "draw",
        "mail",
        "bet",
        "season",
        "coach",
        "focus",
        "level-up",
        "sale",
    ];

    Func<bool> ErrandOf(string name) =>
        name switch
        {
            "purchase" => Purchase,
            "draw" => Draw,
            "mail" => Mail,
            "bet" => Bet,
            "season" => Season,
            "coach" => Coach,
            "focus" => Focus,
            "level-up" => LevelUp,
            _ => Sale,
        };

    /// <summary>
    /// Runs the errand of this turn, or the first after it that the player can run now. A start told to run one errand
    /// begins every turn with it.
    /// </summary>
    void RunErrand(int turn)
    {
        if (onlyErrand is { } chosen)
            turn = Array.IndexOf(ErrandNames, chosen);
        for (var tried = 0; tried < ErrandNames.Length; tried++)
        {
            var name = ErrandNames[(turn + tried) % ErrandNames.Length];
            errand = name;
            try
            {
                if (ErrandOf(name)())
                    return;
            }
            finally
            {
                errand = null;
                game.Settle();
            }
        }
    }

    /// <summary>Sends a request and waits for its reply; a refusal leaves its box up and fails the wait.</summary>
    T Ask<T>(string what, Action<PacketResponseComplete> send)
        where T : ToC_Base
    {
        T? reply = null;
        send(response => reply = response.Require<T>());
        game.StepUntil(() => reply is not null, 30, what);
        return reply!;
    }

    bool Purchase()
    {
        // Gems are changed for gold only beyond the price of a draw, so that draws bring the cards that level-ups spend.
        var item =
            Held(WealthType.Cash) >= GemsForGold + GemsPerDraw ? GoldForGems
            : Held(WealthType.Gold) >= 800 ? AbilityScroll
            : 0;
        if (item == 0)
            return false;
        Ask<ToC_EnterShop>("the shop's goods", done => Net.reqEnterShop(0, done));
        Ask<ToC_BuyShopItem>($"the purchase of {item}", done => Net.reqBuyShopItem(item, done));
        return true;
    }

    /// <summary>
    /// A free draw when one is due, or else one paid with a scroll, gems or gold: of the card draws and the wardrobe's,
    /// the one drawn least so far that the player can pay for.
    /// </summary>
    bool Draw()
    {
        var offers = Ask<ToC_GachaEnter>("the draws", done => Net.reqGachaEnter(done))
            .gachagoods.Values.SelectMany(tab => tab.goods.Values)
            .Where(goods => goods.id is SkillCardDraw or AbilityCardDraw or WardrobeDraw)
            .OrderBy(goods => goods.buycount)
            .ThenBy(goods => goods.id);
        foreach (var data in offers)
        {
            var offer = data.id;
            var family = offer switch
            {
                SkillCardDraw => ObjectType1st.Equipment,
                AbilityCardDraw => ObjectType1st.Passive,
                _ => ObjectType1st.Costume,
            };
            if (ProfileData.currInventory.inventory(family).Count >= 40)
                continue;
            var free = TableManager.instance.getFreeCooltimeTable(FreeCoolTimeType.Gacha, offer);
            var isFree = free is not null && ProfileData.GetFreeCooltime((int)free.id).IsNullOrEmpty();
            long? pay = isFree ? 0 : data.cost.Where(CanPay).Select(cost => (long?)cost.Key).FirstOrDefault();
            if (pay is not { } payKey)
                continue;
            Ask<ToC_GachaBuy>($"the draw {offer} paid with {payKey}", done => Net.reqGachaBuy(offer, payKey, done));
            return true;
        }
        return false;

        static bool CanPay(KeyValuePair<long, int> cost) =>
            ProfileData.GetWealthData(cost.Key) is { } wealth
                ? wealth.getValue() >= cost.Value
                : new[] { ObjectType2nd.Equipment_Book, ObjectType2nd.Passive_Book }.Any(kind =>
                    ProfileData.currInventory.getCount(cost.Key, kind) >= cost.Value
                );
    }

    /// <summary>
    /// Takes a mail. When the box is empty, buys a bundle that the shop sends by mail, the first on sale that the player
    /// can pay for, and takes its mail: the daily gift alone leaves too few for the kills to find one.
    /// </summary>
    bool Mail()
    {
        if (TakeMail())
            return true;
        var shop = Ask<ToC_EnterShop>("the shop's goods", done => Net.reqEnterShop(0, done));
        var bundle = shop
            .shopgoods.Values.SelectMany(tab => tab.goods.Values)
            .OrderBy(goods => goods.id)
            .FirstOrDefault(goods =>
                TableManager.instance.getItemTable(goods.itemid) is { type1: ObjectType1st.Package }
                && (goods.buylimitcount < 1 || goods.buycount < goods.buylimitcount)
                && (
                    goods.pricecash > 0
                        ? Held(WealthType.Cash) >= goods.pricecash
                        : Held(WealthType.Gold) >= goods.pricegold
                )
            );
        if (bundle is null)
            return false;
        Ask<ToC_BuyShopItem>($"the bundle {bundle.id}", done => Net.reqBuyShopItem(bundle.id, done));
        if (!TakeMail())
            throw new JourneyException($"The bundle {bundle.id} was paid for, and no mail brought it.");
        return true;
    }

    /// <summary>Takes the first mail of either box that holds something, if there is one.</summary>
    bool TakeMail()
    {
        foreach (var kind in new[] { MailType.Normal, MailType.Shop })
        {
            var box = Ask<ToC_GetMailBox>($"the {kind} mails", done => Net.reqGetMailBox(kind, -1, done));
            if (box.mailbox.FirstOrDefault(mail => mail.count > 0) is { } letter)
            {
                Ask<ToC_GetMailItem>($"mail {letter.idx}", done => Net.reqGetMailItem(letter.idx, done));
                return true;
            }
        }
        return false;
    }

    /// <summary>At night, stakes a coin on a game of the underground, bets a round and collects or settles.</summary>
    bool Bet()
    {
        if (onlyErrand == "bet")
            ComeToTheUnderground();
        // A game of the underground spends energy too, which a tired player lacks.
        if (
            TimeManager.currentTimeZone != TimeZone.Night
            || Held(WealthType.BlackMarketCoin) < 1
            || !ExhaustionManager.instance.isAvailable(ContentType.Underground_Gamble, false, false)
        )
            return false;
        Ask<ToC_UndergroundStart>("the stake", done => Net.reqUndergroundStart(done));
        Ask<ToC_UndergroundBetting>("the bet", done => Net.reqUndergroundBetting(0, done));
        Ask<ToC_UndergroundEnd>("the pot", done => Net.reqUndergroundCompleteReward(done));
        return true;
    }

    /// <summary>
    /// Brings a start aimed at the bet to a game that it can stake, as a player who wants a bet would: the underground
    /// opens only at night, which comes once the day's actions are spent, and takes a coin, which an ended season's
    /// reward brings. Left to the road's rounds, a start killed at its first errand seldom lives to see either, and the
    /// coins that the account began with are soon staked. Nothing of this is the bet's moment, so none of its requests
    /// can be the one that the kill waits for.
    /// </summary>
    void ComeToTheUnderground()
    {
        errand = null;
        var stake = TableManager.instance.getUndergroundConfig()?.gambleEnterCoin ?? 1;
        if (Held(WealthType.BlackMarketCoin) < stake)
        {
            var fame = CoreSystemContainer.Fame;
            if (fame.status != LeagueStatus.REWARD)
                PassSeason(fame);
            if (fame.status == LeagueStatus.REWARD)
            {
                errand = "season";
                var claimed = false;
                fame.leagueRankingReward(() => claimed = true);
                game.StepUntil(() => claimed, 30, "the season's reward");
                errand = null;
                game.Settle();
            }
        }
        PassThe(TimeZone.Day);
        RestFor(ContentType.Underground_Gamble);
        errand = "bet";
    }

    /// <summary>Spends the slot's actions on a training and a fight a turn, until the other slot comes.</summary>
    void PassThe(TimeZone slot)
    {
        for (var turn = 0; turn < SlotTurns && TimeManager.currentTimeZone == slot; turn++)
        {
            TrainOnce(turn);
            if (TimeManager.currentTimeZone == slot)
                SparOnce();
        }
    }

    /// <summary>
    /// How many turns of a training and a fight a slot may take before the start gives up on the next: each spends an
    /// action or two of the ten that a slot holds.
    /// </summary>
    const int SlotTurns = 12;

    /// <summary>Claims an ended season's reward, or fights a league battle while the season is open and energy lasts.</summary>
    bool Season()
    {
        var fame = CoreSystemContainer.Fame;
        if (onlyErrand == "season" && fame.status != LeagueStatus.REWARD)
            PassSeason(fame);
        if (fame.status == LeagueStatus.REWARD)
        {
            var claimed = false;
            fame.leagueRankingReward(() => claimed = true);
            game.StepUntil(() => claimed, 30, "the season's reward");
            return true;
        }
        if (
            !fame.isFameEnter(false, null)
            || !ExhaustionManager.instance.isAvailable(ContentType.Fame_Battle, false, false)
        )
            return false;
        Ask<ToC_RankingBattleFind>("a league opponent", done => Net.reqRankingBattleFind(false, done));
        Ask<ToC_RankingBattleStart>("the league battle", done => Net.reqRankingBattleStart(done));
        var result = ProfileData.currPlayer.level % 2 == 0 ? GameState.Victory : GameState.Defeat;
        Ask<ToC_RankingBattleComplete>("the league result", done => Net.reqRankingBattleComplete(result, done));
        return true;
    }

    /// <summary>
    /// Passes the rest of the running season, as a player who comes back after its end. Its claim falls due once a
    /// season, which a start killed in its first errand never lives to see: a start aimed at the season comes to the
    /// season's end first, so that the kill meets the claim on its way.
    /// </summary>
    void PassSeason(FameSystem fame)
    {
        var left = CoolTimeSystem
            .instance.getCoolTimeData(CoolTimeType.Content, (long)ContentCoolTimeType.FameLeague)
            ?.GetRemainTime();
        if (left is not { } ticks)
            return;
        game.Time.Advance(TimeSpan.FromTicks(ticks) + TimeSpan.FromSeconds(1));
        game.StepUntil(() => fame.status == LeagueStatus.REWARD, 10, "the season's end");
    }

    /// <summary>
    /// Trains the next coach course that is affordable through the coach's screens, as a player does: the list, the
    /// price, the timed course and its result, then back to the lobby; or claims the all-clear once every one is
    /// cleared. The coach trains only by day.
    /// </summary>
    bool Coach()
    {
        // A start aimed at the coach that comes at night spends the night first, none of which is the coach's moment.
        if (onlyErrand == "coach" && TimeManager.currentTimeZone == TimeZone.Night)
        {
            errand = null;
            PassThe(TimeZone.Night);
            errand = "coach";
        }
        if (TimeManager.currentTimeZone != TimeZone.Day)
            return false;
        game.Click("btn_PrivateTraining");
        var menu = game.WaitFor<UI_Popup_TrainingMenu>();
        game.StepSeconds(0.6f);
        if (menu.masterTrainingLock.IsActive)
        {
            CloseInLobby<UI_Popup_TrainingMenu>();
            return false;
        }
        game.Click(menu.btn_Training);
        var list = game.WaitFor<UI_Popup_MasterTraining>();
        game.StepUntil(() => list.serverInfo is not null, 30, "the coach's courses");
        var cleared = list.serverInfo!.cleartrainingids;
        if (list.serverInfo.isallclear)
        {
            game.Click(list.rewardGetBtn);
            game.Settle();
            LeaveCoach();
            return true;
        }
        var rows = TableManager.instance.getMasterTrainingTable();
        var index = rows.FindIndex(row => !cleared.Contains(row.id) && Held(row.priceType) >= row.priceValue);
        if (index < 0 || !ExhaustionManager.instance.isAvailable((ContentType)rows[index].contentsid, false, false))
        {
            LeaveCoach();
            return false;
        }
        game.Click($"btn_Course{index + 1}");
        var price = game.WaitFor<UI_Popup_ActionMessage>();
        // From the start's request to the result that the settling's reply brings, the course runs.
        errand = CoachCourse;
        game.Click(price.confirmBtn);
        var result = game.WaitFor<UI_TrainingInfo>(limitSeconds: 90);
        errand = "coach";
        game.Click(result.btn_confirm);
        game.Settle();
        LeaveCoach();
        return true;
    }

    /// <summary>The moment from a coach course's start to its result.</summary>
    public const string CoachCourse = "coach-course";

    /// <summary>
    /// Closes the course list and the training menu beneath it, wherever the course's end left them. Each is waited for
    /// until it has gone from the screen, for the back key pressed while one is still fading reaches the lobby, which
    /// asks whether to quit.
    /// </summary>
    void LeaveCoach()
    {
        game.StepUntil(
            () => game.IsIn(SceneState.mainlobby) && !UIManager.instance.isLoading,
            60,
            "the lobby after the coach"
        );
        game.Settle();
        CloseIfShown<UI_Popup_MasterTraining>();
        CloseIfShown<UI_Popup_TrainingMenu>();
        game.WaitForScene(SceneState.mainlobby);
    }

    void CloseIfShown<T>()
        where T : PopupBase
    {
        if (!game.Shows<T>())
            return;
        game.Back();
        game.StepUntil(() => !game.Shows<T>(), 10, $"{typeof(T).Name} to close");
        game.Settle();
    }

    /// <summary>Runs the gold job of focus training for a period or two, reporting each, and stops.</summary>
    bool Focus()
    {
        if (ExhaustionManager.instance.getExhaustion() < 2)
            return false;
        var period = TableManager.instance.getFocusTrainingTable(GoldJob)!.standradTime;
        var start = Ask<ToC_FocusTrainingStart>("a focus run", done => Net.reqFocusTrainingStart(GoldJob, done));
        var periods = 1 + ProfileData.currPlayer.level % 2;
        game.Time.Advance(TimeSpan.FromSeconds(period * periods) - TimeSpan.FromMilliseconds(start.gaugems));
        game.StepSeconds(0.2f);
        // The periods spend energy, which the replies bring back as the focus screen takes them.
        var update = Ask<ToC_FocusTrainingUpdate>(
            "the run's periods",
            done => Net.reqFocuseTrainingUpdate(GoldJob, periods, done)
        );
        ExhaustionManager.instance.refresh(update.energy);
        var end = Ask<ToC_FocusTrainingEnd>("the run's stop", done => Net.reqFocusTrainingEnd(GoldJob, 0, done));
        ExhaustionManager.instance.refresh(end.energy);
        return true;
    }

    /// <summary>Spends an unequipped card on another of its family, as the card's page does.</summary>
    bool LevelUp()
    {
        LoadCards();
        foreach (var family in new[] { ObjectType1st.Passive, ObjectType1st.Equipment })
        {
            var spare = Spare(family);
            var target = spare.FirstOrDefault(card => card.pLevel is { } level && level.currLevel < level.maxLevel);
            var material = spare.FirstOrDefault(card => card != target);
            if (target is null || material is null || target.pLevel!.getLevelupCost([material]) > Held(WealthType.Gold))
                continue;
            var done = false;
            target.pLevel.levelUpWithMaterial([material.pItem!.serverIdx], () => done = true);
            game.StepUntil(() => done, 30, "the card's level-up");
            ProfileData.currInventory.removeItem(material.pItem.serverIdx);
            return true;
        }
        return false;
    }

    /// <summary>Sells an unequipped card of a family that has more spare than a level-up needs.</summary>
    bool Sale()
    {
        LoadCards();
        var card = SpareToSell();
        // A start aimed at the sale that has no card to spare draws one, or the new account it begins with never sells.
        if (card is null && onlyErrand == "sale")
        {
            errand = "draw";
            if (Draw())
                card = SpareToSell();
            errand = "sale";
        }
        if (card is null)
            return false;
        var sold = false;
        card.pItem!.sell(() => sold = true);
        game.StepUntil(() => sold, 30, "the card's sale");
        return true;
    }

    static BaseObject? SpareToSell() =>
        new[] { ObjectType1st.Equipment, ObjectType1st.Passive }
            .Select(Spare)
            .FirstOrDefault(spare => spare.Count > KeptForLevelUp)
            ?.Last();

    /// <summary>
    /// Fetches the cards as the card pages do: the sign-in brings only those in the slots, and the rest come when a
    /// page asks for its kind.
    /// </summary>
    void LoadCards()
    {
        foreach (var kind in Equipment.Kinds.Append(ObjectType2nd.Ability_Card))
        {
            var loaded = false;
            ProfileData.currInventory.loadInventory(kind, _ => loaded = true);
            game.StepUntil(() => loaded, 30, $"the {kind} cards");
        }
    }

    /// <summary>
    /// The cards of a family that no slot holds. A card fetched with its kind does not know that a slot holds it, so
    /// the preset is asked as well, as the card page does.
    /// </summary>
    static List<BaseObject> Spare(ObjectType1st family) =>
        ProfileData
            .currInventory.inventory(family)
            .FindAll(card =>
                card.pItem is { } item
                && card.pEquip?.isEquipped != true
                && !ProfileData.currPlayer.currEquipSlotPreset.isEquippedItem(card.type2, item.serverIdx)
            );
}
