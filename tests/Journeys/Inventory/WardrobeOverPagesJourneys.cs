namespace Fivefold.Journeys.Inventory;

/// <summary>
/// The wardrobe stands the one fighter that other pages stand too. Opened from the top bar's menu over such a page,
/// it must keep him: the page it left puts its fighter away as it goes, a frame after the wardrobe has taken him.
/// </summary>
public class WardrobeOverPagesJourneys
{
    [Fact]
    public void TheWardrobeOpenedOverTheUndergroundKeepsTheFighter() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                game.OpenUnderground();
                game.Settle();

                game.Click("btn_Menu");
                game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
                var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
                game.Settle();
                var fighter = BoardManager.GetBoard<CachingModelBoard>().loadModel(CachingModelType.Common)!;
                Assert.Same(wardrobe.pivot_char, fighter.Parent);
                Assert.True(Game.Draws(fighter), "The wardrobe stands empty.");
            }
        );
}
