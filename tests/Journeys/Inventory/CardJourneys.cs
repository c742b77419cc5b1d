/*
 * Plays through the skill board and its inventory by clicking the game's own screens, then checks
 * the outcome in the client's state and, in many steps, in the server's. A journey is a row of
 * stages: usually the first enters the lobby and seeds cards or gold through Stash, and a later
 * one enters the lobby again and plays with them. Open leads from the lobby to one kind's
 * inventory; Tap, TapPack and TapWhere pick a line in one of its lists. Clicks are followed by
 * stepped game time or a wait for a popup, because results arrive over later frames. Balances and
 * skills are static client state, so a journey reads them before an act to compare afterwards.
 */
namespace Fivefold.Journeys.Inventory;

/// <summary>A player's cards on the skill board: equipping, levelling, selling, changing motions and sorting.</summary>
public sealed class CardJourneys
{
    /// <summary>
    /// Index of the first seeded card. The journeys name their other cards by offset from it, so a
    /// change in the seeding moves every offset used further down.
    /// </summary>
    const long Spare = Stash.FirstSpare;
    /// <summary>
    /// Taken from the enum member's name, so the kind given to Stash is the same text that the
    /// server's card listing is searched for.
    /// </summary>
    const string Actives = nameof(ObjectType2nd.Equipment_Active);
    /// <summary>
    /// The skill id that the sparring journey gives its seeded card and later looks for among the
    /// skills dealt.
    /// </summary>
    const long RisingCrane = 20013;

