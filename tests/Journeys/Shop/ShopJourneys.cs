namespace Fivefold.Journeys.Shop;

public sealed class ShopJourneys
{
    internal const long GoldForGems = 9600401,
        AbilityScroll = 9600502,
        SkillScroll = 9600501,
        StarterBundle = 9600101,
        AbilityCard = 9600504,
        WelcomeBack = 9600601,
        BlackTigerOutfit = 9600512,
        Tonic = 5001;

    [Fact]
    public void GoodsAreBoughtForGemsAndGoldAPackageIsMailedAndRefusalsTakeNothing() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                // The live server set takes no developer commands, so the board offers none.
                Assert.False(Scenes.Find<MissionBoard>()!.btnCheat!.Node.ActiveSelf);
                var shop = OpenShop(game);

                var (gold, gems) = (Game.Gold, Gems);
                Buy(game, shop, ShopType.Gold, GoldForGems);
                Assert.Equal((gold + 1000, gems - 10), (Game.Gold, Gems));
                Buy(game, shop, ShopType.matter, AbilityScroll);
                Assert.Equal(gold + 1000 - 800, Game.Gold);

                // The bundle waits in the mailbox, which the box that says so opens.
                Buy(game, shop, ShopType.Package_condition, StarterBundle, settle: false);
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
                var mail = game.WaitFor<UI_Popup_Mail>();
                // It opens on the purchases, where the bundle waits, and not on the messages.
                game.StepUntil(() => mail.loaded.Count == 1);
                Assert.Equal(MailType.Shop, mail.shownKind);
                Assert.True(mail.tabs[(int)MailType.Shop].data.isEnable);
                Assert.False(mail.tabs[(int)MailType.Normal].data.isEnable);
                var topBar = Scenes.Find<UI_Common_TopBar>()!.Node;
                var hadTopBar = topBar.ActiveSelf;
                game.Click(Lines(mail).Single().btnGetMaill);
                game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
                // A package opens on the draws' stage first, and the top bar comes back with its pieces.
                game.PassDrawScene(Game.DrawScene.Watched);
                game.WaitFor<UI_Popup_GetReward>();
                game.Settle();
                Assert.Equal(hadTopBar, topBar.ActiveSelf);
                Assert.Equal(gold + 1000 - 800 + 3000, Game.Gold);
                Assert.Empty(mail.loaded);
                Assert.True(mail.nonMail.ActiveSelf);
                game.Click(mail.button_close!);
                game.Settle();

