namespace Fivefold.Journeys.Popups;

public class CommonPopupTests
{
    [Fact]
    public void ABoxOpenedByAnAnswerKeepsItsOwnCallback() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var answers = "";
            UIHelper.showMessageBox(
                "112021",
                "113001",
                () =>
                {
                    answers += "first ";
                    UIHelper.showMessageBox("112021", "113001", () => answers += "second");
                }
            );

            game.Click("btn_Confirm");
            game.Click("btn_Confirm");

            Assert.Equal("first second", answers);
        });

    [Fact]
    public void RewardsAreRevealedByTapsEveryTimeAndNothingIsInvented() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var closed = 0;
            for (var showing = 1; showing <= 2; showing++)
            {
                var popup = Show(new REWARD_INFO { amount = { ["20"] = 500, ["30"] = 7 } });
                game.Click(popup.btn_area);
                Assert.Single(popup.reward_grid.GetChildList());

                game.Click(popup.btn_skip);
                Assert.Equal(2, popup.reward_grid.GetChildList().Count);
                game.Click("btn_Confirm");
                game.StepUntil(() => !popup.isShowed);
                Assert.Equal(showing, closed);
            }

            Assert.Empty(Show(null).reward_grid.GetChildList());
            game.Click("btn_Confirm");
            Assert.Equal(3, closed);

            UI_Popup_GetReward Show(REWARD_INFO? reward)
            {
                var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(
                    CachingPopupType.RewardPopup
                )!;
                popup.initialize(reward, () => closed++);
                popup.show();
                return popup;
            }
        });

    [Fact]
    public void TheBackKeyOnALevelUpLetsTheStatsCountToTheirEnd() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var player = ProfileData.currPlayer;

            // The final stat lies beyond the training maximum, which must not stop a row whose trained points do not.
            player.finalStatus.setStat(
                StatusType.Strength,
                CoreSystemContainer.Training.getMaxGainStat(StatusType.Strength) + 1
            );
            var gain = new CONTENTS_DATA
            {
                addlevelexp = player.needExp,
                addstatexp = { ["Strength"] = (int)TableManager.instance.getMaxStatExp(StatusType.Strength) + 7 },
            };
            CoreSystemContainer.Exp.bindServerData(gain);
            var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetStat>(
                CachingPopupType.ExpRewardPopup
            )!;
            var closed = false;
            popup.initialize(gain, () => closed = true);
            Assert.False(popup.btn_close.Interactable);

            game.WaitFor<UI_Popup_LevelUpMessage>();
            game.Back();
            var strength = popup.statinfos[(int)StatusType.Strength];
            game.StepUntil(strength.checkFxEnd);
            Assert.StartsWith("7 /", strength.label_addExp.Text);
            Assert.Equal(0, player.trainingStatus.getStatValue(StatusType.Strength)!.currExp);

            game.Click(popup.btn_close);
            game.StepUntil(() => closed);
        });

    [Fact]
    public void ConfirmingAContentSpendsEnergyFirstAndEntersOnce() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var entered = 0;
            var box = UIHelper.ShowWealthCostPopupWithContentStart(
                ContentsPopupType.SingleTraining,
                LackType.None,
                () => entered++
            )!;

            game.Click(box.confirmBtn);
            game.Click(box.confirmBtn);
            Assert.Equal(0, entered);
            game.StepSeconds(4);

            Assert.Equal((1, false), (entered, box.isShowed));
        });

    [Fact]
    public void TheManualTurnsItsPagesAndStopsAtTheLast() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var manual = CachingPopupContainer.instance.showCachedPopup<ui_popup_manual>(CachingPopupType.ManualPopup)!;
            var battle = manual.manual_info[(int)ManualButtonType.Battle];

            game.Click(manual.btn_manaul[(int)ManualButtonType.Battle]);
            for (var turn = 0; turn < 3; turn++)
                game.Click(battle.RightButton);
            game.StepSeconds(2);

            Assert.Equal("3 / 3", battle.label_TextureCount.Text);
            Assert.Equal(battle.Node.Position.X, battle.grid.Node.Children[2].Position.X, tolerance: 0.01);
        });
}
