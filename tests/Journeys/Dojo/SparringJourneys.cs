/*
 * Fights sparring bouts, single ones and continued runs, and watches what surrounds them: rewards,
 * energy, herbs, action points, the loading view and the way back to the sparring page.
 * OpenSparring leaves the page open and returns the live sparring system, and StartRun sets a run
 * going from there. Progress is followed through BattleManager_Base.Pattern, which reads During
 * while a bout is fought. Checks made frame by frame hang on Host.Draw until it is set back to
 * null. Some tests set energy, time or server replies by hand to reach the state they check.
 */
using Fivefold.Journeys.Shop;

namespace Fivefold.Journeys.Dojo;

public class SparringJourneys
{
    [Fact]
    public void AContinuedRunFightsTheWholeListAndPaysOnce() =>
        Journey.Play(game =>
        {
            var sparring = OpenSparring(game);
            var (screens, gold) = (new List<string>(), Game.Gold);
            // Records each screen name as it passes, so that the reward can later be shown to have
            // come up exactly once in the run.
            game.Passing += screens.Add;
            StartRun(game);
            game.FinishFights();

            Assert.Equal(sparring.maxEnemyCount, sparring.fightEnemyCount);
            // Each fight spends one of the day's ten action points. A list of five leaves 5, which
            // the second run then uses up.
            Assert.Equal(10 - sparring.maxEnemyCount, TimeManager.gameTimeCount);
            Assert.Single(screens, "reward");
            Assert.True(Game.Gold > gold);

            var page = game.WaitFor<UI_Popup_Sparring>();
            // Which button brings the next list depends on the run's result: the reward if the
            // state is Complete, otherwise a refresh. Either way the count of fought opponents
            // starts again at 0.
            game.Click(sparring.state == MissionState.Complete ? page.btn_reward : page.btn_refresh);
            game.Settle();
            Assert.Equal(0, sparring.fightEnemyCount);

            // The second run spends the day's last action point.
            StartRun(game);
            game.FinishFights();
            game.WaitForScene(SceneState.mainlobby);
            Assert.Equal(TimeZone.Night, TimeManager.currentTimeZone);
            game.Settle();
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void ARunStoppedBeforeItsLastOpponentDoesNotClaimThatNoneIsLeft() =>
        Journey.Play(game =>
        {
            var sparring = OpenSparring(game);
            StartRun(game);
            // Two short of the full count while a fight is on means that one opponent remains
            // after it. With five, three are done, the fourth is being fought and the fifth is
            // left. One fight later nobody would be left, and the message checked below would not
            // fit.
            game.StepUntil(
                () =>
                    sparring.fightEnemyCount == sparring.maxEnemyCount - 2
                    && BattleManager_Base.Pattern == GamePattern.During,
                1200
            );
            game.Click(game.WaitFor<IngameHUDs>().Node.GetInChildren<Toggle>()!);
            game.Click(game.WaitFor<UI_Popup_BattleResult>(600).btn);
            game.WaitFor<UI_Popup_CommonMessage>();
            Assert.True(game.ShowsText("You have stopped the run."));
        });

    /// <summary>
    /// The scene after a fight goes on with the run when the player has turned the run back on, even when the start
    /// of the next fight comes back while that scene is still loading.
    /// </summary>
    [Fact]
    public void ARunTurnedBackOnGoesOnFromTheSceneAfterItsFightWhateverTheLoadingTakes() =>
        Journey.Play(game =>
        {
            var sparring = OpenSparring(game);
            StartRun(game);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 1200);
            game.Click(game.WaitFor<IngameHUDs>().Node.GetInChildren<Toggle>()!);
            var result = game.WaitFor<UI_Popup_BattleResult>(600);
            // Turns the run back on between the result and the next scene, after the toggle had
            // stopped it during the fight.
            sparring.sparringContinue = true;
            // The scene after the fight loads slowly, and the start of the next fight comes back at once.
            game.Host.Latency = 45;
            game.Click(result.btn);
            game.StepUntil(() => Scenes.FindAll<IntermediateController>().Any());
            // The delay is lifted once the scene after the fight exists, so a request made from
            // then on is answered at once while loading begun under the delay may still be going.
            game.Host.Latency = 0;
            game.WaitForScene(SceneState.compete_battle);
            // The run goes on once: the fight before is counted once, and the next one is fought.
            Assert.Equal(1, sparring.battleWinCount + sparring.battleLoseCount);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 1200);
        });

