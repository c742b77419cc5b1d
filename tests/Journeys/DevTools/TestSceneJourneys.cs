/*
 * Drives the developers' scenes for battles, effects, skills, costumes, models and scene jumps
 * through their own buttons, and checks what each shows or logs. Most journeys enter through
 * Reach, which starts at the wanted scene, answers the title's questions and returns the scene's
 * controller. They then wait for that controller's models or tables, since finding the controller
 * does not mean that these have loaded. The scene viewer's journey differs: it signs in to the
 * lobby first, and the viewer opens over the running game.
 */
namespace Fivefold.Journeys.DevTools;

public sealed class TestSceneJourneys
{
    [Fact]
    public void TheBattleTestSceneRunsItsSeriesAndTotalsIt() =>
        Journey.Play(game =>
        {
            var controller = Reach<BattleTestController>(game, StartSceneType.TestBattle);
            // Set before the start button is clicked; the same 2 comes back below as two lines
            // that end a bout and as the count in the totals.
            controller.testBattleCount = 2;
            game.Click(controller.startBtn);
            game.StepUntil(
                () => game.Logged.Any(line => line.Contains("======최종 표준화 로그========")),
                900,
                "the run totals"
            );
            Assert.Equal(2, game.Logged.Count(line => line.Contains("게임종료]")));
            // This matches a whole logged line, while the checks above look for a fragment within
            // a line.
            Assert.Contains("[N] [총전투 횟수] 2회", game.Logged);
        });

    [Fact]
    public void TheEffectViewerStopsStepsAndResumesAMotionFrameByFrame() =>
        Journey.Play(game =>
        {
            var viewer = Reach<EffectViewController>(game, StartSceneType.TestEffect);
            // The controller is there before its models are, so both the player and its list of
            // motions are awaited.
            game.StepUntil(() => viewer.player is not null && viewer.playerAnim.Length > 0, 60, "the two models");
            Assert.NotEmpty(viewer.player!.FindChildRecursive("UpperBody")!.Children);
            Assert.NotEmpty(viewer.enemy!.FindChildRecursive("UpperBody")!.Children);
            game.Click(viewer.input_stopFrame);
            // Playing with 12 in the field has to halt the motion by itself at frame 12; the check
            // on maxFrame makes sure that this is a stop midway and not the motion's end.
            game.Type("12");
            game.Click(viewer.btn_play);
            game.StepUntil(() => viewer.paused, 30, "the stop frame");
            Assert.Equal(12, viewer.currFrame);
            Assert.True(viewer.maxFrame > 12);

            // While the motion is paused, this button moves it a single frame on, from 12 to 13,
            // and leaves it paused. The second that follows shows that it does not run on from
            // there.
            game.Click(viewer.btn_pause);
            game.StepUntil(() => viewer.paused && viewer.currFrame == 13, 10, "one frame on");
            game.StepSeconds(1);
            Assert.Equal(13, viewer.currFrame);

            // Play resumes from frame 13 and now passes to the last frame without stopping, with
            // the stop frame back at "0".
            game.Click(viewer.btn_play);
            game.StepUntil(() => viewer.currFrame == viewer.maxFrame, 30, "the end of the motion");
            Assert.False(viewer.paused);
            Assert.Equal("0", viewer.input_stopFrame.Text);
        });

