namespace Fivefold.Journeys.Shop;

public sealed class GachaJourneys
{
    [Fact]
    public void FreeAndPaidDrawsRevealTheirCardsAndChargeWhatTheySay() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var freeBadge = Scenes.Find<LobbyMainController>()!.freeAlarmObejct[0];
            Assert.True(freeBadge.ActiveSelf);
            var lobby = OpenLobby(game);

            // The skill cards' offer starts with its free draw, and then offers its prices.
            var skills = lobby.gachaList.slots[0];
            Assert.True(skills.freeShown);
            var cards = ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count;
            game.Click(skills.btnFree);
            // The scene loads under the fade, which carries the busy mark on every frame until the scene plays: the
            // request pump, idle again once the draw's reply is in, must not take it away.
            var (covered, unmarked) = (0, 0);
            game.StepUntil(
                () =>
                {
                    if (Scenes.Find<GachaController>() is { isShown: true })
                        return true;
                    if (TransitionManager.instance.IsCovered)
                    {
                        covered++;
                        if (!Scenes.FindAll<BusyCover>().Any(mark => mark.Node.IsActive))
                            unmarked++;
                    }
                    return false;
                },
                what: "the draw's scene"
            );
            Assert.True(covered > 1);
            Assert.Equal(0, unmarked);
            game.Host.Step();
            Assert.DoesNotContain(Scenes.FindAll<BusyCover>(), mark => mark.Node.IsActive);
            var result = game.ThroughDrawScene(Game.DrawScene.Watched);
            game.StepUntil(() => result.shownCards.Single().Node.IsActive);
            Assert.True(result.inOverview);
            game.Click(result.btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            Assert.Equal(cards + 1, ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count);
            game.StepUntil(() => !skills.freeShown && skills.objBtnGroupParent.ActiveSelf);

            // Gems ask first; the second card costs them.
            var gems = Gems;
            game.Click(skills.costButtons.First(button => button.costId == (long)WealthType.Cash).btn);
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
            result = game.ThroughDrawScene(Game.DrawScene.Skipped);
            game.StepSeconds(1);
            // A single card is laid out at once: the first back press shows that overview again, the second closes it.
            game.Back();
            game.Settle();
            Assert.True(game.Shows<UI_Popup_GachaResult>() && result.inOverview);
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            Assert.Equal(gems - 30, Gems);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

            // The ability cards' free draw; then their scroll, which the player lacks, says so and draws nothing.
            game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Passive)).btn!);
            game.Settle();
            var abilities = lobby.gachaList.slots[0];
            var abilityCards = ProfileData.currInventory.inventory(ObjectType1st.Passive).Count;
            game.Click(abilities.btnFree);
            game.Click(game.ThroughDrawScene(Game.DrawScene.Escaped).btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            Assert.Equal(abilityCards + 1, ProfileData.currInventory.inventory(ObjectType1st.Passive).Count);
            game.StepUntil(() => abilities.objBtnGroupParent.ActiveSelf);
            var stored = ServerRecord.OfServer();
            game.Click(abilities.costButtons.First(button => button.costId != (long)WealthType.Cash).btn);
            game.StepUntil(() => game.ShowsText("293025".GetRegionString()));
            game.Back();
            game.Settle();
            Assert.Equal(stored, ServerRecord.OfServer());

            // The odds state what the server draws with.
            game.Click(lobby.btnProbability);
            game.StepUntil(() => game.ShowsText("70%") && game.ShowsText("5%"));
            game.Back();
            game.Settle();
            Assert.True(game.Shows<UI_Popup_GachaLobby>());
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_GachaLobby>());
            // Both free draws are spent, though the dojo was switched off under the draws' scenes.
            game.Settle();
            Assert.False(freeBadge.ActiveSelf);

            // Opened again, it is built afresh from the server's list.
            lobby = OpenLobby(game);
            Assert.Equal(3, lobby.shownTabs.Count);
            Assert.Equal(3, lobby.gachaList.slots.Count(slot => slot.Node.ActiveSelf));
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void AScrollBoughtWhileTheLobbyIsOpenPaysForASkillCard() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            var skills = lobby.gachaList.slots[0];
            game.Click(skills.btnFree);
            game.Click(game.ThroughDrawScene(Game.DrawScene.Escaped).btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            game.StepUntil(() => skills.objBtnGroupParent.ActiveSelf);
            var scroll = skills.costButtons.Single(button => button.costId == SkillScroll);
            Assert.Equal(Color.Red, scroll.labelCost.Color);

            // The scroll comes in a reply while the lobby stays as it is; its price is then no longer in red.
            NetworkManager.instance.reqBuyShopItem(ScrollInShop);
            game.StepUntil(() => ProfileData.currInventory.getCount(SkillScroll, ObjectType2nd.Equipment_Book) == 1);
            game.Settle();
            Assert.Equal(Color.White, scroll.labelCost.Color);
            var cards = ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count;
            game.Click(scroll.btn);
            game.Click(game.ThroughDrawScene(Game.DrawScene.Escaped).btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            Assert.Equal(cards + 1, ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count);
            Assert.Equal(Color.Red, scroll.labelCost.Color);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    /// <remarks>
    /// The tutorial's scripted draw holds a slot in a layout of its own, and slots are reused across the tabs: once the
    /// quest is over, the slot shows its own offer's prices, in red only where the player is short.
    /// </remarks>
    [Theory]
    [InlineData(TutorialCategory.Equip_Skill_A)]
    [InlineData(TutorialCategory.Equip_Passive_A)]
    public void AfterATutorialDrawEverySlotShowsItsOwnOffersPrices(TutorialCategory quest) =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(quest);
            },
            game =>
            {
                var tutorial = TutorialManager.instance;
                game.ToLobby();
                // The quest is over once the scripted draw is paid; its scene and cards come after.
                game.FollowTutorialUntil(() => tutorial.tableID > (long)quest + 1, "the next quest");
                game.Click(game.ThroughDrawScene().btnComfim);
                game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
                var lobby = game.WaitFor<UI_Popup_GachaLobby>();
                game.StepSeconds(1);
                Assert.All(lobby.gachaList.slots.Where(slot => slot.Node.ActiveSelf), PricesAreTheOffers);
            }
        );

    static void PricesAreTheOffers(UI_GachaSlot slot)
    {
        var offer = slot.gachaData!;
        Assert.False(slot.objTutorialBtn.ActiveSelf, $"offer {offer.id} keeps the tutorial's button");
        if (!slot.objBtnGroupParent.ActiveSelf)
            return;
        var shown = slot
            .objBtnGroup.Where(group => group.ActiveSelf)
            .SelectMany(group => group.Children)
            .Where(child => child.ActiveSelf)
            .Select(child => child.Require<UI_CostButton>())
            .ToList();
        Assert.Equal(offer.cost.Select(price => (price.Key, price.Value)), shown.Select(b => (b.costId, b.costCount)));
        foreach (var button in shown)
            Assert.Equal(button.needCount > 0 ? Color.Red : Color.White, button.labelCost.Color);
    }

    [Fact]
    public void TheBookShowsEveryCardByTypeAndByPackAndPreviewsThePickedOne() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            game.Click(lobby.btnBook);
            var book = game.WaitFor<UI_Popup_Book>();
            game.Settle();
            // The lobby's menu and wallet step aside while the book is open.
            Assert.False(lobby.gachaList.menu.ActiveSelf || lobby.gachaList.costView.ActiveSelf);
            Assert.Equal(ObjectType2nd.Standard, book.selectTabBook!.skillType);
            Assert.False(book.skillStats.objStats.ActiveSelf);
            // It opens playing its first card.
            var preview = game.WaitFor<UI_Popup_SimulateSkill>();
            Assert.Equal(book.skillTables[0].uid, preview.skills.Single().tableId);

            // Only the active cards have a down rate; their grades read from weakest to strongest.
            game.Click(Tab(book, ObjectType2nd.Active).btn!);
            game.Settle();
            Assert.True(book.skillStats.downRate.ActiveSelf && book.skillStats.objStats.ActiveSelf);
            Assert.All(book.skillStats.labelStats, label => Assert.Matches(@"^\d+ ~ \d+$", label.Text));
            game.Click(Tab(book, ObjectType2nd.Technic).btn!);
            game.Settle();
            Assert.False(book.skillStats.downRate.ActiveSelf);

            // A skill tab plays its first card at once, beside the list, which stays in use under it.
            game.StepUntil(() => game.Shows<UI_Popup_SimulateSkill>());
            StandsOnItsSpot(preview, book.skillStats);
            Assert.Equal(book.skillTables[0].uid, preview.skills.Single().tableId);
            var playing = preview.skills;
            // The same card again changes nothing; another card plays from its start.
            var cards = Cards(book.scroll);
            game.Click(cards[0]);
            game.Settle();
            Assert.Same(playing, preview.skills);
            game.Click(cards[1]);
            game.StepUntil(() => preview.skills != playing);
            Assert.Equal(book.skillTables[1].uid, preview.skills.Single().tableId);
            Assert.Equal((1, 1), (book.selectIndex, book.selectSimuIndex));
            // Another tab starts again from its first card.
            game.Click(Tab(book, ObjectType2nd.Counter).btn!);
            game.Settle();
            Assert.True(game.Shows<UI_Popup_SimulateSkill>());
            Assert.Equal(book.skillTables[0].uid, preview.skills.Single().tableId);

            // Ability cards come highest grade first, and the panel names the one selected.
            game.Click(Tab(book, ObjectType2nd.Passive).btn!);
            game.Settle();
            Assert.True(book.passiveStats.Node.ActiveSelf && !book.skillStats.Node.ActiveSelf);
            Assert.False(game.Shows<UI_Popup_SimulateSkill>());
            Assert.Equal(
                book.passiveTables.Select(row => row.starGrade).OrderDescending(),
                book.passiveTables.Select(row => row.starGrade)
            );
            Assert.NotEmpty(book.passiveStats.lableDesc.Text);

            // By style pack: each pack counts its cards of the tab's type; another pack clears the card selection.
            game.Click(book.tabPack.btn!);
            game.Settle();
            var packs = book.bookSkill;
            Assert.True(book.showsPacks && !book.typeView.ActiveSelf);
            // The first pack's first card plays beside the packs' own sheet.
            game.StepUntil(() => game.Shows<UI_Popup_SimulateSkill>());
            Assert.Equal(packs.skillTables[0].uid, preview.skills.Single().tableId);
            StandsOnItsSpot(preview, packs.SkillStats);
            var lines = Cards(packs.packScroll).Select(line => line.Get<UI_BookStyleSlot>()!).ToList();
            Assert.Equal(TableManager.instance.getBasePackList(CharacterType.Player).Count, lines.Count);
            Assert.All(lines, line => Assert.Matches(@"^\(\d+\)$", line.labelCount.Text));
            Assert.Equal(0, packs.selectSkillIndex);
            game.Click(lines[1]);
            game.Settle();
            Assert.Equal((1, -1), (packs.selectPackIndex, packs.selectSkillIndex));
            Assert.Equal(lines[1].table!.id, packs.packId);
            Assert.All(packs.skillTables, row => Assert.Equal(lines[1].table!.id, row.style));

            // The back key returns to the types, then closes the book, and the lobby's menu returns.
            game.Back();
            game.Settle();
            Assert.True(game.Shows<UI_Popup_Book>() && book.typeView.ActiveSelf && !book.showsPacks);
            // With a card playing, the back key closes the book and its preview together.
            game.Click(Tab(book, ObjectType2nd.Active).btn!);
            game.StepUntil(() => game.Shows<UI_Popup_SimulateSkill>());
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_Book>());
            Assert.False(game.Shows<UI_Popup_SimulateSkill>());
            Assert.True(lobby.gachaList.menu.ActiveSelf && lobby.gachaList.costView.ActiveSelf);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    /// <summary>
    /// The draws' menu and wallet and the top bar step aside for the book once it is in whole. They went as it began to
    /// open, still transparent, and the frame showed the draws' sheet stripped bare.
    /// </summary>
    [Fact]
    public void TheBookComesInOverTheWholeDrawsBeforeTheyStepAside() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            var bar = game.WaitFor<UI_Common_TopBar>();
            var faults = new List<string>();
            var frame = 0;
            game.Host.Draw = () =>
            {
                frame++;
                var book = Scenes.FindAll<UI_Popup_Book>().FirstOrDefault(book => book.Node.IsActive);
                var alpha = book.OrNull()?.Node.InheritedAlpha() ?? 0;
                if (alpha >= 1)
                    return;
                (bool Shown, string Part)[] parts =
                [
                    (lobby.gachaList.menu.ActiveSelf, "the menu"),
                    (lobby.gachaList.costView.ActiveSelf, "the wallet"),
                    (bar.Node.ActiveSelf, "the top bar"),
                ];
                foreach (var (_, part) in parts.Where(part => !part.Shown))
                    faults.Add($"frame {frame}: {part} gone under the book at {alpha:0.00}");
            };
            game.Click(lobby.btnBook);
            game.WaitFor<UI_Popup_Book>();
            game.Settle();
            game.Host.Draw = null;

            Assert.Empty(faults);
            Assert.False(lobby.gachaList.menu.ActiveSelf || lobby.gachaList.costView.ActiveSelf || bar.Node.ActiveSelf);
        });

    /// <summary>The preview stands, without its window, on the spot that the sheet keeps for it, shrunk to fit.</summary>
    /// <summary>The preview's stage says that it is loading while its fighters load, and stays bare between plays.</summary>
    [Fact]
    public void ThePreviewShowsItsLoadingButNotThePauseBetweenItsPlays() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            game.Host.Latency = App.TargetFrameRate;
            game.Click(lobby.btnBook);
            var preview = game.WaitFor<UI_Popup_SimulateSkill>();
            var markedWhileLoading = false;
            game.StepUntil(() =>
            {
                markedWhileLoading |= Marked(preview);
                return preview.cam.IsActive;
            });
            game.Host.Latency = 0;
            Assert.True(markedWhileLoading);

            // Several plays, each with its own restart.
            var marked = 0;
            for (var frame = 0; frame < 10 * App.TargetFrameRate; frame++)
            {
                game.Host.Step();
                marked += Marked(preview) ? 1 : 0;
            }
            Assert.Equal(0, marked);
        });

    static bool Marked(UI_Popup_SimulateSkill preview) =>
        preview.loadingMark is { IsActive: true } mark && mark.InheritedAlpha() > 0.5f;

    static void StandsOnItsSpot(UI_Popup_SimulateSkill preview, UI_Book_SkillStats sheet)
    {
        Assert.True(preview.isPlaced && !preview.frame.ActiveSelf);
        var screen = preview.Node.Parent;
        var spot = sheet.Node.GetAllInChildren<Widget>().Single(widget => widget.Node.Name == "PreviewSpot").Node;
        Assert.Equal(
            Vector2.Transform(Vector2.Zero, spot.PlaneTo(screen)),
            Vector2.Transform(Vector2.Zero, preview.parentPivot.PlaneTo(screen))
        );
        var stage = preview.parentPivot.OwnArea().Size * preview.parentPivot.LocalScale.X;
        Assert.Equal(sheet.simulateSkillSize, Vector2.Round(stage));
        Assert.True(preview.parentPivot.LocalScale.X < 1, "The stage is shrunk to the room, not cut by it.");
    }

    static UI_Tab_Book Tab(UI_Popup_Book book, ObjectType2nd type) => book.tabs.Single(tab => tab.skillType == type);

    /// <summary>The lines of a list that are bound now, from its start.</summary>
    static List<Node> Cards(RecycleScroll list) =>
        [
            .. list
                .Node.Children.Where(line => line.ActiveSelf)
                .OrderByDescending(line => line.LocalPosition.Y)
                .ThenBy(line => line.LocalPosition.X),
        ];

    /// <summary>
    /// The draws stand under the top bar, which stays in use: its mail opens the mailbox over them, and its back
    /// button, which names them, leads back to the dojo.
    /// </summary>
    [Fact]
    public void TheTopBarOverTheDrawsOpensTheMailAndLeadsBackToTheDojo() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Gacha");
            var lobby = game.WaitFor<UI_Popup_GachaLobby>();
            game.Settle();
            var bar = game.WaitFor<UI_Common_TopBar>();
            Assert.Equal("291001".GetRegionString(), bar.labelBack.Text);
            game.Click(bar.btn_message);
            game.WaitFor<UI_Popup_Mail>();
            game.Settle();
            game.Back();
            game.StepUntil(() => !game.Shows<UI_Popup_Mail>());
            Assert.True(game.Shows<UI_Popup_GachaLobby>() && lobby.gachaList.menu.ActiveSelf);
            game.Click(bar.btnBack);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.False(game.Shows<UI_Popup_GachaLobby>());
            Assert.Equal(ContentType.MainLobby, CoreSystemContainer.Contents.currContentType);
        });

    /// <summary>
    /// The top bar's gold opens the shop over the draws; gold bought there is counted in the draws' own wallet once
    /// the shop closes, as in the bar's.
    /// </summary>
    [Fact]
    public void GoldBoughtInAShopOpenedOverTheDrawsCountsInTheirWallet() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            var bar = game.WaitFor<UI_Common_TopBar>();
            var gold = lobby.costs[1].labelCost.Text;
            game.Click(bar.btn_gold);
            var shop = game.WaitFor<UI_Shop>();
            game.Settle();
            ShopJourneys.Buy(game, shop, ShopType.Gold, GoldForGems);
            game.Click(bar.btnBack);
            game.StepUntil(() => !game.Shows<UI_Shop>() && game.Shows<UI_Popup_GachaLobby>());
            game.Settle();

            Assert.NotEqual(gold, bar.val_gold.Text);
            Assert.Equal(
                (bar.val_cash.Text, bar.val_gold.Text),
                (lobby.costs[0].labelCost.Text, lobby.costs[1].labelCost.Text)
            );
        });

    /// <summary>
    /// Short of the wardrobe draw's gold, the box leads to the shop's gold over the draws; gold bought there pays for
    /// the draw once the shop closes.
    /// </summary>
    [Fact]
    public void ADrawShortOfGoldLeadsToTheShopAndBackToTheDraw() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Costume)).btn!);
            game.Settle();
            var price = lobby.gachaList.slots[0].costButtons.Single();
            Assert.Equal(Color.Red, price.labelCost.Color);
            game.Click(price.btn);
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().goShopBtn);
            var shop = game.WaitFor<UI_Shop>();
            game.StepUntil(() => shop.selectedTab == (long)ShopType.Gold);
            ShopJourneys.Buy(game, shop, ShopType.Gold, GoldForGems);
            game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
            game.StepUntil(() => !game.Shows<UI_Shop>() && game.Shows<UI_Popup_GachaLobby>());
            game.Settle();

            Assert.Equal(Color.White, price.labelCost.Color);
            game.Click(price.btn);
            game.Click(game.ThroughDrawScene(Game.DrawScene.Skipped).btnComfim);
            game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void ADrawnCostumeIsWornFromTheWardrobe() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Holding(WealthType.Gold, 3000);
            },
            game =>
            {
                game.ToQuietLobby();
                var lobby = OpenLobby(game);
                game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Costume)).btn!);
                game.Settle();
                game.Click(lobby.gachaList.slots[0].costButtons.Single().btn);
                var result = game.ThroughDrawScene(Game.DrawScene.Escaped);
                game.Click(result.btnComfim);
                game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
                game.Click(game.WaitFor<UI_Common_TopBar>().btnBack);
                game.WaitForScene(SceneState.mainlobby);
                game.Settle();

                // The wardrobe lists whole-body costumes alone, so that is what the draw pays.
                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
                game.StepSeconds(1);
                Assert.Contains(Assert.Single(wardrobe.currInventoryList).pProfile.tableId, WardrobePrizes);
                Assert.Equal(0, Game.Gold);
            }
        );

    [Fact]
    public void ACostumeAlreadyOwnedIsSoldForGold() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Holding(WealthType.Gold, 3000);
            },
            game =>
            {
                Store.OwnCostumes(WardrobePrizes);
                game.ToQuietLobby();
                var lobby = OpenLobby(game);
                game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Costume)).btn!);
                game.Settle();
                var gold = Game.Gold;
                game.Click(lobby.gachaList.slots[0].costButtons.Single().btn);
                // A skip while the opened chest lingers ends the scene once: the costume is sold, and paid, once.
                game.Click(game.ThroughDrawScene(Game.DrawScene.SkippedAfterTap).btnComfim);
                var sold = game.WaitFor<UI_Popup_Auto_Sold>();
                Assert.Equal("2,500", sold.labelGetVale.Text);
                game.Click(sold.button_close!);
                game.StepUntil(() => !game.Shows<UI_Popup_Auto_Sold>());
                Assert.Equal(gold - WardrobeDrawPrice + PrizeSellPrice, Game.Gold);
                Assert.True(lobby.gachaList.slots[0].Node.IsActive);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void ASecondTapOnADrawWhoseReplyHasComeBuysNothingMore() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                Store.OwnCostumes(WardrobePrizes);
                Store.Execute(
                    "UPDATE accounts SET state = json_set(state, '$.Character.Holdings.20', 10000)"
                        + " WHERE json_extract(state, '$.Character') IS NOT NULL"
                );
                game.ToQuietLobby();
                var lobby = OpenLobby(game);
                game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Costume)).btn!);
                game.Settle();
                var gold = Game.Gold;

                // The second tap lands after the first draw's reply, while the list is still under the pointer.
                var button = lobby.gachaList.slots[0].costButtons.Single().btn;
                game.StepUntil(() => Game.IsReachable(button.Node));
                var point = Game.PointOf(button.Node);
                game.ClickAt(point);
                game.StepUntil(() => NetworkManager.instance.Connector.IsIdle);
                game.ClickAt(point);
                game.StepUntil(() => NetworkManager.instance.Connector.IsIdle);

                // The wallet counts the sold costume's price from the reply on, not from the popup that lists it.
                var result = game.ThroughDrawScene();
                Assert.Equal(gold - WardrobeDrawPrice + PrizeSellPrice, Game.Gold);
                game.Click(result.btnComfim);
                var sold = game.WaitFor<UI_Popup_Auto_Sold>();
                Assert.Equal("2,500", sold.labelGetVale.Text);
                game.Click(sold.button_close!);
                game.StepUntil(() => !game.Shows<UI_Popup_Auto_Sold>());
                game.StepSeconds(1);
                Assert.False(game.Shows<GachaController>() || game.Shows<UI_Popup_GachaResult>());
                Assert.Equal(gold - WardrobeDrawPrice + PrizeSellPrice, Game.Gold);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void TenCardsAreSkippedToTheirOverviewOrTappedThroughOneByOne() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                var lobby = OpenLobbyWithGems(game);
                var ten = lobby.gachaList.slots.Single(slot => slot.Node.ActiveSelf && slot.gachaData?.id == 4);
                var cards = ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count;
                var gems = Gems;

                // Skipped: the skip button lays out all ten at once.
                var result = Draw(game, ten, Game.DrawScene.Skipped);
                Assert.True(result.btnSkip.Node.ActiveSelf);
                Assert.Equal(10, result.shownCards.Count);
                Assert.Single(result.shownCards, card => card.Node.ActiveSelf);
                game.Click(result.btnSkip);
                game.Settle();
                Assert.True(result.inOverview && !result.btnSkip.Node.ActiveSelf);
                Assert.All(result.shownCards, card => Assert.True(card.Node.ActiveSelf));
                game.Click(result.btnComfim);
                game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());

                // Tapped through: each tap shows the next card alone, and the tap after the tenth the overview.
                result = Draw(game, ten, Game.DrawScene.Watched);
                for (var shown = 1; shown < 10; shown++)
                {
                    game.StepUntil(() => result.shownCards[shown - 1].Node.ActiveSelf);
                    game.StepUntil(() => result.acceptsTaps);
                    game.Click(result.btnArea);
                    Assert.False(result.inOverview);
                    Assert.False(result.shownCards[shown - 1].Node.ActiveSelf);
                }
                game.StepUntil(() => result.shownCards[9].Node.ActiveSelf && result.acceptsTaps);
                game.Click(result.btnArea);
                game.Settle();
                Assert.True(result.inOverview);
                Assert.All(result.shownCards, card => Assert.True(card.Node.ActiveSelf));
                game.Back();
                game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());

                Assert.Equal(gems - 2 * 270, Gems);
                Assert.Equal(cards + 20, ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    /// <summary>
    /// The tap that opens a draw stands below the chest that it opens, in every way of opening it, from the moment that
    /// it shows until the player taps it.
    /// </summary>
    [Fact]
    public void TheTapThatOpensTheDrawLeavesTheChestInSight() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                var lobby = OpenLobbyWithGems(game);
                var skills = lobby.gachaList.slots[0];
                var (ways, seen, faults) = (int.MaxValue, new HashSet<int>(), new List<string>());
                for (var draw = 0; draw < 10 && seen.Count < ways; draw++)
                {
                    if (skills.freeShown)
                        game.Click(skills.btnFree);
                    else
                    {
                        game.Click(skills.costButtons.First(button => button.costId == (long)WealthType.Cash).btn);
                        game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                    }
                    var scene = game.WaitFor<GachaController>();
                    game.StepUntil(() => !scene.Exists() || scene.btn.Node.IsActive, 30, "the tap that opens the draw");
                    ways = scene.actors.Single(group => group.charType == CharacterType.Player).actors.Count;
                    var way = scene.currActorIdx;
                    seen.Add(way);
                    for (var frame = 0; frame < 2 * App.TargetFrameRate; frame++)
                    {
                        if (CoversTheChest(scene) is { } overlap)
                            faults.Add($"way {way}, {frame} frames after the tap showed: {overlap}");
                        game.Host.Step();
                    }
                    game.Click(scene.btn);
                    game.Click(game.WaitFor<UI_Popup_GachaResult>().btnComfim);
                    game.StepUntil(() => !game.Shows<UI_Popup_GachaResult>());
                    game.StepUntil(() => skills.objBtnGroupParent.ActiveSelf);
                }
                Assert.Equal(ways, seen.Count);
                Assert.Empty(faults.Take(4));
            }
        );

    /// <summary>How far the tap reaches up over the foot of the chest, in the window's height; none if it stays under.</summary>
    static string? CoversTheChest(GachaController scene)
    {
        var lens = UIManager.instance.currContainer!.mainCamera!;
        var chest = scene.getStagePropObject(StagePropObjectKey.DrawChest)!;
        var bounds = chest
            .GetAllInChildren<Renderer>()
            .Select(part => part.Bounds)
            .Aggregate((all, part) => all.Including(part));
        var foot = Corners(bounds.Min, bounds.Max).Min(corner => lens.WorldToViewport(corner).Y);

        var tap = scene.btn.Node;
        var ui = UiCamera.ForLayer(tap.Layer)!.Camera;
        var area = tap.WidgetArea(relativeTo: tap);
        var top = new[]
        {
            area.Min,
            area.Max,
            new Vector2(area.Min.X, area.Max.Y),
            new Vector2(area.Max.X, area.Min.Y),
        }.Max(corner => ui.WorldToViewport(tap.ToWorld(new Vector3(corner, 0))).Y);
        return top > foot ? $"the tap's top at {top:0.000} over the chest's foot at {foot:0.000}" : null;
    }

    static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max) =>
        from x in new[] { min.X, max.X }
        from y in new[] { min.Y, max.Y }
        from z in new[] { min.Z, max.Z }
        select new Vector3(x, y, z);

    /// <summary>Draws ten for gems, through the confirmation and the scene, and waits for the first card.</summary>
    static UI_Popup_GachaResult Draw(Game game, UI_GachaSlot slot, Game.DrawScene scene)
    {
        game.Click(slot.costButtons.First(button => button.costId == (long)WealthType.Cash).btn);
        game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
        var result = game.ThroughDrawScene(scene);
        game.StepUntil(() => result.shownCards.Count == 10 && result.shownCards[0].Node.ActiveSelf);
        return result;
    }

    // The wardrobe draw's four outfits, its price in gold and what a second copy of one sells for.
    static readonly long[] WardrobePrizes = [400712, 400713, 400717, 400722];
    const int WardrobeDrawPrice = 3000,
        PrizeSellPrice = 2500;

    const long SkillScroll = 300001,
        ScrollInShop = 9600501,
        GoldForGems = 9600401;

    static int Gems => ProfileData.GetWealthData(WealthType.Cash)!.getValue();

    /// <summary>Gives the fighter a thousand gems, and opens the draws from the dojo.</summary>
    static UI_Popup_GachaLobby OpenLobbyWithGems(Game game)
    {
        Store.Execute(
            "UPDATE accounts SET state = json_set(state, '$.Character.Holdings.10', 1000)"
                + " WHERE json_extract(state, '$.Character') IS NOT NULL"
        );
        game.ToQuietLobby();
        return OpenLobby(game);
    }

    /// <summary>
    /// The purses at the foot of the draws have no room under them, and their tips opened over the draw buttons above.
    /// </summary>
    [Fact]
    public void APursesTipAtTheFootOfTheDrawsStandsBesideItClearOfTheDrawButtons() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);
            var buttons = Scenes.FindAll<Button>().Where(button => Game.IsReachable(button.Node)).ToList();
            var purses = lobby.Node.GetAllInChildren<UI_Cost>().Where(cost => cost.toolTipSetting.Exists()).ToList();
            Assert.NotEmpty(purses);

            foreach (var purse in purses)
            {
                var plate = purse.toolTipSetting!.Node;
                game.Click(plate);
                var tooltip = game.WaitFor<UI_Popup_ToolTip>();
                game.StepSeconds(0.5f);
                var tip = tooltip.objToolTipTitleDesc.Require<Widget>().WorldArea;
                Assert.False(tip.Overlaps(plate.Require<Widget>().WorldArea), $"The tip of {plate.Path} covers it.");
                Assert.DoesNotContain(
                    buttons,
                    button => !button.Node.IsWithin(plate) && button.Node.Require<Widget>().WorldArea.Overlaps(tip)
                );
                Messenger.Broadcast(MessengerType.HideToolTip);
                game.StepUntil(() => !game.Shows<UI_Popup_ToolTip>());
            }
        });

    static UI_Popup_GachaLobby OpenLobby(Game game)
    {
        game.Click("btn_Gacha");
        var lobby = game.WaitFor<UI_Popup_GachaLobby>();
        game.StepUntil(() => lobby.gachaList.slots.Count > 0);
        game.Settle();
        return lobby;
    }
}
