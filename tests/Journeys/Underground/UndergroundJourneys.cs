/*
 * Plays the underground betting game at night, from opening its lobby through betting on a side
 * and watching the round to collecting the pot or losing the stake. A win chance of 1 or 0 fixes
 * how the rounds end, so the expected gold and coins can be worked out beforehand. The first
 * lambda of each test reaches a quiet lobby, and the second makes it night and enters the lobby
 * again before the underground is opened. Balances are read before opening it and compared at the
 * end, mostly along with the server's own record.
 */
namespace Fivefold.Journeys.Underground;

public class UndergroundJourneys
{
    /// <summary>
    /// Black market coins one game costs. It is taken once, whether the game is then won or lost.
    /// </summary>
    const int Stake = 1;

    /// <summary>
    /// Gold added to the pot by each won round, in order. The pot is the running sum: 200, 700,
    /// 1900, 4900 and 12900.
    /// </summary>
    static readonly int[] Rewards = [200, 500, 1200, 3000, 8000];

    /// <summary>
    /// Reads the balance afresh at each use, so a test has to copy it into a local before playing
    /// to have something to compare with.
    /// </summary>
    static int Coins => ProfileData.GetWealthData(WealthType.BlackMarketCoin)!.getValue();

    [Fact]
    public void AGameStoppedAfterAWonRoundPaysThatRound() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 1),
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                var (gold, coins, energy) = (Game.Gold, Coins, ExhaustionManager.instance.getExhaustion());
                var lobby = game.OpenUnderground();
                var versus = game.WatchRound(lobby);

                // Only the side chosen last is marked, and the screen opens with neither.
                Assert.False(versus.leftSelect.on!.ActiveSelf || versus.rightSelect.on!.ActiveSelf);
                game.Click(versus.btn_selLeft);
                game.Click(versus.btn_selRight);
                Assert.Equal((false, true), (versus.leftSelect.on.ActiveSelf, versus.rightSelect.on.ActiveSelf));
                game.BetAndWatch(versus, side: 1);
                lobby = game.WaitFor<UI_Popup_UndergroundLobby>();
                // The lobby can be on screen before its buttons accept a click, so the wait is for
                // the stop button itself.
                game.StepUntil(() => lobby.btn_Stop.Interactable);
                game.LookAt("underground-won", 1);
                Assert.Equal($"{Rewards[0]:n0}", lobby.rewardLabel.Text);

                game.Click(lobby.btn_Stop);
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
                Collect(game, lobby);
                Assert.True(
                    Scenes.Find<UI_Common_TopBar>()!.Node.IsActive,
                    "The top bar stays away after the pot is collected."
                );
                // Stopping after one round pays 200 gold and no more, and the coin staked does not
                // come back.
                Assert.Equal((gold + Rewards[0], coins - Stake), (Game.Gold, Coins));
                Assert.True(ExhaustionManager.instance.getExhaustion() < energy);
                Assert.False(lobby.isCheckEnter);
                game.Settle();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void ARoundLostFirstEndsTheGameWithNothingWon() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 0),
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                var (gold, coins) = (Game.Gold, Coins);
                var lobby = game.OpenUnderground();
                game.BetAndWatch(game.WatchRound(lobby), side: 0);
                var lost = game.WaitFor<UI_Popup_UndergroundResult>(30);
                game.LookAt("underground-lost", 1);
                Assert.Equal(UI_Popup_UndergroundResult.Result.Failed, lost.resultState);
                game.Back();
                game.Settle();
                lobby = game.WaitFor<UI_Popup_UndergroundLobby>();
                game.Settle();
                Assert.True(
                    Scenes.Find<UI_Common_TopBar>()!.Node.IsActive,
                    "The top bar stays away after a lost round."
                );
                // A lost round costs the stake alone. The battle result must be back at 0 and the
                // betting button showing, so that the lobby is ready for another game and does not
                // resume the lost one.
                Assert.Equal((gold, coins - Stake, 0), (Game.Gold, Coins, ProfileData.gambleInfo.battleResult));
                Assert.False(lobby.isCheckEnter);
                Assert.True(lobby.btn_Betting.Node.IsActive);
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void ARefusedSettlementOfALostRoundStillLeadsBackToTheLobby() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 0),
            game => game.ToQuietLobby(),
            game =>
            {
                var traffic = game.Intercept();
                game.MakeItNight();
                game.ToQuietLobby();
                var lobby = game.OpenUnderground();
                // Set up before the bet, because the settlement is requested once the lost round
                // has been played. Only the reply is replaced, with result 109, so the client sees
                // a refusal and has to find its way out through the message box.
                traffic.Next("UndergroundEnd", reply => reply.WithText("""{"result":109}"""));
                game.BetAndWatch(game.WatchRound(lobby), side: 0);
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);

                // The slot's actions are all left, as on any other way out of a slot's first lost round.
                game.WaitForScene(SceneState.mainlobby);
                Assert.Equal(10, TimeManager.gameTimeCount);
            }
        );

    [Fact]
    public void FiveRoundsWonPayTheWholePot() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 1),
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                var gold = Game.Gold;
                var lobby = game.OpenUnderground();
                // Index() pairs each reward with its position, and only the position is needed.
                // The side alternates 0, 1, 0, 1, 0, so wins on both sides are covered.
                foreach (var (round, _) in Rewards.Index())
                {
                    game.BetAndWatch(game.WatchRound(lobby), side: round % 2);
                    lobby = game.WaitFor<UI_Popup_UndergroundLobby>();
                    // After the earlier rounds the player may stop, but after the last one the
                    // final button runs instead. Waiting for either lets the same loop body serve
                    // all five rounds.
                    game.StepUntil(() => lobby.btn_Stop.Interactable || lobby.btn_Final.IsRunning);
                    // The label shows the whole pot, not the last reward. For round 2 that is 200
                    // + 500 + 1200, written with a thousands separator as n0 gives it.
                    Assert.Equal($"{Rewards.Take(round + 1).Sum():n0}", lobby.rewardLabel.Text);
                }
                game.LookAt("underground-all-won", 1);
                game.Click(lobby.btn_Final);
                Collect(game, lobby);
                Assert.Equal(gold + Rewards.Sum(), Game.Gold);
                game.Settle();
                Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
            }
        );

    [Fact]
    public void TheFightersBowOnlyOnceTheLoadingViewClears() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 1),
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                var versus = game.WatchRound(game.OpenUnderground());
                var bowedUnderCover = 0;
                // Hooked in after the versus screen is up and before the bet, so it watches the
                // change into the fight. A frame counts when the loading view still covers the
                // screen while the fighters' staging is already active. A missing system or
                // direction does not match the pattern and counts as nothing.
                game.Host.Draw = () =>
                {
                    if (
                        TransitionManager.instance.IsCovering
                        && Scenes.Find<UndergroundSystem>()?.undergroundDirection is { } staging
                        && staging.Node.IsActive
                    )
                        bowedUnderCover++;
                };
                game.BetAndWatch(versus, side: 0);
                Assert.Equal(0, bowedUnderCover);
            }
        );

    /// <summary>
    /// Closes the result popup of a won game. It returns only when battingStart is false again, so
    /// callers can read balances and lobby flags after the payout has finished.
    /// </summary>
    static void Collect(Game game, UI_Popup_UndergroundLobby lobby)
    {
        var success = game.WaitFor<UI_Popup_UndergroundResult>();
        game.LookAt("underground-collected", 1);
        game.Click(success.btn_ok);
        game.Settle();
        game.StepUntil(() => !lobby.battingStart);
    }
}