    [Fact]
    public void TheSkillTestPlaysTheChosenSkillAndSquaresUpAgain() =>
        Journey.Play(game =>
        {
            var test = Reach<SkillTestController>(game, StartSceneType.TestSkill);
            game.StepUntil(() => test.initialized, 120, "the two fighters");
            var (player, enemy) = (test.owner!, test.enemy!);
            // The model viewers dress both fighters in their outfits, not in the bare body.
            foreach (var (fighter, outfit) in new[] { (player, TestOutfits.Hero), (enemy, TestOutfits.Rival) })
            {
                var top = fighter.Node.FindChildRecursive("UpperBody")!;
                Assert.Contains(top.Tree(), node => node.Name.StartsWith(outfit[CostumeBoneType.UpperBody]));
            }
            // Measured before the first exchange and compared after each one, so a fighter left
            // out of place by any skill shows up, even if a later skill would have moved it back.
            var distance = Vector3.Distance(player.position, enemy.position);
            Assert.Equal("Standard", SkillViewData.instance.selectSkillType.ToString());

            // Each ultimate plays through the exchange of its own type, which the queue answers like any other.
            (string Kind, string Skill)[] plays =
            [
                ("Standard", ""),
                ("Active", ""),
                ("Ultimate", "ult_stun_combo"),
                ("Ultimate", "ult_fatal_absorb"),
            ];
            foreach (var (kind, skill) in plays)
            {
                var data = SkillViewData.instance;
                // The button steps through the kinds, so it is clicked until the wanted one comes
                // up; a kind already selected needs no click.
                while (data.selectSkillType.ToString() != kind)
                    game.Click(test.btn_kind!);
                // An empty skill in the list accepts whichever one the kind has selected; a named
                // one is clicked through to.
                while (skill.Length > 0 && data.selectedSkill != skill)
                    game.Click(test.btn_skill!);
                var what = kind + " " + data.selectedSkill;
                game.Click(test.startSkillBtn);
                // The button stays hidden for as long as the exchange runs.
                game.StepUntil(() => !test.startSkillBtn.IsRunning, 10, what + " queued");
                // Read while the button is hidden, when the exchange is still queued; Single fails
                // if the click queued none or more than one.
                var exchange = Assert.Single(ScenarioManager.instance.Queued);
                if (kind == "Ultimate")
                {
                    var ultimate =
                        skill == "ult_stun_combo" ? ScenarioType.StunComboSkill : ScenarioType.FatalAbsorbSkill;
                    Assert.Equal(ultimate, exchange.scenarioType);
                    var template = DataBase.instance.skillComponents[skill];
                    // Each wait begins only once the blow before it has been seen, so the attacker
                    // has to play the template's motions in their order, with the closing one
                    // last.
                    foreach (var blow in template.animations_atk.Append(template.animation_end_atk))
                        game.StepUntil(
                            () => player.modelAnimator.CurrentState.Is("ETC." + blow),
                            10,
                            what + " " + blow
                        );
                }
                // The button's return marks the end of the exchange; measuring the distance
                // earlier would catch the fighters in mid-move.
                game.StepUntil(() => test.startSkillBtn.IsRunning, 30, what + " played");
                // Equal to three decimals, which leaves room for rounding in the positions.
                Assert.Equal(distance, Vector3.Distance(player.position, enemy.position), 3);
            }
        });

    [Fact]
    public void ATestSceneOnADeviceThatHasSignedInBeforeOpensWithoutTheLobby() =>
        Journey.Play(
            game => game.ToQuietLobby(),
            game =>
            {
                // The first session has signed in on this device, and this second one starts
                // straight at the test scene.
                var test = Reach<SkillTestController>(game, StartSceneType.TestSkill);
                game.StepUntil(() => test.initialized, 120, "the two fighters");
                // Gives a lobby that opens late the time to appear before its absence is checked.
                game.StepSeconds(5);
                Assert.Null(Scenes.Find<LobbyMainController>());
                Assert.DoesNotContain(game.Logged, line => line.Contains("spawner is null"));
                Assert.True(test.owner.Exists() && test.enemy.Exists());
            }
        );

    [Fact]
    public void TheCostumeTestDressesTheModelFromItsPairsAndTheBasicParts() =>
        Journey.Play(game =>
        {
            var test = Reach<CostumeTestSystem>(game, StartSceneType.CostumeTest);
            game.StepUntil(() => test.loaded, 60, "the tables");
            game.StepSeconds(0.1f);
            Assert.NotEmpty(test.costumeTable);
            Assert.NotEmpty(test.resourceTable);
            // Kept so that the part worn after the click can be compared with this very object.
            var upper = test.controller!.getEquippedCostume(CostumeBoneType.UpperBody);
            // With no part given, every bone but the accessory wears its basic part.
            Assert.Equal("pc_male_kun_hair001", test.label_part!.Text);
            Assert.True(upper.Exists());
            Assert.False(test.controller.getEquippedCostume(CostumeBoneType.Accessory).Exists());

            // The bar puts the bone's first costume of the table on in place of the basic part.
            while (test.label_bone!.Text != nameof(CostumeBoneType.UpperBody))
                game.Click(test.btn_bone!);
            // The bar edits the bone that its label names, so this has to follow the loop that
            // brings up UpperBody.
            game.Click(test.btn_part!);
            game.StepSeconds(0.1f);
            var chosen = test.entryList[test.editedEntry].partName;
            Assert.StartsWith("top_", chosen);
            Assert.Equal(chosen, test.label_part.Text);
            // A changed label alone would not prove a change of clothes; the model has to wear
            // another object on this bone.
            Assert.NotSame(upper, test.controller.getEquippedCostume(CostumeBoneType.UpperBody));
        });

    [Fact]
    public void TheModelViewerStripsDressesAndMovesTheModel() =>
        Journey.Play(game =>
        {
            var viewer = Reach<ModelViewController>(game, StartSceneType.ModelViewer);
            game.StepUntil(() => viewer.player is not null && viewer.clip is not null, 60, "the model");
            var model = viewer.player!;
            // Taken before any motion plays, as the place to which the model has to return.
            var home = model.Position;

            game.Click(viewer.btn_costume!);
            Assert.True(viewer.accT!.Children.Count > 0, "the accessory is on");
            game.Click(viewer.btn_nude!);
            Assert.Empty(viewer.accT.Children);
            // Stripping empties the accessory's node but leaves something on the upper body, so
            // the model does not lose its torso.
            Assert.NotEmpty(viewer.ubodyT!.Children);

            game.Click(viewer.btn_motion!);
            var animator = model.Get<Animator>()!;
            game.StepUntil(() => animator.CurrentState.Is(viewer.clip!.Name), 5, "the motion");
            // Waits out the whole clip and a little more, by when the animator must have left it;
            // a motion that loops would fail here.
            game.StepSeconds(viewer.clip!.Length + 0.2f);
            Assert.False(animator.CurrentState.Is(viewer.clip.Name));
            Assert.Equal(home, model.Position);
        });