    /// <summary>
    /// By the time the scene after the fight asks, the fight's report has come back with its charge, so enough energy
    /// for one more fight is enough.
    /// </summary>
    [Fact]
    public void ARunStoppedWithEnergyForOneMoreFightIsNotCalledTired() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            var cost = TableManager.instance.getContents(ContentType.Sparring_Vs_Battle)!.costExhaustion;
            Stash.Energy(2 * cost);
            StartRun(game);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 1200);
            game.Click(game.WaitFor<IngameHUDs>().Node.GetInChildren<Toggle>()!);
            game.Click(game.WaitFor<UI_Popup_BattleResult>(600).btn);
            game.WaitFor<UI_Popup_CommonMessage>();
            // At a cost of 10 the energy starts at 20 and must now lie between 10 and 19. The
            // upper end proves that the charge was taken, and the width leaves room for energy
            // recovered meanwhile.
            Assert.InRange(ExhaustionManager.instance.getExhaustion(), cost, 2 * cost - 1);
            Assert.True(game.ShowsText("You have stopped the run."));
        });

    [Fact]
    public void AFightThatLeavesEnergyForOneMoreReturnsToTheSparringLobby() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            var cost = TableManager.instance.getContents(ContentType.Sparring_Vs_Battle)!.costExhaustion;
            Stash.Energy(2 * cost);
            game.Click("btn_fight");
            game.Click("btn_start");
            game.FinishFights();
            Assert.InRange(ExhaustionManager.instance.getExhaustion(), cost, 2 * cost - 1);
            game.WaitFor<UI_Popup_Sparring>();
        });

    // The progress panel went before the lobby's answer came, and the sparring page only then began to fade in: the
    // bout's scene, the beaten opponent on the floor, stood bare in between.
    [Fact]
    public void TheProgressPanelStaysUntilTheSparringPageComesInOverTheBout() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.Click(game.WaitFor<UI_Popup_BattleResult>(600).btn);
            var reward = game.WaitFor<UI_Popup_GetReward>();
            game.StepUntil(() => reward.btn.IsActive);
            game.Click(reward.btn.GetInChildren<Button>()!);
            var panel = game.WaitFor<UI_Popup_GetStat>();
            game.StepUntil(() => panel.btn_close.IsRunning && panel.btn_close.Interactable, 60);

            var bout = UIManager.instance.currScene!;
            var (bare, page) = (0, (UI_Popup_Sparring?)null);
            game.Host.Draw = () =>
            {
                // The page may not exist on the first frames, so it is looked up until found and
                // then kept.
                page ??= Scenes.Find<UI_Popup_Sparring>();
                // A popup that is missing, destroyed or inactive counts as 0. Otherwise the
                // inherited alpha is used, so a fade on a parent counts too.
                static float Shown(PopupBase? popup) =>
                    popup.Exists() && popup.Node.IsActive ? popup.Node.InheritedAlpha() : 0;
                // A frame is bare when the bout's scene is active and neither popup shows at all.
                // One such frame is enough to fail.
                if (bout.IsActive && Shown(panel) <= 0 && Shown(page) <= 0)
                    bare++;
            };
            game.Click(panel.btn_close);
            game.StepUntil(() => !bout.IsActive, 10);
            game.Host.Draw = null;
            Assert.NotNull(page);
            Assert.Equal(0, bare);
        });

    // After a fight the sparring page stands over the bout's scene, so the next bout is on the map already loaded. It came
    // in under the short fade: seconds of plain dark while the battle got ready, where every other bout has its loading
    // picture, tip and bar.
    [Fact]
    public void TheNextBoutOnTheGroundThatStandsLoadsUnderTheLoadingView() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            game.Click("btn_fight");
            game.StartFight();
            game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            // Kept to prove below that the next bout used the same map, without which the test
            // would say nothing about ground already loaded.
            var ground = UIManager.instance.currScene!.resourceSceneType;

            var covers = TransitionManager.instance;
            var (faded, viewed) = (false, false);
            game.Host.Draw = () =>
            {
                // Both flags keep a hit from any frame, so a cover shown only briefly still
                // counts. A loading view that does not exist yet counts as not shown.
                faded |= covers.transitionUI.ActiveSelf;
                viewed |= covers.loadingUI.OrNull()?.Node.ActiveSelf == true;
            };
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);

            Assert.Equal(ground, UIManager.instance.currScene!.resourceSceneType);
            Assert.True(viewed, "The bout came in without the loading view.");
            Assert.False(faded, "The bout came in under the short fade.");
        });

    [Fact]
    public void ARunFindsItsWayBackWhenTheExpectedChangeOfTimeDoesNotCome() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            StartRun(game);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During);
            // Tells the client that 1 action point is left while the server has more, so the
            // client expects the time to turn after this fight and the answer does not bring it.
            TimeManager.OnCompleteGameTimeSync(TimeManager.currTimeZoneString, count: 1);
            game.FinishFights();

            // The log line proves that the fallback was taken; a normal return to the page would
            // pass the next check as well.
            Assert.Contains(game.Logged, line => line.Contains("Battle Flow Fail"));
            game.WaitFor<UI_Popup_Sparring>();
        });

    [Fact]
    public void APaidSearchCostsItsPriceAndBringsOtherOpponents() =>
        Journey.Play(game =>
        {
            var sparring = OpenSparring(game);
            // ConvertAll makes a separate list of names, so it still holds the old opponents after
            // the search has changed the rows.
            var (gold, before) = (Game.Gold, sparring.enemyList.ConvertAll(row => row.label_name.Text));
            var page = game.WaitFor<UI_Popup_Sparring>();
            game.Click(page.btn_PaidRefresh);
            game.Settle();
            // The price comes from the button's own label, so what the player was shown is what
            // must have been charged. The label has to hold a plain number for int.Parse.
            Assert.Equal(gold - int.Parse(page.label_btn_paidRefresh.Text), Game.Gold);
            Assert.NotEqual(before, sparring.enemyList.ConvertAll(row => row.label_name.Text));
        });

    [Fact]
    public void AnEmptyListIsSearchedOnlyOnce() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            // Three empty replies are queued so that entering again would find the list empty too.
            // One search request in total shows that an empty result does not set off another.
            for (var i = 0; i < 3; i++)
                traffic.Next("SparringVSEnter", reply => reply.WithText("""{"result":1,"sparringmatching":[]}"""));
            Assert.Empty(OpenSparring(game).enemyList);
            Assert.Single(traffic.Fetched, path => path.Contains("SparringVSFindEnemy"));
        });

    [Fact]
    public void HerbsAreBrewedTakenIntoAFightAndDrunkForEnergy() =>
        Journey.Play(game =>
        {
            const int Tonic = 5001,
                TigerBrew = 5002;
            game.ToQuietLobby();
            // Starting counts. Each medicine is brewed once and used once, so the later checks
            // expect to be back at these numbers.
            var (tonics, brews, gold) = (HerbMedicine.Owned(Tonic), HerbMedicine.Owned(TigerBrew), Game.Gold);
            game.Click("btn_Herbalist");
            var herbalist = game.WaitFor<UI_HerbsMedicinePopupController>();
            var pictures = new List<string?>();
            foreach (var row in herbalist.listParents.GetAllInChildren<UI_TrainerItemListElement>().Take(2))
            {
                game.Click(row.Btn);
                // The description shows the medicine picked, as its row does.
                Assert.Equal(row.sprite_Medicine.SpriteName, herbalist.sprite_des.SpriteName);
                pictures.Add(herbalist.sprite_des.SpriteName);
                // The price is taken off the expected gold before the click, as the button holds
                // it for the medicine now picked.
                gold -= herbalist.btn_UseGoods.costOfGoods;
                game.Click(herbalist.btn_UseGoods.btn_ok);
                game.Settle();
                Assert.Equal(gold, Game.Gold);
            }
            // Two different pictures rule out a description that stuck on the first medicine.
            Assert.Equal(2, pictures.Distinct().Count());
            game.LeaveHerbalist();

            var power = $"{ProfileData.currPlayer.combatPower:n0}";
            game.Click("btn_Sparring");
            game.Click("btn_fight");
            var versus = game.WaitFor<UI_Popup_Versus>();
            Assert.Equal(power, versus.player_DefaultInfo.combatPower.Text);
            var plainStrength = int.Parse(versus.leftStat.str.Text);
            game.Click(versus.buff_pivot.Node.GetInChildren<BuffSlot>()!.btn_use);
            Assert.True(int.Parse(versus.leftStat.str.Text) > plainStrength);
            game.StartFight();
            Assert.Equal(brews, HerbMedicine.Owned(TigerBrew));

            Assert.True(game.ShowsText("9/10"));
            game.Spar();
            var energy = ExhaustionManager.instance.getExhaustion();
            game.Click("btn_exhaustionPopup");
            game.Click("btn_useMedicine");
            game.StepUntil(() => HerbMedicine.Owned(Tonic) == tonics);
            Assert.True(ExhaustionManager.instance.getExhaustion() > energy);
            Assert.Equal(ServerRecord.OfServer(), ServerRecord.OfClient());
        });

    [Fact]
    public void ATiredFighterIsTurnedAwayUntilRested() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            var energy = ExhaustionManager.instance;
            energy.refresh(
                new()
                {
                    addvalue = 2,
                    maxenergy = energy.max,
                    standardtime = TimeManager.serverTime,
                }
            );
            // The run and the single fight are both tried. Their order matters: the second leaves
            // the versus popup open, and the last start below is pressed there.
            foreach (
                var way in (string[][])
                    [
                        ["btn_contine"],
                        ["btn_fight", "btn_start"],
                    ]
            )
            {
                Array.ForEach(way, game.Click);
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.StepSeconds(2);
                Assert.True(game.IsIn(SceneState.mainlobby));
            }

            // Ten recovery steps on top of 2 make 12, which is shown as 12%. The limit of one
            // second demands that the display follow by itself.
            game.Time.Advance(TimeSpan.FromSeconds(10 * energy.AutoRecoverySeconds));
            game.StepUntil(() => game.ShowsText("12%"), limitSeconds: 1);
            game.Click("btn_start");
            game.WaitForScene(SceneState.compete_battle);
        });

    [Fact]
    public void ALeagueFightRefusedForLackOfEnergyKeepsItsHerbs() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            OpenSparring(game);
            game.Click("btn_fight");
            CoreSystemContainer.Contents.enterContent(ContentType.Fame_Vs);
            // addvalue is left at its default here, so the start has to be refused.
            ExhaustionManager.instance.refresh(new() { maxenergy = 100, standardtime = TimeManager.serverTime });
            game.Click(game.WaitFor<BuffSlot>().btn_use);
            // A herb must really be chosen, or the absence of a UseHerbs request at the end would
            // prove nothing.
            Assert.True(ProfileData.IsUseMedicine());
            game.Click("btn_start");
            game.WaitFor<UI_Popup_ActionMessage>();
            game.StepSeconds(2);
            Assert.DoesNotContain(traffic.Fetched, path => path.Contains("UseHerbs"));
        });

    [Fact]
    public void AnUnansweredLeagueReportLeavesNoEarlierRewardToShow() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            BattleSystem.Mode = GameMode.Fame;
            // Stands for an earlier league fight's reward. Setting up a new result without a
            // report has to clear it, and the button must not run meanwhile.
            CoreSystemContainer.Fame.setCompleteData(new());
            var result = CachingPopupContainer.instance.showCachedPopup<UI_Popup_BattleResult>(
                CachingPopupType.BattleResultPopup
            )!;
            result.init(playerwin: true, 0, null);
            Assert.Null(CoreSystemContainer.Fame.toc_complete);
            Assert.False(result.btn.IsRunning);
        });

    // The sparring page comes back over the last bout's scene, and the next bout enters that same scene again.
    [Fact]
    public void OptionsOpenedAsTheNextBoutStartsCloseWithoutBringingTheTopBarOverIt() =>
        Journey.Play(game =>
        {
            OpenSparring(game);
            game.Spar();
            game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            var topBar = Scenes.Find<UI_Common_TopBar>()!;
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            // Opened straight from the container while the bout is getting ready, so the options
            // are already up when the fight begins.
            CachingPopupContainer.instance.showCachedPopup(CachingPopupType.OptionPopup);
            game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
            game.Click(game.WaitFor<UI_GameOptionPopup>().btn_close);
            game.StepSeconds(1);
            Assert.False(topBar.Node.ActiveSelf);
            game.FinishFights();
        });

    // A bundle opens on the draws' stage, which hides the scene beneath it and shows it again as it ends; under the
    // sparring page that scene is the last bout's, which must stay a backdrop and not begin a bout of its own.
    [Fact]
    public void ABundleOpenedFromTheMailOverTheSparringPageLeavesTheLastBoutsSceneABackdrop() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var shop = ShopJourneys.OpenShop(game);
            // The bundle is bought but not opened: No and the closed mail leave it waiting until
            // the sparring page is up.
            ShopJourneys.Buy(game, shop, ShopType.Package_condition, ShopJourneys.StarterBundle, settle: false);
            game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnNo);
            game.Click(game.WaitFor<UI_Popup_Mail>().button_close!);
            game.Settle();
            game.Back();
            game.Settle();

            game.Click("btn_Sparring");
            game.WaitFor<UI_Popup_Sparring>();
            game.Spar();
            game.WaitFor<UI_Popup_Sparring>();
            game.Settle();
            var backdrop = Scenes.Find<SingleBattleController>()!;
            // ToList copies the fighters, so the comparison after the draw sees one added, removed
            // or replaced.
            var (fighters, pattern) = (backdrop.Actors.ToList(), BattleManager_Base.Pattern);
            game.Click(game.WaitFor<UI_Common_TopBar>().btn_message);
            var mail = game.WaitFor<UI_Popup_Mail>();
            game.Settle();
            game.Click(mail.tabs[(int)MailType.Shop].btn!);
            // Both conditions are needed: the tab must have changed, and its one mail must be
            // loaded before a slot is looked for.
            game.StepUntil(() => mail.shownKind == MailType.Shop && mail.loaded.Count == 1);
            game.Click(
                mail.Node.GetAllInChildren<UI_MailSlot>()
                    .Single(line => line.Node.IsActive && line.mailData is not null)
                    .btnGetMaill
            );
            game.Click(game.WaitFor<UI_Popup_PurchaseConfirm>().confirmBtn);
            game.PassDrawScene(Game.DrawScene.Watched);
            game.WaitFor<UI_Popup_GetReward>();
            game.Settle();
            Assert.Equal(pattern, BattleManager_Base.Pattern);
            Assert.Equal(fighters, backdrop.Actors);

            game.Click(mail.button_close!);
            game.Settle();
            game.Click("btn_fight");
            game.Click(game.WaitFor<UI_Popup_Versus>().btn_start);
            game.FinishFights();
        });

    /// <summary>
    /// Ends with the sparring page open. The system returned is the shared one, so its counts and
    /// list change as fights are played.
    /// </summary>
    static SparringSystem OpenSparring(Game game)
    {
        game.ToQuietLobby();
        game.Click("btn_Sparring");
        game.WaitFor<UI_Popup_Sparring>();
        return CoreSystemContainer.Sparring;
    }

    /// <summary>
    /// Needs the sparring page open and returns right after Yes, so callers wait for the fight
    /// themselves.
    /// </summary>
    static void StartRun(Game game)
    {
        game.Click("btn_contine");
        game.LookAt("the question");
        game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnYes);
    }
}