                // Ten gems left, short of the scroll: the box says so and leads to the gems.
                var stored = ServerRecord.OfServer();
                Select(game, shop, ShopType.matter);
                game.Click(Slot(shop, SkillScroll));
                var lacking = game.WaitFor<UI_Popup_ActionMessage>();
                Assert.True(game.ShowsText("113006".GetRegionString()));
                game.Click(lacking.confirmBtn);
                game.StepUntil(() => shop.selectedTab == (long)ShopType.Cash);
                Assert.Equal(stored, ServerRecord.OfServer());
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            },
            game =>
            {
                Store.FillAbilityCards(100);
                game.ToQuietLobby();
                var shop = OpenShop(game);
                var stored = ServerRecord.OfServer();
                Select(game, shop, ShopType.matter);
                game.Click(Slot(shop, AbilityCard));
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
                game.StepUntil(() => game.ShowsText("112029".GetRegionString()));
                game.Settle();
                Assert.Equal(stored, ServerRecord.OfServer());
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <summary>
    /// An outfit bought to its limit, tapped with fewer gems than its price, was said to want gems: the limit is the
    /// reason, and the server gives it.
    /// </summary>
    [Fact]
    public void GoodsBoughtToTheirLimitAreRefusedForTheLimitAndNotForThePrice() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                Store.Bought(BlackTigerOutfit, 1);
                game.ToQuietLobby();
                var shop = OpenShop(game);
                Select(game, shop, ShopType.matter);
                var slot = ShownSlot(game, shop, BlackTigerOutfit);
                Assert.True(Gems < slot.shopData.pricecash, "The account can pay for the outfit.");
                Assert.Equal(slot.shopData.buylimitcount, slot.shopData.buycount);
                var stored = ServerRecord.OfServer();

                game.Click(slot);
                var price = game.WaitFor<UI_Popup_ActionMessage>();
                Assert.False(game.ShowsText("113006".GetRegionString()));
                game.Click(price.confirmBtn);
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
                game.StepUntil(() => game.ShowsText(TableManager.instance.getSystemString("121")));
                game.Settle();
                Assert.Equal(stored, ServerRecord.OfServer());
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void APromotionGreetsOnTheSecondDayAndStaysAwayOnceRefused() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Assert.False(game.Shows<UI_ShopPromotion>());
            },
            game =>
            {
                game.Time.Advance(TimeSpan.FromDays(1));
                game.ToLobby();
                var promotion = game.WaitFor<UI_ShopPromotion>();
                // A guest is reminded to link the account as well; not now.
                game.StepSeconds(1);
                if (game.ShowsText("112017".GetRegionString()))
                    game.ClickText("112017".GetRegionString());
                game.Click(promotion.toggle_CheckBox);
                game.StepUntil(() => !game.Shows<UI_ShopPromotion>());
                // The offer covered the dojo; gone, it leaves the dojo and its buttons in view again.
                game.Settle();
                Assert.True(UIManager.instance.currScene!.IsActive);
                Assert.True(Scenes.Find<LobbyMainController>()!.lobbyUIPanel.IsActive);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            },
            game =>
            {
                game.Time.Advance(TimeSpan.FromDays(2));
                game.ToLobby();
                game.StepSeconds(5);
                Assert.False(game.Shows<UI_ShopPromotion>());
                Assert.True(game.Shows<UI_ShopBanner>());
            }
        );

    /// <summary>
    /// An offer waiting for the lobby opened as soon as its scene stood, and the page that the lobby was entered for,
    /// such as the course list on the way back from a course, then opened over it: the offer lay hidden beneath, and the
    /// back key closed the page first.
    /// </summary>
    [Fact]
    public void AnOfferWaitingForTheLobbyComesOverThePageThatTheLobbyWasEnteredFor() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_PrivateTraining");
            game.Click("btn_Training");
            game.WaitFor<UI_Popup_MasterTraining>();
            game.Settle();
            game.Click("btn_Course1");
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
            var course = game.WaitFor<UI_TrainingInfo>(limitSeconds: 90);
            // As a content's reply brings an offer.
            Messenger.Broadcast(
                MessengerType.ShopPromotionAdd,
                new ShopPopup { shopid = WelcomeBack, first = true },
                true
            );
            game.Click(course.btn_confirm);
            game.Settle();

            var list = game.WaitFor<UI_Popup_MasterTraining>();
            var offer = game.WaitFor<UI_ShopPromotion>();
            Assert.True(Game.IsReachable(offer.close.Node), "The offer lies beneath the page.");
            game.Back();
            game.StepSeconds(1);
            Assert.False(game.Shows<UI_ShopPromotion>());
            Assert.True(list.isShowed);
            Assert.False(UIManager.instance.currScene!.IsActive, "The offer bared the dojo behind the page.");
        });

    [Fact]
    public void OneMailIsTakenThenTheRestOverSeveralPages() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                Store.PostGifts(count: 30, gold: 10);
                game.ToQuietLobby();
                var gold = Game.Gold;
                game.Click("btn_Mail");
                var mail = game.WaitFor<UI_Popup_Mail>();
                game.StepUntil(() => mail.loaded.Count > 0);
                Assert.True(mail.loaded.Count < ProfileData.mailCount);

                var first = Lines(mail).First();
                var taken = first.mailData!.count;
                game.Click(first.btnGetMaill);
                var confirm = game.WaitFor<UI_Popup_PurchaseConfirm>();
                game.StepSeconds(1);
                // A gift shown once more is titled as the mailbox is, in the player's language, and its card stands clear
                // of its text.
                Assert.Equal("9600042".GetRegionString(), confirm.titleLabel!.Text);
                var card = confirm.itemPivot.GetAllInChildren<UI_RewardItem>().Single().Node.Get<Widget>()!;
                Assert.False(card.WorldArea.Overlaps(confirm.mailDescLabel.WorldArea));
                Assert.False(card.WorldArea.Overlaps(confirm.mailTitleLabel.WorldArea));
                game.Click(confirm.confirmBtn);
                game.WaitFor<UI_Popup_GetReward>();
                game.Settle();
                var pages = mail.loaded.Count;
                Assert.Equal(gold + taken, Game.Gold);

                // Turned to its end with the wheel over its frame, the list asks for the next page.
                var list = mail.scroll.Node.Parent!;
                for (var turn = 0; turn < 6 && mail.loaded.Count == pages; turn++)
                {
                    game.ScrollAt(Game.PointOf(list), -6);
                    game.StepSeconds(1);
                }
                Assert.True(mail.loaded.Count > pages);

                game.Click("btn_AllGet");
                game.WaitFor<UI_Popup_GetReward>();
                game.Settle();
                game.StepUntil(() => mail.loaded.Count == 1);
                Assert.Equal("News", mail.loaded.Single().title);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void TheDojosDailyGiftReadsInThePlayersLanguage() =>
        Journey.PlayIn(
            "ko",
            game =>
            {
                game.ToQuietLobby();
                game.Click("btn_Mail");
                var mail = game.WaitFor<UI_Popup_Mail>();
                game.StepUntil(() => mail.loaded.Count > 0);
                var gift = Lines(mail).Single(line => line.mailData!.itemid == (long)WealthType.Gold);
                Assert.Equal("도장에서 보내는 선물", gift.labelNormalName.Text);

                game.Click(gift.btnGetMaill);
                var confirm = game.WaitFor<UI_Popup_PurchaseConfirm>();
                Assert.Equal("도장에서 보내는 선물", confirm.mailTitleLabel.Text);
                Assert.Equal("내일 또 오세요.", confirm.mailDescLabel.Text);
            }
        );

    [Fact]
    public void TheShopOpenedOverTheFaceOffLeavesItReadyToTakeHerbs() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            game.StepSeconds(1);

            game.Click(game.WaitFor<UI_Common_TopBar>().btn_gold);
            var shop = game.WaitFor<UI_Shop>();
            game.StepUntil(() => shop.selectedTab == (long)ShopType.Gold);
            Assert.False(versus.Node.ActiveSelf);
            game.StepSeconds(1);
            game.Press(Key.Escape);
            game.StepUntil(() => versus.Node.ActiveSelf);

            game.Click(versus.Node.GetAllInChildren<BuffSlot>().First().btn_use);
            game.StepSeconds(1);
            Assert.True(ProfileData.IsUseMedicine());
        });

    // Over a screen such as the wardrobe, whose bar's shortcut opens the shop over it, the bar takes the shop's look at
    // once and the shop then puts the shortcuts away. Entered from the dojo, the look waited for the shop's page to
    // show, came after that and brought them back. Left, the shop gives the screen beneath its shortcuts again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShopEnteredFromTheDojoOrOverTheWardrobeLeavesTheBarWithoutItsShortcuts(bool overTheWardrobe) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var bar = game.WaitFor<UI_Common_TopBar>();
            var beneath = ContentType.MainLobby;
            if (overTheWardrobe)
            {
                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                game.WaitFor<UI_Popup_CostumeManagement>();
                game.Settle();
                beneath = ContentType.CostumeInventory;
                game.Click(bar.btn_gold);
                var shop = game.WaitFor<UI_Shop>();
                game.StepUntil(() => shop.selectedTab == (long)ShopType.Gold);
                Assert.True(shop.isPopup, "The shop opened from the wardrobe's bar is not over the wardrobe.");
            }
            else
                OpenShop(game);
            game.Settle();
            Assert.False(bar.btn_gold.Node.ActiveSelf, "The gold shortcut shows over the shop.");
            Assert.False(bar.btn_cash.Node.ActiveSelf, "The gems shortcut shows over the shop.");

            game.Press(Key.Escape);
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType == beneath);
            game.Settle();
            Assert.True(bar.btn_gold.Node.ActiveSelf, "The screen beneath the shop lost its gold shortcut.");
        });

    [Fact]
    public void AWayToTheOpenShopTurnsItToTheTabAndTheBackKeyStillLeavesIt() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var shop = OpenShop(game);
            Select(game, shop, ShopType.matter);

            // As a box that finds the gems short leads to them, with the shop open behind it.
            UIHelper.GoShop(null, ShopType.Cash);
            game.StepUntil(() => shop.selectedTab == (long)ShopType.Cash);
            Assert.False(shop.isPopup);
            game.Settle();

            // Not settled after: that would answer a question whether to quit the game.
            game.Press(Key.Escape);
            game.StepUntil(() =>
                !shop.IsRunning && CoreSystemContainer.Contents.currContentType == ContentType.MainLobby
            );
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
        });

    // Opened on the purchases after the bundle, the box showed the messages chosen too when it had last been open on them.
    [Fact]
    public void TheMailboxOpenedOnThePurchasesShowsThatTabAloneChosen() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.Settle();
            Assert.Equal(MailType.Normal, mail.shownKind);
            game.Click(mail.button_close!);
            game.Settle();

            var shop = OpenShop(game);
            Buy(game, shop, ShopType.Package_condition, StarterBundle, settle: false);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
            game.WaitFor<UI_Popup_Mail>();
            game.StepUntil(() => mail.loaded.Count == 1);
            Assert.Equal([false, true], mail.tabs.Select(tab => tab.data.isEnable));
        });

    /// <summary>
    /// The bundle brings tonics to the herb maker that the mailbox was opened over: its list showed the count from
    /// before until it was opened again.
    /// </summary>
    [Fact]
    public void TonicsTakenFromTheMailOverTheHerbMakerCountInItsList() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var shop = OpenShop(game);
            Buy(game, shop, ShopType.Package_condition, StarterBundle, settle: false);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
            game.Settle();
            game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
            game.Settle();

            game.Click("btn_Herbalist");
            var maker = game.WaitFor<UI_HerbsMedicinePopupController>();
            var tonics = maker.listParents.GetAllInChildren<UI_TrainerItemListElement>()[0];
            var before = HerbMedicine.Owned(Tonic);
            Assert.StartsWith($"{before} /", tonics.label_num.Text);
            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.Click(mail.tabs[(int)MailType.Shop].btn!);
            game.StepUntil(() => mail.shownKind == MailType.Shop && mail.loaded.Count == 1);
            game.Click(Lines(mail).Single().btnGetMaill);
            game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
            game.PassDrawScene(Game.DrawScene.Watched);
            game.WaitFor<UI_Popup_GetReward>();
            game.Settle();
            game.Click(mail.button_close!);
            game.Settle();

            Assert.True(HerbMedicine.Owned(Tonic) > before);
            Assert.StartsWith($"{HerbMedicine.Owned(Tonic)} /", tonics.label_num.Text);
        });

    [Fact]
    public void TheBackKeyClosesTheMailboxOpenedForABundleBeforeTheShop() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var shop = OpenShop(game);
            Buy(game, shop, ShopType.Package_condition, StarterBundle, settle: false);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.StepUntil(() => mail.shownKind == MailType.Shop && mail.loaded.Count == 1);
            game.Click(Lines(mail).Single().btnGetMaill);
            game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
            game.PassDrawScene(Game.DrawScene.Watched);
            game.WaitFor<UI_Popup_GetReward>();
            game.Settle();

            game.Back();
            game.Settle();
            Assert.False(mail.IsRunning);
            Assert.True(shop.IsRunning);
        });

    /// <summary>
    /// The mailbox hides the dojo behind the still backdrop as it opens, whether over the lobby or over the shop that
    /// the shop's own close then sets right; closed over the lobby, by its X or by the back key, it must bring it back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDojoComesBackWhenTheMailboxOpenedOverTheLobbyCloses(bool byBackKey) =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.StepUntil(() => mail.IsRunning);
            game.Settle();
            Assert.False(UIManager.instance.currScene!.IsActive);

            if (byBackKey)
                game.Back();
            else
                game.Click(mail.button_close!);
            game.Settle();
            Assert.False(mail.IsRunning);
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
            Assert.True(UIManager.instance.currScene!.IsActive);
            Assert.True(UIManager.instance.currContainer!.stage!.ActiveSelf);
            Assert.False(PersistantController.instance!.popupBack!.Node.ActiveSelf);
        });

    static int Gems => ProfileData.GetWealthData(WealthType.Cash)!.getValue();

    internal static UI_Shop OpenShop(Game game)
    {
        game.Click("btn_Shop");
        var shop = game.WaitFor<UI_Shop>();
        game.StepUntil(() => shop.selectedTab is not null);
        return shop;
    }

    internal static void Select(Game game, UI_Shop shop, ShopType tab)
    {
        var line = shop
            .tabScrollList.Node.Children.Select(child => child.Get<UI_Tab>())
            .First(line => line.Exists() && line.Node.ActiveSelf && line.data.id == (long)tab)!;
        if (shop.selectedTab != (long)tab)
            game.Click(line.btn!);
        game.StepUntil(() => shop.selectedTab == (long)tab);
    }

    internal static UI_ShopSlot Slot(UI_Shop shop, long id) =>
        shop.Node.GetAllInChildren<UI_ShopSlot>().First(slot => slot.Node.IsActive && slot.shopData.id == id);

    /// <summary>Turns the goods list with the wheel until the goods' line lies within it.</summary>
    internal static UI_ShopSlot ShownSlot(Game game, UI_Shop shop, long id)
    {
        for (var turn = 0; turn < 20; turn++)
        {
            var slot = shop
                .Node.GetAllInChildren<UI_ShopSlot>()
                .FirstOrDefault(slot => slot.Node.IsActive && slot.shopData.id == id);
            if (slot is not null && Game.Reachable.Contains(slot.Node))
                return slot;
            game.ScrollAt(Game.PointOf(shop.scrollList.Node.Parent!), -1);
            game.StepSeconds(0.3f);
        }
        return Slot(shop, id);
    }

    /// <summary>Buys goods as a guest does: the price, then the warning that a guest may lose what it buys.</summary>
    internal static void Buy(Game game, UI_Shop shop, ShopType tab, long id, bool settle = true)
    {
        Select(game, shop, tab);
        game.Click(ShownSlot(game, shop, id));
        game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
        game.StepSeconds(1);
        if (settle)
            game.Settle();
    }

    static IEnumerable<UI_MailSlot> Lines(UI_Popup_Mail mail) =>
        mail.Node.GetAllInChildren<UI_MailSlot>().Where(line => line.Node.IsActive && line.mailData is not null);
}