    [Fact]
    public void TheSceneViewerJumpsBetweenScenesOverTheSignedInGameAndGathersThemBack() =>
        Journey.Play(game =>
        {
            game.StartAt(StartSceneType.SceneViewer);
            game.ToQuietLobby();
            var viewer = game.WaitFor<SceneViewController>();
            game.StepUntil(() => viewer.menuRoot!.ActiveSelf, 10, "the viewer over the lobby");
            Assert.True(viewer.contentsRoot!.ActiveSelf);
            // The save button is hidden while the list of contents is open, and shows once a jump
            // has closed the list.
            Assert.False(viewer.btn_Save!.IsRunning);

            // Each pair gives the index of a group in the viewer's contents and a scene listed in
            // that group.
            foreach (
                var (contents, scene) in new[]
                {
                    (1, SceneState.coachtraining_type002),
                    (0, SceneState.autotraining_pushup),
                }
            )
            {
                // The list is still open on the first pass, but the first jump closes it, so the
                // second pass has to open it again.
                if (!viewer.contentsRoot.ActiveSelf)
                    game.Click(viewer.btn_ListOpen!);
                game.Click(viewer.contents[contents].btn!);
                var list = viewer.contents[contents].sceneList!;
                Assert.True(list.ActiveSelf);
                // Opening one group's list has to close the others.
                Assert.All(
                    viewer.contents.Where(other => other.sceneList != list),
                    other => Assert.False(other.sceneList!.ActiveSelf)
                );
                // Both kinds of training are searched together, and Single fails if the scene is
                // listed nowhere or twice.
                game.Click(
                    viewer.singleTrainings.Concat(viewer.coachTrainings).Single(info => info.sceneState == scene).btn!
                );
                game.WaitForScene(scene);
                // The scene's state can be reached while the loading screen is still up, so the
                // viewer is checked only after that has gone.
                game.StepUntil(() => !UIManager.instance.isLoading, 300, scene + " loaded");
                Assert.False(viewer.contentsRoot.ActiveSelf);
                Assert.True(viewer.btn_Save.IsRunning);
            }

            game.Click(viewer.btn_ListOpen!);
            game.Click(viewer.lobbys.Single().btn!);
            game.WaitForScene(SceneState.mainlobby);
            game.StepUntil(() => !UIManager.instance.isLoading, 300, "the lobby loaded");
            game.Settle();

            // Gathering moves everything under the viewer's pivots and straight back.
            game.StepUntil(() => Scenes.FindByTag("Player") is not null, 30, "the fighter");
            var player = Scenes.FindByTag("Player")!;
            var (parent, position) = (player.Parent, player.Position);
            var systems = UIManager.instance.currScene!.systemPivot!;
            // Copied to an array, so that the comparison after the gathering is with the children
            // and their order as they stood before it.
            var system = systems.Children.ToArray();
            Assert.NotEmpty(system);
            game.Click(viewer.btn_Save);
            Assert.Same(parent, player.Parent);
            Assert.Equal(position, player.Position);
            Assert.Equal(system, systems.Children);
            Assert.Empty(viewer.objectPivot!.Children);
            Assert.Empty(viewer.systemPivot!.Children);
            Assert.DoesNotContain("(Clone)", UIManager.instance.currScene!.Node.Name);
            game.LookAt("sceneviewer-lobby");
        });

    /// <summary>Starts at a developers' scene, agreeing to what the title asks before the scene opens without a login.</summary>
    static T Reach<T>(Game game, StartSceneType scene)
        where T : Component
    {
        game.StartAt(scene);
        var title = game.WaitFor<UI_Pregame>();
        // Either question may come up or be missing, so both buttons are watched; if both show at
        // once, the terms are answered first.
        Button[] answers = [title.btn_TermsNextSequence, title.btn_downloadConfirm];
        while (Scenes.Find<T>() is null)
        {
            game.StepUntil(() => Scenes.Find<T>() is not null || answers.Any(button => button.IsRunning), 120);
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
            {
                game.Click(answer);
                // Waits for the answered button to go, or the next pass would find it still
                // showing and click it again.
                game.StepUntil(() => !answer.IsRunning);
            }
        }
        return Scenes.Find<T>()!;
    }
}
