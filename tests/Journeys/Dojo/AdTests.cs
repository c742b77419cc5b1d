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
                Assert.Equal(("1 / 5", true), (ads.labelCount.Text, ads.btnAds.Interactable));
            }
        );

    static long Wealth() => ProfileData.wealthData.Values.Sum(wealth => (long)wealth.getValue());
}
