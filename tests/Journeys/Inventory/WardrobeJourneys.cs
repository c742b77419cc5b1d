/*
 * Plays the game's client and server through the wardrobe and checks both what the player sees and
 * what the server stored. The long journey runs as three sessions on one account: the first funds
 * it, the second buys, wears and sells outfits, and the third checks that the worn one outlasts a
 * restart. Its steps build on each other, so gold, owned outfits and the worn costume carry over
 * from one assertion to the next. Tap, Worn and LobbyWearsAvatar do the repeated choosing and
 * looking, while Stash and ShopJourneys supply the money and the purchases.
 */
namespace Fivefold.Journeys.Inventory;

/// <summary>The wardrobe: outfits bought in the shop, one worn in the lobby and in a bout, the others sold.</summary>
public sealed class WardrobeJourneys
{
    // Three outfits of the shop's items tab, and the goods that sell them, for gold.
    const long Crane = 400711,
        Tiger = 400713,
        Viper = 400715;
    /// <summary>
    /// The first entry must stay the crane's goods, since the icon check looks up Goods[0] and
    /// expects the crane's sprite.
    /// </summary>
    static readonly long[] Goods = [9600511, 9600513, 9600515];

    [Fact]
    public void AnEmptyWardrobeSaysWhereOutfitsComeFrom() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Menu");
            game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
            var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
            game.StepSeconds(1);
            Assert.Empty(wardrobe.currInventoryList);
            Assert.True(wardrobe.label_empty!.IsActive);
        });

    [Fact]
    public void AWornCostumeIsSeenInTheLobbyAndInABoutAndIsNeverSold() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                // The gold goes straight into the database and counts from the next start, so it
                // is the session's last step. Reaching the lobby comes first because the update
                // skips accounts whose state is still empty.
                Stash.Holding(WealthType.Gold, 9000);
            },
            game =>
            {
                game.ToQuietLobby();
                var shop = ShopJourneys.OpenShop(game);
                ShopJourneys.Select(game, shop, ShopType.matter);
                var icon = ShopJourneys
                    .ShownSlot(game, shop, Goods[0])
                    .spriteItem.Node.GetAllInChildren<Sprite>()
                    .Single(sprite => sprite.Node.IsActive);
                Assert.Equal(("atlas_costume_avatar", "outfit_crane"), (icon.Atlas?.Name, icon.SpriteName));
                foreach (var goods in Goods)
                    ShopJourneys.Buy(game, shop, ShopType.matter, goods);
                // The 9000 gold covers the three outfits exactly, so a changed price in the shop's
                // data breaks this line or a purchase before it.
                Assert.Equal(0, Game.Gold);
                game.Back();
                game.Settle();

                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
                game.StepSeconds(1);
                Assert.Equal(3, wardrobe.currInventoryList.Count);
                Assert.False(wardrobe.label_empty!.ActiveSelf);

                // Picks for a bulk sale are forgotten on leaving, so that none joins the next one unseen.
                game.Click(wardrobe.btn_bundingMode_start);
                Tap(game, wardrobe, Tiger);
                game.Back();
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                game.StepSeconds(1);
                // The wardrobe found before leaving is asked again after reopening, so its picks
                // and mode must have been reset on that same object.
                Assert.Empty(wardrobe.soldItems);
                Assert.Equal(UI_Popup_CostumeManagement.CostumeInvenMode.Normal, wardrobe.mode);

                Tap(game, wardrobe, Tiger);
                // The three stand in the first line, whose chosen piece had its frame cut flat by the list's top.
                var view = wardrobe.recycleScroll.Node;
                // Single also demands that exactly one selection frame is lit; two chosen pieces,
                // or none, would throw here.
                var frame = view.GetAllInChildren<Widget>()
                    .Single(widget => widget.Node.Name == "Selection" && widget.Node.IsActive)
                    .Node.WidgetArea(relativeTo: view);
                var shown = view.Require<Panel>().View;
                Assert.True(
                    shown.Contains(frame.Min) && shown.Contains(frame.Max),
                    $"The chosen piece's frame {frame} reaches out of the list's view {shown}."
                );
                game.Click(wardrobe.btn_equip);
                game.StepSeconds(1);
                Assert.Equal(Tiger, Worn());
                // Worn reads the client's profile; this reads the server's stored state, where
                // exactly one avatar costume may be marked as equipped.
                Assert.Equal(
                    Tiger,
                    (long)
                        Stash.Character()["Costumes"]!
                            .AsArray()
                            .Single(c => (bool)c!["isequip"]! && (string)c["partstpye"]! == "Costume_Avatar")![
                            "itemid"
                        ]!
                );
                Assert.False(wardrobe.btn_sell.Interactable);

                // In bulk selling the worn costume cannot be picked.
                game.Click(wardrobe.btn_bundingMode_start);
                Tap(game, wardrobe, Tiger);
                Assert.Empty(wardrobe.soldItems);
                Assert.False(wardrobe.btn_bundingMode_sell.Interactable);
                // A second tap takes a pick back: Crane is picked, Viper is picked and dropped
                // again, and Tiger was refused, so only Crane is sold and Tiger and Viper remain.
                Tap(game, wardrobe, Crane);
                Tap(game, wardrobe, Viper);
                Tap(game, wardrobe, Viper);
                var gold = Game.Gold;
                game.Click(wardrobe.btn_bundingMode_sell);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(1);
                Assert.Equal([Tiger, Viper], wardrobe.currInventoryList.Select(c => c.pProfile.tableId).Order());
                Assert.True(Game.Gold > gold);

                game.Back();
                game.StepSeconds(2);
                Assert.True(LobbyWearsAvatar());
            },
            game =>
            {
                // After a restart, the server's record dresses the lobby's fighter and the one that a bout spawns.
                game.ToQuietLobby();
                Assert.Equal(Tiger, Worn());
                Assert.True(LobbyWearsAvatar());
                // No bout is fought here: the name that the bout's spawner would use is compared
                // with the lobby's. The check before it has ruled out the default model, so the
                // two cannot agree merely by both being undressed.
                Assert.Equal(
                    UIHelper.GetModelResourceName(ProfileData.currPlayer),
                    BattleSpawner_Single.getModelName(ProfileData.currPlayer)
                );
                Assert.Equal(game.ServerBalances()[WealthType.Gold], Game.Gold);
            }
        );

    /// <summary>
    /// The last condition matters: with no costume shown, the group's model and the expected name
    /// could both be the default and would match.
    /// </summary>
    static bool LobbyWearsAvatar() =>
        Scenes
            .FindAll<ActorGroup>()
            .Any(group =>
                group.owner == ProfileData.currPlayer
                && group.modelName == UIHelper.GetModelResourceName(ProfileData.currPlayer)
                && group.modelName != BattleSpawner_Single.DefaultModel
            );

    /// <summary>
    /// Null when no avatar costume is worn, which fails a comparison with an outfit's id.
    /// </summary>
    static long? Worn() =>
        ProfileData.currPlayer.costumeSlot.getEquippedCostumeOfType(ObjectType2nd.Costume_Avatar)?.pProfile.tableId;

    /// <summary>
    /// Chooses the piece in normal mode and toggles its pick in bulk selling. Only lines present in
    /// the list's nodes are searched, and First throws if the outfit is not among them; lines
    /// without an item are passed over.
    /// </summary>
    static void Tap(Game game, UI_Popup_CostumeManagement wardrobe, long itemId)
    {
        var line = wardrobe
            .recycleScroll.Node.GetAllInChildren<UI_Item>()
            .First(line => line.item?.pProfile.tableId == itemId);
        game.Click(line.btn!);
        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// The wardrobe stands the fighter in front of its page; the mailbox, opened from the top bar over it, must not have
    /// him standing over its mails, nor take him away.
    /// </summary>
    [Fact]
    public void TheMailboxOpenedOverTheWardrobeIsNotCoveredByTheFighter() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_Menu");
            game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
            game.WaitFor<UI_Popup_CostumeManagement>();
            game.StepSeconds(1);
            var fighter = BoardManager.GetBoard<CachingModelBoard>().loadModel(CachingModelType.Common)!;
            Assert.True(Game.Draws(fighter));

            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.StepUntil(() => mail.IsRunning);
            game.Settle();
            // Both checks are needed: the fighter must still be drawn, so that hiding him does not
            // count as success, and the mails must lie over him.
            Assert.True(Game.Draws(fighter));
            Assert.True(Game.IsDrawnOver(mail.scroll.Node, fighter));

            game.Click(mail.button_close!);
            game.Settle();
            Assert.False(mail.IsRunning);
            Assert.True(Game.Draws(fighter));
        });
}