    /// <summary>
    /// All steps share one inventory, so their order matters. Spare is equipped, given a new skill
    /// and finally sold; Spare + 1 is levelled and given a skill; Spare + 2 to Spare + 6 are spent
    /// as materials; Spare + 7 is refused as a sixth material and so is still there to sell; Spare
    /// + 8 and Spare + 9 are spent on the two motion changes. Before moving a step, check that its
    /// cards still exist at that point.
    /// </summary>
    [Fact]
    public void ACardIsEquippedLevelledSoldAndChangedWithEveryRefusalOnTheWay() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Cards(Actives, 1);
                // A card of three stars, whose top level five materials cannot reach.
                Stash.Cards(Actives, 1, first: Spare + 1, itemId: 101031);
                // Eight cards counted from Spare + 2 end at Spare + 9: five materials, one for the
                // refusal and the bulk sale, and two for the motion changes.
                Stash.Cards(Actives, 8, first: Spare + 2);
                Stash.Holding(WealthType.Cash, 40);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);

                // Equip: the card goes into the slot that the player picks.
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_equip!);
                game.Click(inventory.itemSlots[0].btn_select!);
                game.StepSeconds(1);
                Assert.Contains($"{Spare} Equipment_Active Lv1", Stash.ServerCards());
                Assert.Contains("@0", Stash.ServerCards().Split("; ").Single(card => card.StartsWith($"{Spare} ")));

                // An equipped card cannot be sold: its button is off.
                Tap(game, inventory, Spare);
                Assert.False(inventory.detailInfoUI!.btn_sell!.button.Interactable);

                // Level-up: five materials at most, then the level and the gold that the preview showed.
                Tap(game, inventory, Spare + 1);
                game.Click(inventory.detailInfoUI!.btn_levelup!);
                game.StepSeconds(1);
                // The bound is exclusive, so this picks Spare + 2 to Spare + 6, exactly five
                // cards. They are tapped in the material group, not in the main list that Tap uses
                // by default.
                for (var material = Spare + 2; material < Spare + 7; material++)
                    Tap(game, inventory, material, inventory.levelupMaterialGroup!);
                // The sixth pick must raise the message and leave the selection alone; the count
                // of five checked below would show it if the card had slipped in.
                Tap(game, inventory, Spare + 7, inventory.levelupMaterialGroup!);
                var refused = game.WaitFor<UI_Popup_CommonMessage>();
                Assert.True(game.ShowsText("263012".GetRegionString()), string.Join(" | ", game.Texts));
                game.Click(refused.btnConfirm);
                var levelup = inventory.levelupInfoUI!;
                // Five materials at 200 gold each make 1000. The same rate gives the 400 for two
                // materials in the journey about refusals.
                Assert.Equal((5, 1000), (levelup.materials.Count, levelup.resultLevelupCost));
                // Read before the press, since the cost is checked as a difference and not against
                // a fixed balance.
                var gold = Game.Gold;
                game.Click(levelup.btn_doLevelup!.btn_ok);
                // The level-up gets four seconds of game time before its result is read, where
                // most other steps get one or less.
                game.StepSeconds(4);
                // The card is fetched from the inventory again by its index, so the check reads
                // what the client now holds and not what the panel displays.
                var levelled = (Equipment)ProfileData.currInventory.getItem(Spare + 1)!;
                Assert.Equal((gold - 1000, 3, 119), (Game.Gold, levelled.pLevel!.currLevel, levelled.pLevel.currExp));
                // Compares the whole listings, so a material spent on one side only would fail
                // here as surely as a wrong level.
                Assert.Equal(Stash.ClientCards(), Stash.ServerCards());
                game.Click(levelup.btn_close!);

                // Bulk sale: the equipped card is passed over, the confirm waits for a pick.
                game.Click(inventory.btn_dumping!);
                // Tapping an equipped card in the sale group must change nothing: the list of
                // picks stays empty and the confirm button stays off until the next tap picks a
                // card that can be sold.
                Tap(game, inventory, Spare, inventory.sellMaterialGroup!);
                Assert.Empty(inventory.soldItems);
                Assert.False(inventory.btn_dumpingOK!.button.Interactable);
                Tap(game, inventory, Spare + 7, inventory.sellMaterialGroup!);
                Assert.True(inventory.btn_dumpingOK!.button.Interactable);
                // Read again because the level-up has changed the balance since the last reading;
                // the sale of this one card must add exactly 50.
                gold = Game.Gold;
                game.Click(inventory.btn_dumpingOK!);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(1);
                Assert.Equal(gold + 50, Game.Gold);
                Assert.Null(ProfileData.currInventory.getItem(Spare + 7));

                // Motion change: the card keeps its index and level and takes the other's skill, which is spent.
                var taken = ((Equipment)ProfileData.currInventory.getItem(Spare + 8)!).skill.tableId;
                Tap(game, inventory, Spare + 1);
                game.Click(inventory.detailInfoUI!.btn_skillChange!);
                game.StepSeconds(1);
                Tap(game, inventory, Spare + 8, inventory.motionChangeGroup!);
                game.Click(inventory.motionChangeUI!.btn_Change!.btn);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(2);
                Assert.Equal(taken, ((Equipment)ProfileData.currInventory.getItem(Spare + 1)!).skill.tableId);
                Assert.Null(ProfileData.currInventory.getItem(Spare + 8));
                game.Click(inventory.motionChangeUI!.btn_close!);

                // Closed in the middle of its effect, the panel applies the change at once, to the slot's card too.
                taken = ((Equipment)ProfileData.currInventory.getItem(Spare + 9)!).skill.tableId;
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_skillChange!);
                game.StepSeconds(1);
                Tap(game, inventory, Spare + 9, inventory.motionChangeGroup!);
                game.Click(inventory.motionChangeUI!.btn_Change!.btn);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                // Waits until the effect is under way, which ActiveNonButton signals, so that the
                // close on the next line lands in the middle of it. A fixed wait could overshoot
                // the effect and test an ordinary close instead.
                game.StepUntil(() => inventory.ActiveNonButton);
                game.Click(inventory.motionChangeUI!.btn_close!);
                game.StepSeconds(0.5f);
                // Reads the card through the equipment preset and not through the inventory, to
                // prove that the object sitting in slot 0 carries the new skill as well.
                var slotted = ProfileData.currPlayer.currEquipSlotPreset.getEquipmentSlot(
                    ObjectType2nd.Equipment_Active,
                    0
                );
                // The second value must be false: closing early also has to clear the flag that
                // was raised for the effect.
                Assert.Equal((taken, false), (((Equipment)slotted.slotItem!).skill.tableId, inventory.ActiveNonButton));
                Assert.Null(ProfileData.currInventory.getItem(Spare + 9));

                // Unequip, and the sale of one card.
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_unequip!);
                game.StepSeconds(1);
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_sell!);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(1);

                // The closing reckoning, after every change in the journey: cards, gold and cash
                // must each agree between client and server.
                Assert.Equal(Stash.ClientCards(), Stash.ServerCards());
                Assert.Equal(game.ServerBalances()[WealthType.Gold], Game.Gold);
                Assert.Equal(
                    game.ServerBalances()[WealthType.Cash],
                    ProfileData.GetWealthData(WealthType.Cash)!.getValue()
                );
            }
        );

    /// <summary>
    /// Tests two separate limits on one card. The seeded card is at level 4 and the top is 5, so
    /// two materials fill it and the third meets the level limit; the two that remain selected then
    /// cost more gold than the player has.
    /// </summary>
    [Fact]
    public void ALevelUpIsRefusedPastTheTopLevelAndForWantOfGold() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Cards(Actives, 1, level: 4);
                Stash.Cards(Actives, 3, first: Spare + 1);
                // At 200 gold a material, 250 would pay for one but not for the two that the card
                // accepts, so the press for the level-up must fail on gold alone.
                Stash.Holding(WealthType.Gold, 250);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_levelup!);
                game.StepSeconds(1);

                // Two cards take a fourth-level card to its top, the fifth; a third is refused.
                Tap(game, inventory, Spare + 1, inventory.levelupMaterialGroup!);
                Tap(game, inventory, Spare + 2, inventory.levelupMaterialGroup!);
                Tap(game, inventory, Spare + 3, inventory.levelupMaterialGroup!);
                Assert.True(game.ShowsText("363004".GetRegionString()));
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);

                // Two materials cost 400 gold, and the player has 250: the shortage box, and nothing sent.
                var before = Stash.ServerCards();
                game.Click(inventory.levelupInfoUI!.btn_doLevelup!.btn_ok);
                var shortage = game.WaitFor<UI_Popup_ActionMessage>();
                // The same popup class also asks for plain confirmations elsewhere; its active
                // shop button is what marks this one as the shortage box.
                Assert.True(shortage.goShopBtn.Node.ActiveSelf);
                // Leaves the box by the back key without going to the shop, then gives any request
                // time to arrive before the balances are compared.
                game.Back();
                game.StepSeconds(1);
                Assert.Equal((before, 250), (Stash.ServerCards(), game.ServerBalances()[WealthType.Gold]));
                Assert.Equal(Stash.ClientCards(), Stash.ServerCards());
            }
        );

    /// <summary>
    /// Runs in three stages: seed the cards, choose an order and a filter, then enter the lobby
    /// anew and find both still in force. The last stage touches no option before it checks the
    /// list, so what it sees can only come from the saved settings.
    /// </summary>
    [Fact]
    public void TheChosenOrderAndFilterOfAKindAreKeptAfterARestart() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                // Five cards are seeded, two at level 3, two at level 1 and one at level 2, yet
                // the lists below hold seven. The other two are level 1 cards that the player has
                // without the seeding, so the expected order is 1, 1, 1, 1, 2, 3, 3.
                Stash.Cards(Actives, 2, level: 3, isNew: false);
                Stash.Cards(Actives, 2, level: 1, first: Spare + 2, isNew: false);
                Stash.Cards(Actives, 1, level: 2, first: Spare + 4, isNew: false);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);
                game.Click(inventory.btn_Sorting!);
                var sort = inventory.sortingPopupUI!;
                game.Click(sort.Options[2].toggles[1]);
                game.Click(sort.Options[4].toggles[1]);
                game.Click(sort.Options[1].toggles[2]);
                game.Click(sort.btn_ok);
                game.StepSeconds(1);
                Assert.Equal([1, 1, 1, 1, 2, 3, 3], Levels(inventory));
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);
                // The stored sequence puts 4 ahead of 3 and leaves 5 to 9 in rising order; the
                // direction is kept under a key of its own.
                Assert.Equal([4, 3, 5, 6, 7, 8, 9], PlayerPrefsManager.GetArrayInt("sortingsequence_active"));
                Assert.True(PlayerPrefsManager.GetBool("sortingsequence_active_ascending"));
                Assert.Equal([1, 1, 1, 1, 2, 3, 3], Levels(inventory));
                // Only now is the popup opened, to check that its toggles show the saved choice
                // too. Both were pressed in the stage before: one must come back off and the other
                // on.
                game.Click(inventory.btn_Sorting!);
                Assert.False(inventory.sortingPopupUI!.Options[1].toggles[2].Value);
                Assert.True(inventory.sortingPopupUI!.Options[2].toggles[1].Value);
            }
        );

    /// <summary>
    /// The gold is traced from 4000: the pack priced at 6000 is refused, unlocking pack 3 leaves
    /// 2000, and its level-up leaves 1000. The four ability cards run from Spare + 20 to Spare +
    /// 23: the first is levelled, the next two are its materials and the last is sold.
    /// </summary>
    [Fact]
    public void APackIsUnlockedInItsCurrencyChosenAndLevelledAndAbilityCardsAreLevelledAndSoldInBulk() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Holding(WealthType.Gold, 4000);
                Stash.AbilityCards(4, Spare + 20);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Pack);
                var packs = inventory.memberGroups.Single(group => group.type == ObjectType2nd.Pack);

                // Karate costs 6000 gold, more than the player has: its line shows the price in red, grouped as
                // every price is, and the box says so and nothing is bought.
                Assert.True(game.ShowsText("6,000"), string.Join(" | ", game.Texts));
                TapPack(game, packs, 6);
                game.Click(inventory.detailInfoUI!.btn_unlock!);
                Assert.True(game.WaitFor<UI_Popup_ActionMessage>().goShopBtn.Node.ActiveSelf);
                // Closes the shortage box; the inventory stays open beneath it, so the next pack
                // can be tapped at once.
                game.Back();
                game.StepSeconds(0.5f);

                TapPack(game, packs, 3);
                game.Click(inventory.detailInfoUI!.btn_unlock!);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(1);
                Assert.Equal((2000, 2000), (Game.Gold, game.ServerBalances()[WealthType.Gold]));

                // The pack is tapped again before each action, so that the detail panel is showing
                // it when its button is pressed.
                TapPack(game, packs, 3);
                game.Click(inventory.detailInfoUI!.btn_equip!);
                game.StepSeconds(1);
                Assert.Equal(3, ProfileData.currPlayer.currEquipSlotPreset.basePack!.pProfile.tableId);
                TapPack(game, packs, 3);
                game.Click(inventory.detailInfoUI!.btn_levelup!);
                game.StepSeconds(1);
                game.Click(inventory.levelupInfoUI!.btn_doLevelup!.btn_ok);
                game.StepSeconds(1);
                Assert.Equal(2, ProfileData.currPlayer.currEquipSlotPreset.basePack!.pLevel!.currLevel);
                // The equipped pack is read from the server's character record as well, to show
                // that both the choice and the new level were stored and not only displayed.
                Assert.Equal(3, (int)Stash.Character()["Pack"]!["id"]!);
                Assert.Equal(
                    (2, 1000),
                    ((int)Stash.Character()["Pack"]!["level"]!, game.ServerBalances()[WealthType.Gold])
                );
                // Another pack tapped meanwhile takes the place of the level-up, which is not left behind it.
                TapPack(game, packs, 1);
                Assert.False(inventory.levelupInfoUI!.Node.ActiveSelf);
                Assert.Equal(1, inventory.detailInfoUI!.item!.pProfile.tableId);
                // Goes back from the inventory to the board, where the slot for ability cards is
                // pressed to change the kind on show.
                game.Back();

                // Ability cards: a level-up with two materials, then the bulk sale of what is left but the equipped one.
                var board = game.WaitFor<UI_Popup_SkillManagement>();
                game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Ability_Card)!.button!);
                game.StepSeconds(1);
                var abilities = inventory.memberGroups.Single(group => group.type == ObjectType2nd.Ability_Card);
                Tap(game, inventory, Spare + 20, abilities);
                game.Click(inventory.detailInfoUI!.btn_levelup!);
                game.StepSeconds(1);
                Tap(game, inventory, Spare + 21, inventory.levelupAbilityGroup!);
                Tap(game, inventory, Spare + 22, inventory.levelupAbilityGroup!);
                game.Click(inventory.levelupInfoUI!.btn_doLevelup!.btn_ok);
                game.StepSeconds(4);
                var levelled = ProfileData.currInventory.getItem(Spare + 20)!;
                var stored = Stash.Character()["AbilityCards"]!
                    .AsArray()
                    .Single(card => (long)card!["idx"]! == Spare + 20)!;
                // No level is fixed here: client and server must agree, and the next check only
                // asks that the card has risen above level 1.
                Assert.Equal((int)stored["level"]!, levelled.pLevel!.currLevel);
                Assert.True(levelled.pLevel.currLevel > 1);
                game.Click(inventory.levelupInfoUI!.btn_close!);

                game.Click(inventory.btn_dumping!);
                // The same sale button serves every kind, so the mode proves that it opened the
                // ability cards' sale and not the skill cards'.
                Assert.Equal(UI_SkillInventory.InventoryMode.AbilityDumping, inventory.mode);
                Tap(game, inventory, Spare + 23, inventory.sellAbilityGroup!);
                game.Click(inventory.btn_dumpingOK!);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(1);
                Assert.Null(ProfileData.currInventory.getItem(Spare + 23));
                Assert.Equal(game.ServerBalances()[WealthType.Gold], Game.Gold);
                // The two left are the levelled card, Spare + 20, and the equipped one, which was
                // not among the four seeded.
                Assert.Equal(2, Stash.Character()["AbilityCards"]!.AsArray().Count);
                // The sale's padlocks over the equipped slots go with the sale.
                Assert.Equal(UI_SkillInventory.InventoryMode.Normal, inventory.mode);
                // A slot without an item gives null, which is not equal to true, so empty slots
                // pass and only a padlock that is still showing fails.
                Assert.DoesNotContain(
                    inventory.itemSlots,
                    slot => slot.item.OrNull()?.Holds(UI_Item.State.Locked) == true
                );
            }
        );

    /// <summary>
    /// Walks one inventory through a skill card, an ability card and a pack, because each kind must
    /// hide what the one before it had shown. The order is part of the test: an ability card opened
    /// first would have no skill card's rows to clear away.
    /// </summary>
    [Fact]
    public void TheDetailPanelShowsOnlyWhatTheItemInHandOffers() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Cards(Actives, 1);
                Stash.AbilityCards(1, Spare + 20);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);
                // Nothing has been tapped yet, so the current panel may still be null and the
                // first group's own is taken instead. The variable keeps that panel for the
                // ability card's checks, while the pack's panel is read afresh further down.
                var panel = inventory.detailInfoUI ?? inventory.memberGroups[0].detailInfo!;

                // Equip and unequip take turns in one place, and waiting for a slot is not the level cap.
                TapWhere(game, inventory.memberGroups[0], card => card.pEquip?.isEquipped == true);
                // Noted while an equipped card is shown, then compared with the equip button's
                // place once an unequipped card takes over the panel.
                var spot = panel.btn_unequip!.Node.LocalPosition;
                Tap(game, inventory, Spare);
                Assert.Equal(spot, panel.btn_equip!.Node.LocalPosition);
                game.Click(panel.btn_equip!);
                Assert.Equal("262013".GetRegionString(), panel.btn_levelup!.label!.Text);
                // Gives up the choice of a slot, so the card stays unequipped and the back key
                // that follows leaves the inventory.
                game.Click(panel.btn_cancel!);
                game.Back();

                // An ability card after a skill card: none of the skill card's rows, and no preview to open.
                var board = game.WaitFor<UI_Popup_SkillManagement>();
                game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Ability_Card)!.button!);
                game.StepSeconds(1);
                Tap(
                    game,
                    inventory,
                    Spare + 20,
                    inventory.memberGroups.Single(g => g.type == ObjectType2nd.Ability_Card)
                );
                // Compares the exact sequence of visible rows, so a row left over from the skill
                // card fails the check just as a missing one does.
                Assert.Equal(
                    [ItemStatType.Level, ItemStatType.PassiveDescription],
                    panel.statLabelPairs.Where(row => row.label_statValue.Node.ActiveSelf).Select(row => row.statType)
                );
                Assert.False(panel.btn_preview!.Node.ActiveSelf);
                game.Back();

                // The pack in the style slot is changed, never taken off, and it levels without a gauge of exp.
                game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Pack)!.button!);
                game.StepSeconds(1);
                var packs = inventory.memberGroups.Single(group => group.type == ObjectType2nd.Pack);
                TapPack(game, packs, ProfileData.currPlayer.currEquipSlotPreset.basePack!.pProfile.tableId);
                // The packs have a panel of their own, with their passives.
                var packPanel = inventory.detailInfoUI!;
                Assert.Same(packs.detailInfo, packPanel);
                // Both buttons must be off: the check fails if either one is active.
                Assert.False(packPanel.btn_unequip!.Node.ActiveSelf || packPanel.btn_equip!.Node.ActiveSelf);
                game.Click(packPanel.btn_levelup!);
                game.StepSeconds(1);
                var levelup = inventory.levelupInfoUI!;
                Assert.False(levelup.levelexpSlider!.Node.ActiveSelf);
                Assert.Equal(
                    "111001".GetRegionString() + levelup.item!.pLevel!.currLevel,
                    levelup.label_levelupPrevLevel!.Text
                );
            }
        );

    /// <summary>
    /// Follows a card from the board into a fight: the skill equipped in slot 0 must be dealt to
    /// the player, and the skill that it replaced must not.
    /// </summary>
    [Fact]
    public void ACardEquippedOnTheBoardIsPlayedInTheNextSpar() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.Cards(Actives, 1, skillId: RisingCrane);
            },
            game =>
            {
                game.ToQuietLobby();
                var inventory = Open(game, ObjectType2nd.Equipment_Active);
                // Read before the new card goes in, from the first slot of the kind, which is the
                // one picked below. The final check relies on no other equipped card having this
                // same skill.
                var replaced = inventory.preset!.getAllEquipmentSlots(ObjectType2nd.Equipment_Active)[0].slotItem!;
                var replacedSkill = ((Equipment)replaced).skill.tableId;
                Tap(game, inventory, Spare);
                game.Click(inventory.detailInfoUI!.btn_equip!);
                game.Click(inventory.itemSlots[0].btn_select!);
                game.StepSeconds(1);
                // Out by the back key: the inventory, the board, then the menu.
                for (var screen = 0; screen < 3; screen++)
                {
                    game.Back();
                    game.StepSeconds(1);
                }
                game.Settle();

                var dealt = new HashSet<long>();
                // Only the player's own cards that carry a skill are counted; without the owner
                // test, an opponent's card could satisfy or spoil the checks. The set ignores
                // repeats, since a skill may be dealt many times in one spar.
                Callback<SkillCard> heard = card =>
                {
                    if (card.owner.characterType == CharacterType.Player && card.skill is { } skill)
                        dealt.Add(skill.tableId);
                };
                // Listens before the spar is opened, so that the first cards dealt are heard too.
                Messenger.AddListener(BattleMessengerType.OnAddNewCard, heard, MessengerKeyType.DontDestroy);
                try
                {
                    game.Click("btn_Sparring");
                    game.WaitFor<UI_Popup_Sparring>();
                    game.Spar();
                }
                finally
                {
                    // Removed with the same event, delegate and key as it was added, and in a
                    // finally block, so a failed spar does not leave the listener behind for later
                    // journeys.
                    Messenger.RemoveListener(BattleMessengerType.OnAddNewCard, heard, MessengerKeyType.DontDestroy);
                }
                Assert.Contains(RisingCrane, dealt);
                Assert.DoesNotContain(replacedSkill, dealt);
            }
        );

    /// <summary>
    /// Checks the refusal on two screens, the management menu and then the skill board: each time
    /// the message appears and the screen stays open.
    /// </summary>
    [Fact]
    public void WhileTheTutorialHoldsThePlayerTheBackKeyOnlySaysSo() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                Stash.InTutorialQuest(TutorialCategory.Equip_Skill_B);
            },
            game =>
            {
                game.ToQuietLobby();
                // A precondition: if the tutorial were not holding the back key at this point, the
                // refusals below would prove nothing.
                Assert.True(TutorialManager.instance.TutorialBackButton());
                // The quest's own orders lead to the menu and on to the skill board.
                game.FollowTutorialUntil(() => game.Shows<UI_Popup_MangementMenu>(), "the management menu");
                var menu = game.WaitFor<UI_Popup_MangementMenu>();
                var refusal = "113012".GetRegionString();

                // Twice: a refused press must not let the next one through to the lobby's quit question.
                for (var press = 0; press < 2; press++)
                {
                    game.Back();
                    // A short step, so that the refusal is looked for soon after the press; the
                    // three seconds at the end of the loop keep the two presses apart.
                    game.StepSeconds(0.3f);
                    Assert.True(game.ShowsText(refusal), string.Join(" | ", game.Texts));
                    Assert.True(menu.isShowed);
                    Assert.False(game.Shows<UI_Popup_CommonMessage>());
                    game.StepSeconds(3);
                }

                game.FollowTutorialUntil(() => game.Shows<UI_Popup_SkillManagement>(), "the skill board");
                var board = game.WaitFor<UI_Popup_SkillManagement>();
                game.StepSeconds(1);
                game.Back();
                game.StepSeconds(0.3f);
                Assert.True(game.ShowsText(refusal), string.Join(" | ", game.Texts));
                Assert.True(board.isShowed);
            }
        );

    /// <remarks>The cards' detail shared one panel with the packs', whose passives' icons stayed on it.</remarks>
    [Fact]
    public void APacksPassivesStayWithThePackAndLeaveTheCardsShownAfterIt() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var inventory = Open(game, ObjectType2nd.Pack);
            TapWhere(
                game,
                inventory.memberGroups.Single(group => group.type == ObjectType2nd.Pack),
                // The fighter's own style, the first of the list.
                _ => true
            );
            // Shows that the pack does have passive icons on display; without this, finding none
            // beside the card at the end would prove nothing.
            Assert.NotEmpty(ShownPassives(inventory.detailInfoUI!));

            game.Click(inventory.btn_exit!);
            game.StepSeconds(1);
            var board = game.WaitFor<UI_Popup_SkillManagement>();
            game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Equipment_Active)!.button!);
            game.StepSeconds(1);
            // Waits for the inventory to report the new kind, because the first group's lines and
            // the current panel are read straight afterwards.
            game.StepUntil(() => inventory.CurrInvenType == ObjectType2nd.Equipment_Active);
            TapWhere(game, inventory.memberGroups[0], card => card.isItem);
            Assert.Empty(ShownPassives(inventory.detailInfoUI!));
        });

    /// <summary>The icons that a detail panel shows beside its card.</summary>
    static List<ItemIcon> ShownPassives(UI_DetailInfo_Item panel) =>
        [
            .. panel
                .Node.GetAllInChildren<ItemIcon>()
                .Where(icon => icon.Node.IsActive && !icon.Node.IsWithin(panel.pivot_icon!)),
        ];

    /// <summary>
    /// Finds a pack by its table id, where Tap goes by server index. The pack must already have a
    /// line in the scroll: First throws when none matches.
    /// </summary>
    static void TapPack(Game game, UI_SkillInventory.InventoryMember packs, long id)
    {
        var line = packs
            .recycleScroll!.Node.GetAllInChildren<UI_Item>()
            .First(line => line.item?.pProfile.tableId == id);
        game.Click(line.btn!);
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Picks the first line, in the order of the scroll's children, whose item meets the condition.
    /// Lines without an item are skipped before the condition is called, so it never receives null.
    /// </summary>
    static void TapWhere(Game game, UI_SkillInventory.InventoryMember group, Func<BaseObject, bool> which)
    {
        game.Click(
            group
                .recycleScroll!.Node.GetAllInChildren<UI_Item>()
                .First(line => line.item is { } card && which(card))
                .btn!
        );
        game.StepSeconds(0.5f);
    }

    /// <summary>Opens the skill board from the top bar's menu, and the inventory of one kind from it.</summary>
    /// <remarks>The ability cards' mark stood over the last of their slots, which stays locked until level 25.</remarks>
    [Fact]
    public void EachNewCardMarkSitsOnTheSlotOfItsKind() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            // Raises the mark of every kind before the menu is opened, so that all of them are due
            // when the board appears.
            foreach (var badge in UI_Popup_MangementMenu.CardBadges)
                ProfileData.SetNewItemList(badge, true);
            game.Click("btn_Menu");
            game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_SkillSetting);
            var board = game.WaitFor<UI_Popup_SkillManagement>();
            game.StepSeconds(1);

            // Marks and kinds are paired by position, so the board's list of marks must keep the
            // same order as CardBadges.
            foreach (var (mark, kind) in board.skillAlramObejcts.Zip(UI_Popup_MangementMenu.CardBadges))
            {
                Assert.True(mark.IsActive, $"No mark of new {kind} cards.");
                var spot = mark.Require<Widget>().WorldArea.Center;
                var slot = board.inventorySlots.First(slot => slot.type.ToString() == kind);
                // The slot's area is measured in its own coordinates and then carried over to
                // those of the mark's world centre; only then can the two be compared. Only the
                // centre has to lie inside, so a mark may overhang the slot's edge.
                var area = slot.Node.WidgetArea(slot.Node).Transformed(slot.Node.PlaneTo(null));
                Assert.True(area.Contains(spot), $"The mark of new {kind} cards lies off its slot.");
            }
        });

    /// <summary>
    /// Takes the name from the exchange's tab for passive cards and expects the same text on the
    /// board, as the inventory's title and on the top bar's back label. The name is read from the
    /// screen and not written here, so a new translation passes as long as all four places agree.
    /// </summary>
    [Fact]
    public void AKoreanPlayerDrawsAndEquipsAbilityCardsUnderOneName() =>
        Journey.PlayIn(
            "ko",
            game =>
            {
                game.ToQuietLobby();
                game.Click("btn_Gacha");
                var exchange = game.WaitFor<UI_Popup_GachaLobby>();
                game.StepUntil(() => exchange.shownTabs.Count > 0);
                var name = Caption(exchange.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Passive)).Node);
                game.Back();
                // The exchange must be gone before the menu is opened; the next click is meant for
                // the lobby.
                game.StepUntil(() => !game.Shows<UI_Popup_GachaLobby>());

                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_SkillSetting);
                var board = game.WaitFor<UI_Popup_SkillManagement>();
                game.StepSeconds(1);
                // Texts of the top bar are left out, so the name has to stand on the board itself.
                Assert.Contains(name, game.TextsOutside<UI_Common_TopBar>());
                game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Ability_Card)!.button!);
                game.StepSeconds(1);
                Assert.Equal(name, board.inventory.label_name!.Text);
                Assert.Equal(name, Scenes.Find<UI_Common_TopBar>()!.labelBack.Text);
            }
        );

    /// <summary>
    /// A tab may hold several labels, and the longest text among them is taken as its caption, so a
    /// short badge or count beside the name does not get in the way.
    /// </summary>
    static string Caption(Node node) => node.GetAllInChildren<Label>().MaxBy(label => label.Text.Length)!.Text;

    /// <summary>
    /// Must be called from the lobby, where the menu button is in reach. The menu and the board
    /// stay open beneath the returned inventory, which is why it takes three presses of the back
    /// key to get out again.
    /// </summary>
    internal static UI_SkillInventory Open(Game game, ObjectType2nd kind)
    {
        game.Click("btn_Menu");
        game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_SkillSetting);
        var board = game.WaitFor<UI_Popup_SkillManagement>();
        game.StepSeconds(1);
        game.Click(board.inventorySlots.Find(slot => slot.type == kind)!.button!);
        game.StepSeconds(1);
        return board.inventory;
    }

    /// <summary>
    /// Without a group the tap goes to the first group's list; picks for a level-up, a sale or a
    /// motion change have to name their own group, since the same card can be listed in more than
    /// one.
    /// </summary>
    static void Tap(
        Game game,
        UI_SkillInventory inventory,
        long serverIdx,
        UI_SkillInventory.InventoryMember? group = null
    )
    {
        var lines = (group ?? inventory.memberGroups[0]).recycleScroll!.Node.GetAllInChildren<UI_Item>();
        // A line without an item gives null, which equals no index, so it is passed over. First
        // throws if the card has no line, which makes a wrong index fail here and not in a later
        // check.
        var line = lines.First(line => line.item?.pItem?.serverIdx == serverIdx);
        game.Click(line.btn!);
        game.StepSeconds(0.5f);
    }

    /// <summary>The levels of the Active list, in its order.</summary>
    static int[] Levels(UI_SkillInventory inventory) =>
        [.. inventory.currInventoryList[ObjectType2nd.Equipment_Active].Select(card => card.pLevel!.currLevel)];
}
