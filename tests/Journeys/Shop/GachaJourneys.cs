namespace Fivefold.Journeys.Shop;

public sealed class GachaJourneys
{
    [Fact]
    public void FreeAndPaidDrawsRevealTheirCardsAndChargeWhatTheySay() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = OpenLobby(game);

            // The skill cards' offer starts with its free draw, and then offers its prices.
            var skills = lobby.gachaList.slots[0];
            Assert.True(skills.freeShown);
            var cards = ProfileData.currInventory.inventory(ObjectType1st.Equipment).Count;
            game.Click(skills.btnFree);
            var result = game.WaitFor<UI_Popup_GachaResult>();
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
            result = game.WaitFor<UI_Popup_GachaResult>();
            game.StepSeconds(1);
            // A single card is laid out at once, so the back key closes it.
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
            game.Click(game.WaitFor<UI_Popup_GachaResult>().btnComfim);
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

            // Opened again, it is built afresh from the server's list.
            lobby = OpenLobby(game);
            Assert.Equal(3, lobby.shownTabs.Count);
            Assert.Equal(2, lobby.gachaList.slots.Count(slot => slot.Node.ActiveSelf));
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void ACostumeAlreadyOwnedIsSoldForGold() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                Store.OwnCostumes(400100, 400101, 400102, 400103);
                game.ToQuietLobby();
                var lobby = OpenLobby(game);
                game.Click(lobby.shownTabs.Single(tab => tab.data.type == nameof(GachaType.Costume)).btn!);
                game.Settle();
                var gold = Game.Gold;
                game.Click(lobby.gachaList.slots[0].costButtons.Single().btn);
                game.Click(game.WaitFor<UI_Popup_GachaResult>().btnComfim);
                var sold = game.WaitFor<UI_Popup_Auto_Sold>();
                Assert.Equal("300", sold.labelGetVale.Text);
                game.Click(sold.button_close!);
                game.StepUntil(() => !game.Shows<UI_Popup_Auto_Sold>());
                Assert.Equal(gold - 2000 + 300, Game.Gold);
                Assert.True(lobby.gachaList.slots[0].Node.IsActive);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    static int Gems => ProfileData.GetWealthData(WealthType.Cash)!.getValue();

    static UI_Popup_GachaLobby OpenLobby(Game game)
    {
        game.Click("btn_Gacha");
        var lobby = game.WaitFor<UI_Popup_GachaLobby>();
        game.StepUntil(() => lobby.gachaList.slots.Count > 0);
        game.Settle();
        return lobby;
    }
}
