namespace Fivefold.Dev.Shots;

/// <summary>
/// The draws' lobby on each tab, the odds, the collection book, a single free draw with its scene, and a ten-card draw revealed card by card and then
/// together.
/// </summary>
internal sealed class GachaAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        // A development server, which gives the gems for the ten-card draw that a new player cannot afford yet.
        studio.UseDevelopmentServer();
        game.ToQuietLobby();
        NetworkManager.instance.reqCheatWealth(WealthType.Cash, 1000);
        game.StepUntil(() => ProfileData.GetWealthData(WealthType.Cash)?.getValue() >= 270);
        game.Click("btn_Gacha");
        var lobby = game.WaitFor<UI_Popup_GachaLobby>();
        game.Settle();
        foreach (var tab in lobby.shownTabs.ToList())
        {
            game.Click(tab.btn!);
            game.Settle();
            studio.Save($"gacha-{tab.data.type.ToLowerInvariant()}");
        }

        game.Click(lobby.btnProbability);
        game.Settle();
        studio.Save("gacha-odds");
        game.Back();
        game.Settle();

        game.Click(lobby.btnBook);
        var book = game.WaitFor<UI_Popup_Book>();
        game.Settle();
        game.StepSeconds(1.5f);
        studio.Save("book-standard");
        // A skill tab plays its selected card beside the list at once.
        game.Click(book.tabs[1].btn!);
        game.Settle();
        game.StepSeconds(1.5f);
        studio.Save("book-active");
        game.Click(book.scroll.Node.Children.Where(line => line.IsActive).Skip(1).First());
        game.StepSeconds(1.5f);
        studio.Save("book-preview");
        game.Click(book.tabs[2].btn!);
        game.Settle();
        game.StepSeconds(1.5f);
        studio.Save("book-technic");
        game.Click(book.tabs[^1].btn!);
        game.Settle();
        studio.Save("book-ability");
        game.Click(book.tabPack.btn!);
        game.Settle();
        studio.Save("book-packs");
        game.Back();
        game.Settle();
        game.Back();
        game.Settle();

        game.Click(lobby.shownTabs[0].btn!);
        game.Settle();
        game.Click(lobby.gachaList.slots[0].btnFree);
        var scene = game.WaitFor<GachaController>();
        game.StepUntil(() => scene.btnSkip.Node.IsActive);
        game.StepSeconds(0.8f);
        studio.Save("gacha-scene-opening");
        game.StepUntil(() => scene.btn.Node.IsActive);
        game.StepSeconds(0.5f);
        studio.Save("gacha-scene-tap");
        game.Click(scene.btn);
        game.StepSeconds(0.12f);
        studio.Save("gacha-scene-burst");
        game.StepSeconds(0.13f);
        studio.Save("gacha-scene-open");
        var result = game.WaitFor<UI_Popup_GachaResult>();
        game.StepSeconds(1);
        studio.Save("gacha-reveal");
        game.Click(result.btnComfim);
        game.Settle();
        studio.Save("gacha-after-free-draw");

        var ten = lobby.gachaList.slots.First(slot => slot.Node.ActiveSelf && slot.gachaData?.id == 4);
        game.Click(ten.costButtons.First(button => button.costId == (long)WealthType.Cash).btn);
        var confirmation = game.WaitFor<UI_Popup_ActionMessage>();
        game.Settle();
        studio.Save("gacha-ten-confirmation");
        game.Click(confirmation.confirmBtn);
        result = game.ThroughDrawScene(Game.DrawScene.Skipped);
        game.StepSeconds(1);
        studio.Save("gacha-ten-first-card");
        game.Click(result.btnArea);
        game.StepSeconds(1);
        studio.Save("gacha-ten-second-card");
        game.Click(result.btnSkip);
        game.Settle();
        studio.Save("gacha-ten-overview");
        game.Click(result.btnComfim);
        game.Settle();

        // The dojo as the draws leave it: its camera where the scene found it.
        game.Back();
        game.StepUntil(() => !game.Shows<UI_Popup_GachaLobby>());
        game.Settle();
        studio.Save("gacha-dojo-after");
    }
}
