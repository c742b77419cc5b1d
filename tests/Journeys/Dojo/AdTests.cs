/*
 * Follows the lobby's advertisement button through a placard closed early, one left to run out,
 * and one dismissed with the back key. Only the second may raise the counter and the wealth. A
 * second session then checks that the count outlives a restart.
 */
namespace Fivefold.Journeys.Dojo;

public sealed class AdTests
{
    [Fact]
    public void OnlyAnAdWatchedToItsEndPaysAndTheButtonThenCoolsDown() =>
        Journey.Play(
            game =>
            {
                game.ToQuietLobby();
                var ads = game.WaitFor<AdsSystem>();
                game.Click(ads.btnAds);
                game.Click(game.WaitFor<AdPlacard>().btnClose);
                game.StepSeconds(1);
                Assert.Equal("0 / 5", ads.labelCount.Text);

                var wealth = Wealth();
                // This time the placard is left alone, so the reward's popup appears only once it
                // has run out.
                game.Click(ads.btnAds);
                game.WaitFor<UI_Popup_GetReward>();
                game.Settle();
                Assert.True(Wealth() > wealth);
                Assert.Equal(("1 / 5", false), (ads.labelCount.Text, ads.btnAds.Interactable));
            },
            game =>
            {
                game.ToQuietLobby();
                var ads = game.WaitFor<AdsSystem>();
                // The new session keeps the count at 1 of 5, but the button can be pressed again.
                Assert.Equal(("1 / 5", true), (ads.labelCount.Text, ads.btnAds.Interactable));
            }
        );

    // The placard had no place on the back key, so the key reached the lobby beneath it and asked whether to quit: the
    // question stood over the reward once the placard had run out.
    [Fact]
    public void TheBackKeyClosesThePlacardAsItsCrossDoes() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var ads = game.WaitFor<AdsSystem>();
            game.Click(ads.btnAds);
            game.WaitFor<AdPlacard>();
            game.Back();
            game.StepSeconds(1);
            Assert.False(game.Shows<AdPlacard>());
            Assert.False(game.Shows<UI_Popup_CommonMessage>(), "The back key asked to quit.");
            Assert.Equal("0 / 5", ads.labelCount.Text);
        });

    /// <summary>
    /// Sums every kind of wealth, so the check holds whichever kind the reward pays; the values are
    /// widened to long before they are added.
    /// </summary>
    static long Wealth() => ProfileData.wealthData.Values.Sum(wealth => (long)wealth.getValue());
}
