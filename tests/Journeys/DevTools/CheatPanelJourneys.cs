/*
 * Plays the lobby to check who gets to see the developers' tools, and that what those tools change
 * holds on both sides. Two journeys sign in without the development set: one expects the cheat
 * panel to be present but inactive, the other counts drawn frames that show the diagnostics
 * readouts. The third calls UseDevelopmentSet before it signs in, works the panel through clicks
 * and typed text, and ends by comparing the server's record with the client's.
 */
using Fivefold.Journeys.Dojo;

namespace Fivefold.Journeys.DevTools;

public sealed class CheatPanelJourneys
{
    [Fact]
    public void ThePlayersLobbyHasNoCheatPanel() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = Scenes.Find<LobbyMainController>()!;
            // The search includes inactive nodes because the panel is expected in the lobby's
            // tree, only switched off; Single also fails on a second one.
            var panel = Assert.Single(lobby.Node.Root.GetAllInChildren<CheatController>(includeInactive: true));
            Assert.False(panel.Node.IsActive);
        });

    /// <remarks>
    /// The readouts join the game with the other resident screens at the sign-in, in the frame before the start
    /// scene's long read, which holds that frame on the screen for a second or more.
    /// </remarks>
    [Fact]
    public void APlayerNeverSeesTheDevelopersReadoutsNotEvenForAFrame() =>
        Journey.Play(game =>
        {
            var frames = 0;
            // Hooked up before the sign-in, so that the frames drawn on the way to the lobby are
            // counted as well.
            game.Host.Draw = () => frames += game.Shows<DiagnosticsOverlay>() ? 1 : 0;
            game.ToQuietLobby();
            Assert.Equal(0, frames);
        });

    [Fact]
    public void ADeveloperMovesTheWalletTimeAndEnergyFromThePanelAndTheServerAgrees() =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            var panel = game.WaitFor<CheatController>();
            game.Click(panel.btn_toggle);
            game.StepSeconds(0.5f);
            Assert.True(panel.cheatOn);
            game.LookAt("cheat-panel");

            var gold = Holdings.Of(WealthType.Gold);
            Enter(panel.input_addGold, "1000", panel.btn_addGold);
            Assert.Equal(gold + 1000, Holdings.Of(WealthType.Gold));
            // The amount taken off is far more than the wallet holds, and the balance has to stop
            // at 0 rather than turn negative.
            Enter(panel.input_addGold, "-99999999", panel.btn_addGold);
            Assert.Equal(0, Holdings.Of(WealthType.Gold));
            // Text that is no number goes through the same button; its outcome is covered only by
            // the comparison of records at the end.
            Enter(panel.input_addCash, "lots", panel.btn_addCash);
            Enter(panel.input_addTP, "25", panel.btn_addTP);

            var slot = TimeManager.currentTimeZone;
            game.Click(panel.btn_ChangeTimezone);
            game.WaitForScene(SceneState.mainlobby);
            game.Settle();
            Assert.NotEqual(slot, TimeManager.currentTimeZone);

            // The change of time leads through a wait for the lobby scene, so the panel is looked
            // up afresh and toggled again before its next button is used.
            panel = game.WaitFor<CheatController>();
            game.Click(panel.btn_toggle);
            game.Click(panel.btn_HealExhaustCheat);
            game.Settle();
            Assert.Equal(ExhaustionManager.instance.max, ExhaustionManager.instance.getExhaustion());
            Enter(panel.input_addEquipment, "2", panel.btn_AddEquipment);
            game.Click(panel.btn_resetTutorial);
            game.Settle();
            Assert.False(ProfileData.tutorial_playbattle);

            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());

            void Enter(TextField field, string text, Button send)
            {
                game.Click(field);
                // Emptied before typing, or a second entry would join the first: "1000" followed
                // by "-99999999" in the same field.
                field.Text = "";
                game.Type(text);
                game.Click(send);
                game.Settle();
            }
        });
}
