/*
 * Plays whole journeys through a running game to check its shared popups: message boxes, reward
 * reveals, tooltips, level-ups, the manual and the top bar. Every test first brings the game to a
 * quiet lobby, then opens a popup through the caching container, a helper or a broadcast, presses
 * what a player would press, and steps frames until the result can be read. A reward reveal is
 * fetched, given its reward and its closing callback, and then shown, in that order. The layout
 * tests compare areas in world space, so they measure only once the popup has come to rest. Cached
 * popups are reused between openings, so several tests open the same one again to see that nothing
 * is left over.
 */
namespace Fivefold.Journeys.Popups;

public class CommonPopupTests
{
    /// <summary>
    /// The second box is asked for inside the first one's callback, while the first is still being
    /// answered. If closing the first cleared or reused the stored callback after calling it, the
    /// text would end at "first " or repeat it.
    /// </summary>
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

            // Both presses find the button by name at the moment of the press: the first answers
            // the outer box and opens the inner one, the second answers the inner one.
            game.Click("btn_Confirm");
            game.Click("btn_Confirm");

            Assert.Equal("first second", answers);
        });

    /// <summary>A titled tip stood in one place for every widget, over the title of the popup that held the reward.</summary>
    [Fact]
    public void ARewardsTipOpensByItAndLeavesThePopupsTitleClear() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var preview = CachingPopupContainer.instance.showCachedPopup<UI_ShowRewardInfoPopup>(
                CachingPopupType.RewardInfoPopup
            )!;
            preview.initialize(RewardInfoType.Sparring);
            game.Settle();
            // Measured after settling, because a popup changes its scale while it opens and an
            // earlier area would be too small.
            var banner = preview.Node.GetInChildren<PopupBanner>()!.Node.Require<Widget>().WorldArea;
            // Only cards that are active and have a description to show are pressed; the pattern
            // also drops a card without any tooltip setting.
            var cards = preview
                .Node.GetAllInChildren<UI_RewardItem>()
                .Where(card =>
                    card.Node.IsActive && card.toolTipSetting is { nonToolTip: false, toolTipDesc.Length: > 0 }
                )
                .ToList();
            // With no card the loop below would check nothing and the test would pass.
            Assert.NotEmpty(cards);

            foreach (var card in cards)
            {
                game.Click(card.Node);
                var tooltip = game.WaitFor<UI_Popup_ToolTip>();
                game.Settle();
                // The tooltip has a titled look and a plain one. The titled one is measured when
                // it is active, the plain one otherwise.
                var tip = (tooltip.objToolTipTitleDesc.IsActive ? tooltip.objToolTipTitleDesc : tooltip.objToolTip)
                    .Require<Widget>()
                    .WorldArea;
                // The card's area is taken in its own space and then carried to world space, where
                // the tip's area already is.
                var face = card.Node.WidgetArea(card.Node).Transformed(card.Node.PlaneTo(null));
                Assert.False(tip.Overlaps(banner), $"The tip of {card.Node.Name} covers the popup's title.");
                // The tip may stand over or under the card, so the smaller of the two gaps counts.
                // With a card from 0 to 0.2 and a tip from 0.22 to 0.5 the gaps are 0.02 and 0.5;
                // 0.02 is below a quarter of the height, 0.05, and passes.
                Assert.True(
                    MathF.Min(MathF.Abs(tip.Min.Y - face.Max.Y), MathF.Abs(face.Min.Y - tip.Max.Y)) < face.Size.Y / 4,
                    $"The tip of {card.Node.Name} stands away from it."
                );
                // The old tip must be gone before the next card is pressed, or the wait for a
                // tooltip would be met by the old one and its area would be measured again.
                Messenger.Broadcast(MessengerType.HideToolTip);
                game.StepUntil(() => !game.Shows<UI_Popup_ToolTip>());
            }
        });

    /// <summary>
    /// The tip of a reward that was just revealed opened under its card, over the button that closes the rewards, and
    /// a tap there only took the tip away. The middle card has no room under it or over it, between OK and the title,
    /// and its tip stood beside it over the next card; over the title it hides only what the popup says of itself.
    /// </summary>
    [Fact]
    public void ARevealedRewardsTipLeavesTheConfirmButtonAndTheOtherCardsFree() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var reveal = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(
                CachingPopupType.RewardPopup
            )!;
            var closed = false;
            reveal.initialize(ThreeAmounts(), () => closed = true);
            reveal.show();
            // The button area comes up only when the reveal has ended, so from here on the cards
            // lie in their final places.
            game.StepUntil(() => reveal.btn.IsActive);
            var confirm = reveal.button_close!.Node;
            var banner = reveal.Node.GetInChildren<PopupBanner>()!.Node.Require<Widget>().WorldArea;
            // The world of the interface is two units high, from -1 to 1, so half its width equals
            // the aspect ratio: about 1.78 on a 16:9 screen.
            var aspect = (float)Screen.Width / Screen.Height;
            var screen = new Area(new(-aspect, -1), new(aspect, 1));

            var cards = reveal.reward_grid.Node.GetAllInChildren<UI_RewardItem>();
            Assert.Equal(3, cards.Length);
            foreach (var card in cards)
            {
                // No tip is dismissed between the rounds, so from the second card on the press
                // lands while the tip of the card before is still open.
                game.Click(card.Node);
                var tooltip = game.WaitFor<UI_Popup_ToolTip>();
                game.StepSeconds(0.5f);
                var tip = tooltip.objToolTipTitleDesc.Require<Widget>().WorldArea;
                Assert.False(
                    tip.Overlaps(confirm.Require<Widget>().WorldArea),
                    $"The tip of {card.Node.Name} covers OK."
                );
                foreach (var other in cards.Where(other => other != card))
                    Assert.False(
                        tip.Overlaps(other.Node.Require<Widget>().WorldArea),
                        $"The tip of card {Array.IndexOf(cards, card)} covers card {Array.IndexOf(cards, other)}."
                    );
                // The outer cards have room for their tips under them, beside OK.
                if (card != cards[1])
                    Assert.False(tip.Overlaps(banner), $"The tip of {card.Node.Name} covers the title.");
                // The areas are upright rectangles, so two opposite corners inside the screen put
                // the whole tip inside.
                Assert.True(
                    screen.Contains(tip.Min) && screen.Contains(tip.Max),
                    $"The tip of {card.Node.Name} runs off the screen."
                );
            }

            // The last card's tip is still open here. One press has to reach the button, run the
            // closing callback and take the tip away too; a press spent on the tip alone would
            // leave closed false until the time runs out.
            game.Click(confirm);
            game.StepUntil(() => closed && !game.Shows<UI_Popup_ToolTip>(), 5, "one tap on OK under an open tip");
        });

    /// <summary>
    /// Seven rewards fill a row of six and put one card on the next row, at the left. The gems' tip under its card
    /// only grazed that card, and went over the title instead, though a step aside leaves the empty row free.
    /// </summary>
    [Fact]
    public void ATipThatGrazesACardOfTheNextRowStepsOffItRatherThanOverTheTitle() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var reveal = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(
                CachingPopupType.RewardPopup
            )!;
            var reward = new REWARD_INFO
            {
                amount =
                {
                    ["20"] = 500,
                    ["30"] = 500,
                    ["10"] = 500,
                },
            };
            // Three amounts and four passives make seven cards, one more than a row holds. Other
            // counts would leave the next row empty or fill it further, and the case would be
            // lost.
            reward.passive.AddRange(
                DataBase
                    .instance.itemTable.Where(item => item.type1 == ObjectType1st.Passive)
                    .Take(4)
                    .Select(item => new PASSIVE_INFO { id = item.id, level = 1 })
            );
            reveal.initialize(reward, null);
            reveal.show();
            game.StepUntil(() => reveal.btn.IsActive);
            var banner = reveal.Node.GetInChildren<PopupBanner>()!.Node.Require<Widget>().WorldArea;
            var cards = reveal.reward_grid.Node.GetAllInChildren<UI_RewardItem>();
            Assert.Equal(7, cards.Length);

            // The third card is the one for "10", the gems.
            var gems = cards[2];
            game.Click(gems.Node);
            var tip = game.WaitFor<UI_Popup_ToolTip>().objToolTipTitleDesc.Require<Widget>().WorldArea;
            Assert.False(tip.Overlaps(banner), "The gems' tip covers the title.");
            Assert.DoesNotContain(cards, card => card != gems && tip.Overlaps(card.Node.Require<Widget>().WorldArea));
        });

    /// <summary>
    /// A card is painted in the first frame that draws it, and the frame before stays on the screen meanwhile: the
    /// chest left a frame before the cards came, and they came wholly clear, so a loaded machine showed an empty box.
    /// </summary>
    [Fact]
    public void ARevealLeftToItselfShowsTheChestOrItsCardsInEveryFrame() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var reveal = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(
                CachingPopupType.RewardPopup
            )!;
            reveal.initialize(ThreeAmounts(), null);
            reveal.show();
            // The cards are inactive until they are revealed, so they must be asked for with the
            // inactive ones to be watched from the start.
            var cards = reveal.reward_grid.Node.GetAllInChildren<UI_RewardItem>(includeInactive: true);
            Assert.Equal(3, cards.Length);

            static bool IsDrawn(Node node) => node.IsActive && node.InheritedAlpha() >= DrawnAlpha;
            // The watch begins once the chest is drawn, so the frames in which the popup itself is
            // still opening are not judged.
            game.StepUntil(() => IsDrawn(reveal.btn_area.Node), what: "the chest");
            // Runs until all the cards are active and fully opaque. Each frame is judged before
            // the next step, so frame 0 is the one in which the chest was first seen.
            for (var frame = 0; !cards.All(card => card.Node.IsActive && card.Node.InheritedAlpha() == 1); frame++)
            {
                // Stops a reveal that never ends: ten seconds' worth of frames, which is 600 at a
                // rate of 60.
                Assert.True(frame < 10 * App.TargetFrameRate, "The cards never came in whole.");
                Assert.True(
                    IsDrawn(reveal.btn_area.Node) || cards.Any(card => IsDrawn(card.Node)),
                    $"The box stands empty in frame {frame}."
                );
                game.Step();
            }
        });

    /// <summary>Gold, gems and training points: one reward card of each, in one row.</summary>
    static REWARD_INFO ThreeAmounts() =>
        new()
        {
            amount =
            {
                ["20"] = 59,
                ["10"] = 5,
                ["30"] = 3,
            },
        };

    /// <summary>The faintest that a panel draws at all.</summary>
    const float DrawnAlpha = 0.002f;

    /// <summary>A purse's tip drops over the lobby's buttons; a tap on one of them must not go to the tip alone.</summary>
    [Fact]
    public void ATapOnAButtonUnderAnOpenTipClosesTheTipAndPressesTheButton() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            // Listed before the tip opens, while nothing of it lies over the buttons yet.
            var buttons = Scenes.FindAll<Button>().Where(button => Game.IsReachable(button.Node)).ToList();
            game.Click(game.WaitFor<UI_Common_TopBar>().objCash);
            var tooltip = game.WaitFor<UI_Popup_ToolTip>();
            game.StepSeconds(0.5f);
            var tip = tooltip.objToolTip.Require<Widget>().WorldArea;
            var under = buttons.First(button => button.Node.Require<Widget>().WorldArea.Overlaps(tip));
            var face = under.Node.Require<Widget>().WorldArea;
            // The overlap of two areas runs from the larger minimum to the smaller maximum. A
            // button from 0 to 4 and a tip from 3 to 6 share 3 to 4, and the press goes to 3.5, a
            // point that lies on both.
            var both = new Area(Vector2.Max(face.Min, tip.Min), Vector2.Min(face.Max, tip.Max)).Center;
            var camera = UiCamera.ForLayer(under.Node.Layer)!.Camera;
            Button? pressed = null;
            Button.Clicked += Pressed;

            // The press is given as a point on the screen, not as a node, so the game itself
            // decides what it hits.
            game.Host.Click(camera.WorldToScreen(new Vector3(both, 0)).AsVector2());
            game.Step();

            // The event is static, so the handler is taken off before the assertions, where a
            // failure would otherwise leave it attached for later tests.
            Button.Clicked -= Pressed;
            Assert.Same(under, pressed);
            game.StepUntil(() => !game.Shows<UI_Popup_ToolTip>(), 5, "the tip to close");

            // Keeps the first button that reports a press, so a later one cannot hide a wrong
            // first hit.
            void Pressed(Button button) => pressed ??= button;
        });

    /// <summary>A popup grows and shrinks as it opens and closes; the dim behind it only fades, or it shows as a dark box.</summary>
    [Fact]
    public void APopupsDimCoversTheScreenInEveryFrameOfItsOpeningAndClosing() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var box = UIHelper.showMessageBox("112021", "113001")!;
            var dim = box.Node.GetInChildren<PopupDim>()!.Node;
            var panel = box.Node.Get<Panel>()!;
            var frames = new List<(float PopupScale, float DimScale, float Alpha)>();
            // Steps one frame and records it. A frame in which the box has already switched itself
            // off is left out, as nothing of it is drawn.
            void Watch()
            {
                game.Step();
                if (!box.Node.ActiveSelf)
                    return;
                // Carries a unit vector from the dim to the popup's parent, so the popup's scale
                // and the dim's own are multiplied: a popup at 0.5 needs a dim at 2 to come out at
                // 1.
                var dimScale = Vector2.TransformNormal(Vector2.One, dim.PlaneTo(box.Node.Parent));
                frames.Add((box.Node.LocalScale.X, MathF.Min(dimScale.X, dimScale.Y), panel.Alpha));
            }

            for (var frame = 0; frame < 20; frame++)
                Watch();
            // The count splits the list, so that the closing frames can be looked at by
            // themselves.
            var opened = frames.Count;
            box.hide();
            for (var frame = 0; frame < 20; frame++)
                Watch();
            var closing = frames[opened..];

            // These two checks prove that the popup really shrank, and did so while still visible;
            // without them a popup that never scaled would pass the check of the dim.
            Assert.Contains(frames, frame => frame.PopupScale < 0.9f);
            Assert.Contains(closing, frame => frame.PopupScale < 0.5f && frame.Alpha > 0.1f);
            Assert.All(frames, frame => Assert.Equal(1, frame.DimScale, 0.001f));
            // The sort is stable, so the list equals its sorted self only if the alpha never
            // rises: 1, 0.6, 0.6, 0.2 passes and 1, 0.4, 0.5 does not.
            Assert.Equal(closing.OrderByDescending(frame => frame.Alpha), closing);
            Assert.False(box.Node.ActiveSelf);
        });

    /// <summary>
    /// The container compares the popup stored under a kind with the type the caller asks for. On a
    /// mismatch it returns null, opens nothing and logs an error that names the kind, the asked
    /// type and the real one; this holds for fetching as for showing.
    /// </summary>
    [Fact]
    public void APopupAskedForAsAnotherKindStaysShutAndTheLogNamesBoth() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var popups = CachingPopupContainer.instance;

            Assert.Null(popups.showCachedPopup<UI_Popup_Toast>(CachingPopupType.AutoSoldPopup));
            game.ExpectError("AutoSoldPopup is no UI_Popup_Toast: it is a UI_Popup_Auto_Sold");
            Assert.Null(popups.getCashedPopup<UI_Popup_Auto_Sold>(CachingPopupType.Toast));
            game.ExpectError("Toast is no UI_Popup_Auto_Sold: it is a UI_Popup_Toast");
            Assert.False(game.Shows<UI_Popup_Auto_Sold>());

            // Fetching hands out the popup without opening it, while showing opens that same
            // instance, so the flag changes between the two calls.
            var sold = popups.getCashedPopup<UI_Popup_Auto_Sold>(CachingPopupType.AutoSoldPopup);
            Assert.NotNull(sold);
            Assert.False(sold.isShowed);
            Assert.Same(sold, popups.showCachedPopup<UI_Popup_Auto_Sold>(CachingPopupType.AutoSoldPopup));
            Assert.True(sold.isShowed);
        });

    /// <remarks>
    /// The reveal's waits ran in game time, which a long frame cuts short: under load the box stood empty for seconds
    /// before the rewards came.
    /// </remarks>
    [Fact]
    public void ARewardsRevealEndsByItselfInItsTimeHoweverLongTheFrames() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var rate = App.TargetFrameRate;
            // Frames of a quarter of a second, of which the game's clock counts only a tenth.
            App.TargetFrameRate = 4;
            // The frame rate is static and would slow the journeys that follow, so it is put back
            // even when a check fails.
            try
            {
                var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(
                    CachingPopupType.RewardPopup
                )!;
                popup.initialize(new REWARD_INFO { amount = { ["20"] = 500, ["30"] = 7 } }, null);
                popup.show();
                var started = Clock.RealTime;
                game.StepUntil(() => popup.btn.ActiveSelf, 10, "the rewards laid out");
                // The reveal may take its own length plus two frames. At four frames a second that
                // allowance is half a second of real time.
                Assert.InRange(Clock.RealTime - started, 0, popup.costumeData.endSpeed + 2f / App.TargetFrameRate);
            }
            finally
            {
                App.TargetFrameRate = rate;
            }
        });

    /// <summary>
    /// A tap on the chest reveals one reward and the skip reveals the rest. The popup is the same
    /// cached one each time, so the second showing proves that its cards, its state and its
    /// callback start afresh. A missing or an empty reward must give no card at all and still let
    /// the player confirm.
    /// </summary>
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
                // The callback must run exactly once per showing, so the count follows the number
                // of the round.
                Assert.Equal(showing, closed);
            }

            foreach (var nothing in (REWARD_INFO?[])[null, new()])
            {
                var popup = Show(nothing);
                Assert.Empty(popup.reward_grid.GetChildList());
                // With nothing to reveal, the confirm button is there at once, without a single
                // frame stepped.
                Assert.True(popup.btn.ActiveSelf);
                game.Click("btn_Confirm");
                game.StepUntil(() => !popup.isShowed);
            }
            // Two showings with rewards and two without make four closings.
            Assert.Equal(4, closed);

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

    /// <summary>
    /// A level-up message opens over the popup that counts the gained stats. The back key goes to
    /// the message and must not cut short the count beneath it.
    /// </summary>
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
            // The gain fills the strength row once and leaves 7 over: if the row held 100, a gain
            // of 107 would end at 7. The row's text below is checked for that remainder.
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
            // Closing stays locked while the rows count; it is pressed further down, after the
            // strength row reports its end.
            Assert.False(popup.btn_close.Interactable);

            game.WaitFor<UI_Popup_LevelUpMessage>();
            game.Back();
            var strength = popup.statinfos[(int)StatusType.Strength];
            game.StepUntil(strength.checkFxEnd);
            Assert.StartsWith("7 /", strength.label_addExp.Text);
            // The count is only shown. The points stored for the player are still 0.
            Assert.Equal(0, player.trainingStatus.getStatValue(StatusType.Strength)!.currExp);

            game.Click(popup.btn_close);
            game.StepUntil(() => closed);
        });

    [Fact]
    public void TwoLevelsAtOnceShowInOneLevelUpFromTheLevelBefore() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var player = ProfileData.currPlayer;
            var before = player.level;
            // The first term pays for the current level and the second for the one after it. With
            // needs of 10 and 15 a gain of 25 lifts level 1 to level 3.
            var gain = new CONTENTS_DATA { addlevelexp = player.needExp + TableManager.instance.getNeedXP(before + 1) };
            CoreSystemContainer.Exp.bindServerData(gain);
            // As the server's reply leaves the player: two levels up.
            player.level = before + 2;
            var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetStat>(
                CachingPopupType.ExpRewardPopup
            )!;
            popup.initialize(gain, null);

            var levelUp = game.WaitFor<UI_Popup_LevelUpMessage>();
            // The player's level already reads two higher here, so the popup has to work out the
            // earlier level from the gain rather than take it from the player.
            Assert.Equal($"{before}", levelUp.beforeLevelLabel.Text);
            Assert.Equal($"{before + 2}", levelUp.afterLevelLabel.Text);
        });

    /// <summary>
    /// The press does not enter the content itself: the cost is settled first and the entry follows
    /// some time later. A second press in between must not start a second entry.
    /// </summary>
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
            // No entry may have happened yet, right after both presses.
            Assert.Equal(0, entered);
            game.StepSeconds(4);

            Assert.Equal((1, false), (entered, box.isShowed));
        });

    [Fact]
    public void TheTopBarCountsAGainUpAmidItsEffectsAndALaterGainGetsItsFullTime() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var bar = game.WaitFor<UI_Common_TopBar>();
            Assert.NotSame(bar.preloader, Preloader.instance);

            // Two gains of 500 are announced 1.2 seconds apart. When the loop ends the first is
            // 2.4 seconds old and the second 1.2, so what still runs belongs to the second; an end
            // timed from the first would have cut it off.
            for (var gain = 0; gain < 2; gain++)
            {
                Messenger.Broadcast(MessengerType.TrainingWealthActive, 500, 0, 0, 0);
                game.StepSeconds(1.2f);
            }
            Assert.Equal((true, "+ 500"), (bar.label_gold.IsRunning, bar.label_gold.Text));
            Assert.NotEmpty(bar.cashAnchor.GetAllInChildren<ParticleEmitter>());
            // Only the first of the four amounts is above zero, so the training points get no
            // effect.
            Assert.Empty(bar.trainingPointAnchor.GetAllInChildren<ParticleEmitter>());

            game.StepSeconds(1);
            Assert.Empty(bar.cashAnchor.GetAllInChildren<ParticleEmitter>());
            // The broadcast only plays the gain and adds nothing to the purse, so the bar must end
            // on the amount that the player really has.
            Assert.Equal($"{Game.Gold:n0}", bar.val_gold.Text);
        });

    [Fact]
    public void ThePlainRewardViewsListAmountsAndCostumes() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var reward = new REWARD_INFO
            {
                amount = { ["20"] = 500, ["30"] = 0 },
                costume =
                {
                    new()
                    {
                        itemid = DataBase.instance.itemTable.First(item => item.type1 == ObjectType1st.Costume).id,
                    },
                },
                passive = { new() },
            };

            var list = Open<UI_RewardGainInfo>("list");
            list.makeGainRewards([reward, reward]);
            // Each reward gives three entries, its two amounts, one of them zero, and its costume,
            // so two rewards give six. The passive adds none.
            Assert.Equal(6, list.grid.GetChildList().Count);
            list.Node.Destroy();

            var sheet = Open<UI_RewardPopupBackUp>("sheet");
            sheet.rewardInfo = reward;
            // The sheet builds its entries in its own frames after the reward is set, so it needs
            // these steps before it is read.
            game.Step(2);
            Assert.Equal(
                [("20", 500), ("30", 0)],
                sheet.grid.Node.GetAllInChildren<U_Icon_TrainingPoint>().Select(icon => (icon.Name, icon.Value))
            );
            Assert.Equal(3, sheet.grid.GetChildList().Count);
            Assert.NotEmpty(sheet.grid.Node.GetInChildren<ItemIcon>()!.Node.GetAllInChildren<Sprite>());
            game.Click(sheet.btnConfirm);
            // The sheet removes itself when it is confirmed, unlike the list above, which the test
            // has to destroy.
            game.StepUntil(() => !sheet.Exists());

            var viewer = Open<UI_RewardItemDetail>("viewer");
            List<string> seen = [];
            viewer.OnFinished(() => seen.Add("end"));
            viewer.setRewardInfo(reward);
            // Each turn notes the count on show and then taps to move on. The last tap ends the
            // viewer and runs the finish callback, which puts "end" after the counts.
            while (viewer.IsRunning)
            {
                seen.Add(viewer.rewardedItem!.label_count.Text);
                game.Click(viewer.btnTouch);
            }
            Assert.Equal(["500", "500", "1", "end"], seen);

            // These views are loaded straight from their resource and hung on the front layer, not
            // taken from the popup container. The name completes the path, so "list" loads
            // "popup/reward_list".
            static T Open<T>(string name)
                where T : Component =>
                PersistantController
                    .instance.RootFor((int)QZLayer.FrontOverUI)
                    .AddChild(ResourceManager.Load<Node>("popup/reward_" + name, ResourceLoadMode.Disposable)!)
                    .Require<T>();
        });

    [Fact]
    public void TheManualTurnsItsPagesAndStopsAtTheLast() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var manual = CachingPopupContainer.instance.getCashedPopup<ui_popup_manual>(CachingPopupType.ManualPopup)!;
            // Pages are numbered from 0, so page 1 is the second one and reads "2 / 2".
            manual.OpenPage(ManualButtonType.Arts, 1);
            game.StepSeconds(2);
            Assert.Equal("2 / 2", manual.manual_info[(int)ManualButtonType.Arts].label_TextureCount.Text);

            var battle = manual.manual_info[(int)ManualButtonType.Battle];

            game.Click(manual.btn_manaul[(int)ManualButtonType.Battle]);
            // Battle has three pages and opens on the first: two presses reach the last, and the
            // third must change nothing.
            for (var turn = 0; turn < 3; turn++)
                game.Click(battle.RightButton);
            game.StepSeconds(2);

            Assert.Equal("3 / 3", battle.label_TextureCount.Text);
            // The label alone could be right while the pages stand elsewhere, so the third page
            // must also lie at the middle of the view.
            Assert.Equal(battle.Node.Position.X, battle.grid.Node.Children[2].Position.X, tolerance: 0.01);
        });

    /// <summary>
    /// The kill road once settled the lobby by answering yes to the guest's daily question, which left the options open
    /// over the buttons that it pressed next.
    /// </summary>
    [Fact]
    public void SettlingDeclinesTheGuestsDailyQuestionAndLeavesTheLobbyClear() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            // The question goes to a guest, and only once a day, so the clock is moved two days on
            // to make it due again.
            ProfileData.isNewbie = 1;
            game.Time.Advance(TimeSpan.FromDays(2));
            ProfileData.attachGuideCall();
            game.StepUntil(() => game.Shows<UI_Popup_CommonMessage>());

            // Settling has to close the question by declining it, as a yes would open the options.
            game.Settle();

            Assert.False(game.Shows<UI_GameOptionPopup>());
            Assert.False(game.Shows<UI_Popup_CommonMessage>());
            // The press and the menu it opens show that nothing was left lying over the lobby's
            // buttons.
            game.Click("btn_PrivateTraining");
            game.WaitFor<UI_Popup_TrainingMenu>();
        });

    /// <summary>The top bar's gold once read 112,035, the key of a text, and the kill road took it for one.</summary>
    [Fact]
    public void AnAmountInThePurseIsNoKeyShownInPlaceOfItsText() =>
        Journey.Play(game =>
        {
            game.UseDevelopmentSet();
            game.ToQuietLobby();
            const int KeyLike = 112_035;
            // The number must be the key of a real text. If it had none, an amount that looks like
            // it would put nothing to the test.
            Assert.NotEqual("112035", TableManager.instance.getString("112035"));
            // The request adds to the purse, so it asks for the difference: with 100 gold it asks
            // for 111,935.
            NetworkManager.instance.reqCheatWealth(WealthType.Gold, KeyLike - Game.Gold);
            game.StepUntil(() => Game.Gold == KeyLike && game.ShowsText("112,035"));

            // No assertion follows. The look at the lobby is itself the check, and it has to pass
            // with this amount on the bar.
            game.LookAt("lobby");
        });
}
